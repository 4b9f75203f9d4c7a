using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Tests.Levels.Endings;

/// <summary>
/// Where a world point shows on the canvas through a camera, and what would keep a player from seeing
/// it there: the edge of the frame, or a screen panel (the notepad, the progress marks, a button) drawn over it.
/// </summary>
public static class CameraView
{
    /// <summary>Canvas pixels kept clear along each edge: a point closer to the edge counts as cut off.</summary>
    public const float EdgeMargin = 40f;

    /// <summary>The game's money label and progress marks cover the canvas above this line.</summary>
    public const float TopBarBottom = 1580f;

    /// <summary>The canvas point of <paramref name="world"/> (pixels, origin bottom-left), or null behind the camera.</summary>
    public static Vector2? CanvasPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return p.Z <= 0f ? null : new Vector2(p.X, p.Y);
    }

    /// <summary>Null when a player sees <paramref name="world"/> through <paramref name="camera"/>, else why not.</summary>
    public static string? WhyHidden(Camera camera, Vector3 world)
    {
        if (CanvasPoint(camera, world) is not { } p) return $"{world} is behind the camera";
        if (p.X < EdgeMargin || p.X > Canvas.DefaultSize.X - EdgeMargin || p.Y < EdgeMargin || p.Y > Canvas.DefaultSize.Y - EdgeMargin)
            return $"{world} is out of frame at ({p.X:0}, {p.Y:0})";
        if (p.Y > TopBarBottom) return $"{world} is under the top bar at ({p.X:0}, {p.Y:0})";
        foreach (var (name, rect) in Covers(camera.GameObject.World))
            if (rect.Contains(p)) return $"{world} is behind {name} at ({p.X:0}, {p.Y:0})";
        return null;
    }

    /// <summary>Fails unless every point is in frame and clear of the screen panels.</summary>
    public static void AssertSeen(Camera camera, params (string What, Vector3 At)[] points)
    {
        var hidden = points.Select(p => WhyHidden(camera, p.At) is { } why ? $"{p.What}: {why}" : null).OfType<string>().ToList();
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    /// <summary>
    /// The panels drawn over the view: active, visible graphics of the screen canvases. Full-screen layers
    /// (fades, touch catchers) are left out; they do not hide a part of the frame.
    /// </summary>
    public static IEnumerable<(string Name, Rect Rect)> Covers(World world)
    {
        var covers = new List<(string, Rect)>();
        foreach (var canvas in world.UI.Canvases)
            if (!canvas.WorldSpace && canvas.GameObject.ActiveInHierarchy) Collect(canvas.Transform, covers);
        return covers;
    }

    private static void Collect(Transform parent, List<(string, Rect)> covers)
    {
        foreach (var child in parent.Children)
        {
            if (!child.GameObject.ActiveInHierarchy) continue;
            if (child.GameObject.GetComponent<Graphic>() is { Enabled: true } graphic && graphic.EffectiveAlpha >= 0.05f)
            {
                var rect = graphic.Rect.CanvasRect;
                if (rect.Width * rect.Height <= Canvas.DefaultSize.X * Canvas.DefaultSize.Y * 0.5f)
                {
                    covers.Add((child.GameObject.Name, rect));
                    continue;
                }
            }
            Collect(child, covers);
        }
    }
}
