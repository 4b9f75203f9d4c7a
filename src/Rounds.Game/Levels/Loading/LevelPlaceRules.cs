/*
 * Checks a level's positions and texts field by field and returns a message for the first that
 * fails, or null when they pass. FirstBroken walks the fields in a fixed order, Broken tests one
 * vector and NullEntry searches one list of strings. LevelRules.FirstBroken calls it after its own
 * null and count checks, so the lists, and the worker, camera and balloon objects in them, can be
 * read here without null tests.
 */
using System.Numerics;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Loading;

/// <summary>
/// Where things stand and what they say: every coordinate finite and within the level's reach (a
/// manager placed a million units away would walk for ever), and no text written as null.
/// </summary>
public static class LevelPlaceRules
{
    /// <summary>Farther than any set reaches; the levels use a few hundred units at most.</summary>
    public const float MaxCoordinate = 10_000f;

    public static string? FirstBroken(LevelData d)
    {
        if (d.Title is null) return "title must be a text, not null";
        if (d.Environment is null) return "environment must be a text, not null";
        // Broken gives null for a good vector, so ?? moves on to the camera offset only when the
        // manager's start passes, and the pattern matches only a real message.
        if ((Broken("managerStart", d.ManagerStart) ?? Broken("cameraOffset", d.CameraOffset)) is { } start) return start;
        for (var i = 0; i < d.WalkPositions.Count; i++)
            if (Broken($"walkPositions entry {i}", d.WalkPositions[i]) is { } walk) return walk;
        for (var i = 0; i < d.CameraPositions.Count; i++)
            if ((Broken($"cameraPositions entry {i} place", d.CameraPositions[i].Place)
                ?? Broken($"cameraPositions entry {i} look", d.CameraPositions[i].Look)) is { } pose) return pose;
        for (var i = 0; i < d.Workers.Count; i++)
        {
            var w = d.Workers[i];
            if (Broken($"workers entry {i} at", w.At) is { } at) return at;
            if (!float.IsFinite(w.Facing)) return $"workers entry {i} facing must be a finite number, found {w.Facing}";
            if (w.Pose is null || w.Look is null || w.Prop is null) return $"workers entry {i} pose, look and prop must be texts, not null";
        }
        if (NullEntry(d.ListTexts) is { } list) return $"listTexts entry {list} must be a text, not null";
        for (var i = 0; i < d.BaloonTexts.Count; i++)
            if (d.BaloonTexts[i].Text is null) return $"baloonTexts entry {i} text must be a text, not null";
        if (NullEntry(d.AudioSounds) is { } sound) return $"audioSounds entry {sound} must be a text, not null";
        return null;
    }

    private static string? Broken(string what, Vector3 v)
    {
        // Has to come before the range test: a comparison with NaN is false, so NaN would slip
        // through the limit below.
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z)) return $"{what} must be finite numbers, found {v}";
        // Each axis is tested alone and the limit itself passes: (9000, 9000, 0) is accepted
        // although it lies about 12,728 units out.
        if (MathF.Abs(v.X) > MaxCoordinate || MathF.Abs(v.Y) > MaxCoordinate || MathF.Abs(v.Z) > MaxCoordinate)
            return $"{what} must lie within {MaxCoordinate} units of the origin, found {v}";
        return null;
    }

    /// <summary>
    /// Returns the index of the first null text; the nullable result keeps a hit at entry 0 apart
    /// from no hit.
    /// </summary>
    private static int? NullEntry(IReadOnlyList<string> texts)
    {
        for (var i = 0; i < texts.Count; i++)
            if (texts[i] is null) return i;
        return null;
    }
}
