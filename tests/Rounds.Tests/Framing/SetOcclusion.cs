using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Framing;

/// <summary>
/// Whether the set (walls, furniture, props, other people) stands between the lens and a body part:
/// rays from the eye to points on the part's visible side, against every drawn primitive but the
/// person's own body (and, for a hand, what it holds).
/// </summary>
public static class SetOcclusion
{
    /// <summary>Glass and haze this faint still show what is behind them.</summary>
    public const float SeeThroughAlpha = 0.5f;

    private const float RimShare = 0.7f;
    private const int RimPoints = 8;

    /// <summary>A face with a fifth hidden no longer reads well; a hand shows what it does while half of it shows.</summary>
    public const float HeadHiddenShare = 0.2f;
    public const float HandHiddenShare = 0.55f;

    /// <summary>One line per head or hand of <paramref name="body"/> the set hides, naming what hides it.</summary>
    public static List<string> Problems(World world, Camera camera, Humanoid body, string who)
    {
        var problems = new List<string>();
        var parts = new (string Name, Vector3 At, float Radius, bool Head)[]
        {
            (who + " head", ScreenFraming.HeadCentre(body), ScreenFraming.HeadRadius, true),
            (who + " left hand", body.LeftHand.Position, ScreenFraming.HandRadius, false),
            (who + " right hand", body.RightHand.Position, ScreenFraming.HandRadius, false),
        };
        foreach (var (name, at, radius, head) in parts)
            if (Hider(world, camera, Ignored(body, head), at, radius, head ? HeadHiddenShare : HandHiddenShare) is { } hider)
                problems.Add($"{name} is behind {hider}");
        return problems;
    }

    /// <summary>
    /// The path of what hides the part, or null when enough of it shows: the share of its visible
    /// surface (the point nearest the lens and a ring around it) that the set blocks must stay
    /// below <paramref name="hiddenShare"/>.
    /// </summary>
    public static string? Hider(World world, Camera camera, Func<MeshRenderer, bool> ignore, Vector3 centre, float radius, float hiddenShare)
    {
        var toEye = Vector3.Normalize(camera.EyePosition - centre);
        var right = Vector3.Normalize(Vector3.Cross(camera.Transform.Up, toEye));
        var up = Vector3.Cross(toEye, right);
        var side = MathF.Sqrt(1f - RimShare * RimShare);
        MeshRenderer? hider = null;
        var hidden = 0;
        for (var i = -1; i < RimPoints; i++)
        {
            var point = centre + toEye * radius;
            if (i >= 0)
            {
                var angle = i * MathF.Tau / RimPoints;
                point = centre + (right * MathF.Cos(angle) + up * MathF.Sin(angle)) * radius * RimShare + toEye * radius * side;
            }
            if (Blocker(world, camera, ignore, point) is not { } b) continue;
            hidden++;
            hider ??= b;
        }
        return hidden >= hiddenShare * (RimPoints + 1) ? PathOf(hider!) : null;
    }

    private static MeshRenderer? Blocker(World world, Camera camera, Func<MeshRenderer, bool> ignore, Vector3 point)
    {
        var eye = camera.EyePosition;
        var toPoint = point - eye;
        var length = toPoint.Length();
        if (length <= camera.NearClip) return null;
        var dir = toPoint / length;
        // Nothing nearer than the near clip is drawn.
        var ray = new Ray(eye + dir * camera.NearClip, dir);
        return RendererRaycast.First(world, ray, length - camera.NearClip,
            r => r.Color.A < SeeThroughAlpha || ignore(r), out _);
    }

    /// <summary>
    /// What may lie over a part without hiding it: the body itself, and for a hand also what the
    /// person holds. A box carried over the head does hide the face.
    /// </summary>
    private static Func<MeshRenderer, bool> Ignored(Humanoid body, bool head) => r =>
        IsUnder(r.Transform, body.Transform)
        && (!head || body.IsOwnPart(r) || !(IsUnder(r.Transform, body.LeftHand) || IsUnder(r.Transform, body.RightHand) || IsUnder(r.Transform, body.Neck)));

    private static bool IsUnder(Transform t, Transform owner)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == owner) return true;
        return false;
    }

    private static string PathOf(MeshRenderer r)
    {
        var names = new List<string>();
        for (var p = r.Transform; p is not null && names.Count < 4; p = p.Parent) names.Insert(0, p.GameObject.Name);
        return string.Join("/", names);
    }
}
