using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Rendering;

/// <summary>A perspective camera looking along its +Z. The active one with the highest depth draws the world.</summary>
public sealed class Camera : Component
{
    /// <summary>Width over height of the portrait canvas the game is drawn into.</summary>
    public const float Aspect = 1080f / 1920f;

    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500f;
    public int Depth { get; set; }
    public Color Background { get; set; } = new(0.55f, 0.78f, 0.95f);

    /// <summary>Offset added on top of the pose for screen shakes (haptics on desktop); not part of the pose.</summary>
    public Vector3 ShakeOffset { get; set; }

    public Vector3 EyePosition => Transform.Position + ShakeOffset;

    /// <summary>The active camera that draws the world: enabled, active, highest depth.</summary>
    public static Camera? Main(World world)
    {
        Camera? best = null;
        foreach (var c in world.Cameras)
            if (c.IsActiveAndEnabled && (best is null || c.Depth >= best.Depth)) best = c;
        return best;
    }

    /// <summary>Ray from the eye through a canvas point (pixels, origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 canvasPoint)
    {
        var ndc = new Vector2(canvasPoint.X / 1080f * 2f - 1f, canvasPoint.Y / 1920f * 2f - 1f);
        var tan = MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2f);
        var local = new Vector3(ndc.X * tan * Aspect, ndc.Y * tan, 1f);
        var dir = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(EyePosition, dir);
    }

    /// <summary>World point at <paramref name="depth"/> units in front of the camera under the canvas point.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 canvasPoint, float depth)
    {
        var ray = ScreenPointToRay(canvasPoint);
        var along = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.Origin + ray.Direction * (depth / MathF.Max(along, 1e-6f));
    }

    /// <summary>
    /// World point at height <paramref name="y"/> under the canvas point: where the finger's ray meets that
    /// level, so something carried there stays under the finger. A ray that never reaches the level gives
    /// the point at <paramref name="fallbackDepth"/>.
    /// </summary>
    public Vector3 ScreenToWorldPointAtHeight(Vector2 canvasPoint, float y, float fallbackDepth)
    {
        var ray = ScreenPointToRay(canvasPoint);
        var t = MathF.Abs(ray.Direction.Y) < 1e-6f ? -1f : (y - ray.Origin.Y) / ray.Direction.Y;
        return t > 0f ? ray.Origin + ray.Direction * t : ScreenToWorldPoint(canvasPoint, fallbackDepth);
    }

    /// <summary>Canvas point (x, y pixels) and depth (z) of a world point; z ≤ 0 is behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - EyePosition);
        if (local.Z <= 1e-6f) return new Vector3(0, 0, local.Z);
        var tan = MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2f);
        var x = local.X / (local.Z * tan * Aspect);
        var y = local.Y / (local.Z * tan);
        return new Vector3((x + 1f) / 2f * 1080f, (y + 1f) / 2f * 1920f, local.Z);
    }

    protected internal override void OnAttached() => World.Cameras.Add(this);
    protected internal override void Detach() => World.Cameras.Remove(this);
}
