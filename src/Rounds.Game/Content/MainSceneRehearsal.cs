using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Game.Levels;

namespace Rounds.Game.Content;

/// <summary>
/// Builds the main scene in a throwaway world and runs a frame of it, then plays the first decision
/// level of each workplace, every mini-game and the drive there for a few frames each, on a worker
/// while the loading screen shows: the runtime then has the code of every builder, Awake, Start and first update
/// compiled and their types loaded, which was most of what the frame that opens the menu or starts a
/// play spent. The throwaway world has its own saved values in memory and no services, so nothing
/// reaches the disk or the player's world; it is gone before the real build begins.
/// </summary>
public static class MainSceneRehearsal
{
    private const float Frame = 1f / 60f;
    private const int FramesPerPlay = 3;

    /// <summary>Never throws: a fault here is the real build's or play's to report, when and where it happens.</summary>
    public static void Run(GameSettings settings, LevelRead levels)
    {
        using var rehearsal = new World(new WorldOptions { Seed = 1 });
        if (!Try(() =>
            {
                MainScene.Build(rehearsal, settings with { LevelsDir = null }, levels);
                rehearsal.RunFrame(Frame);
            }) || rehearsal.FindFirstObjectByType<GameManager>() is not { } manager) return;
        // Plays reach the game manager through its instance: with a player's manager already there
        // (a main scene loaded twice), they would touch the player's world from this thread.
        if (!ReferenceEquals(GameManager._instance, manager)) return;
        var plays = FirstLevelOfEachWorkplace(manager.Scenes, levels);
        plays.AddRange(manager.MiniGameScenes);
        if (manager.DriveScene is { } drive) plays.Add(drive);
        foreach (var template in plays)
        {
            GameObject? root = null;
            Try(() =>
            {
                root = rehearsal.Instantiate(template, Vector3.Zero);
                for (var i = 0; i < FramesPerPlay; i++) rehearsal.RunFrame(Frame);
            });
            if (root is { IsDestroyed: false }) Try(() => rehearsal.DestroyImmediate(root));
        }
    }

    /// <summary>Each workplace's set has builders of its own; the levels of one workplace share them.</summary>
    private static List<LevelTemplate> FirstLevelOfEachWorkplace(List<LevelTemplate> scenes, LevelRead levels)
    {
        if (scenes.Count != levels.Files.Count) return [.. scenes.Take(1)]; // stand-ins
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var plays = new List<LevelTemplate>();
        for (var i = 0; i < scenes.Count; i++)
            if (seen.Add(levels.Files[i].Data.Environment)) plays.Add(scenes[i]);
        return plays;
    }

    private static bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
