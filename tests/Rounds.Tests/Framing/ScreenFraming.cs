using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Tests.Framing;

/// <summary>A round thing on the canvas: its centre in pixels (origin bottom-left) and radius; Depth ≤ 0 is behind the lens.</summary>
public readonly record struct ScreenSpot(string Name, Vector2 Centre, float Radius, float Depth)
{
    public override string ToString() => $"{Name} at ({Centre.X:0}, {Centre.Y:0}) r {Radius:0}";
}

/// <summary>A rectangle of UI on the canvas, named for the failure message.</summary>
public readonly record struct ScreenBlock(string Name, Rect Rect)
{
    public override string ToString() => $"{Name} [{Rect.X:0}..{Rect.XMax:0} x {Rect.Y:0}..{Rect.YMax:0}]";
}

/// <summary>
/// Projects what the player must see (a worker's head and hands, an actor) and what lies over the
/// view (screen UI, a world-space balloon) onto the 1080 x 1920 canvas, and says what is hidden.
/// </summary>
public static class ScreenFraming
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;
    public const float HeadRadius = 0.17f;
    public const float HandRadius = 0.07f;

    /// <summary>The bottom banner ad's band; nothing the player judges may sit under it.</summary>
    public static readonly ScreenBlock Banner = new("banner", new Rect(0, 0, CanvasWidth, 170));

    public static ScreenSpot Project(Camera camera, string name, Vector3 world, float radius)
    {
        var p = camera.WorldToScreenPoint(world);
        var tan = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var pixels = p.Z > 1e-4f ? radius / (p.Z * tan) * CanvasHeight / 2f : 0f;
        return new ScreenSpot(name, new Vector2(p.X, p.Y), pixels, p.Z);
    }

    /// <summary>The head and both hands of a humanoid, as the camera sees them.</summary>
    public static IEnumerable<ScreenSpot> HeadAndHands(Camera camera, Humanoid body, string who)
    {
        yield return Project(camera, who + " head", HeadCentre(body), HeadRadius);
        yield return Project(camera, who + " left hand", body.LeftHand.Position, HandRadius);
        yield return Project(camera, who + " right hand", body.RightHand.Position, HandRadius);
    }

    public static Vector3 HeadCentre(Humanoid body) => body.Neck.TransformPoint(new Vector3(0f, 0.2f, 0f));

    /// <summary>
    /// The canvas box of a humanoid's head and trunk (neck to hips, shoulder wide) and its depth, for a
    /// body standing between the lens and someone the player must see.
    /// </summary>
    public static (ScreenBlock Block, float Depth) Body(Camera camera, Humanoid body, string name)
    {
        var head = Project(camera, name, HeadCentre(body), HeadRadius);
        var hips = Project(camera, name, body.Hips.Position, 0.22f);
        var min = Vector2.Min(head.Centre - new Vector2(head.Radius), hips.Centre - new Vector2(hips.Radius));
        var max = Vector2.Max(head.Centre + new Vector2(head.Radius), hips.Centre + new Vector2(hips.Radius));
        return (new ScreenBlock(name, new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y)), MathF.Min(head.Depth, hips.Depth));
    }

    /// <summary>The canvas box of an active screen UI object, or none when it is hidden or not UI.</summary>
    public static ScreenBlock? Block(GameObject? ui, string name)
    {
        if (ui is null || !ui.ActiveInHierarchy || ui.GetComponent<RectTransform>() is not { } rect) return null;
        return new ScreenBlock(name, rect.CanvasRect);
    }

    /// <summary>
    /// The canvas box of a UI element drawn on a world-space canvas (the speech balloon's body),
    /// through the camera; none when the canvas is hidden, shrunk to nothing or behind the lens.
    /// </summary>
    public static ScreenBlock? WorldBlock(Camera camera, RectTransform element, string name)
    {
        if (!element.GameObject.ActiveInHierarchy || element.Canvas is not { WorldSpace: true } canvas) return null;
        Span<Vector2> pixels = stackalloc Vector2[4];
        element.GetCanvasCorners(pixels);
        var m = canvas.Transform.LocalToWorldMatrix;
        var ppu = MathF.Max(canvas.PixelsPerUnit, 1e-6f);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var px in pixels)
        {
            var local = new Vector3((px - canvas.ReferenceSize / 2f) / ppu, 0f);
            var world = Vector3.Transform(local, m);
            var p = camera.WorldToScreenPoint(world);
            if (p.Z <= 1e-4f) return null;
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var size = max - min;
        return size.X < 1f || size.Y < 1f ? null : new ScreenBlock(name, new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <summary>True when the spot lies wholly inside the canvas and in front of the lens.</summary>
    public static bool InFrame(ScreenSpot spot) =>
        spot.Depth > 0.1f
        && spot.Centre.X - spot.Radius >= 0f && spot.Centre.X + spot.Radius <= CanvasWidth
        && spot.Centre.Y - spot.Radius >= 0f && spot.Centre.Y + spot.Radius <= CanvasHeight;

    /// <summary>
    /// True when a block hides the spot: it covers the spot's centre or most of it. A block grazing the
    /// rim still leaves the face or hand readable.
    /// </summary>
    public static bool Covers(ScreenBlock block, ScreenSpot spot)
    {
        var inner = spot.Radius * 0.5f;
        var r = block.Rect;
        return spot.Centre.X + inner > r.X && spot.Centre.X - inner < r.XMax
            && spot.Centre.Y + inner > r.Y && spot.Centre.Y - inner < r.YMax;
    }

    /// <summary>One line per spot that is out of frame or under a block; empty when all is in view.</summary>
    public static List<string> Problems(IEnumerable<ScreenSpot> spots, IEnumerable<ScreenBlock> blocks)
    {
        var problems = new List<string>();
        var all = blocks.ToList();
        foreach (var spot in spots)
        {
            if (!InFrame(spot)) problems.Add($"{spot} is out of frame");
            foreach (var block in all)
                if (Covers(block, spot)) problems.Add($"{spot} is under the {block}");
        }
        return problems;
    }
}
