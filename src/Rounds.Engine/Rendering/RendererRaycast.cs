using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.Rendering;

/// <summary>
/// Rays against what is drawn rather than against colliders: each renderer's primitive in its own
/// scaled frame (box, ball or upright round shaft), so a view can ask whether something of the set
/// stands in front of a point. Seen from inside, a solid shows only back faces and hides nothing.
/// </summary>
public static class RendererRaycast
{
    /// <summary>Distance along the ray to where it enters the renderer's shape, or null when it misses.</summary>
    public static float? Enter(MeshRenderer renderer, Ray ray)
    {
        if (!Matrix4x4.Invert(renderer.Transform.LocalToWorldMatrix, out var toLocal)) return null;
        var o = Vector3.Transform(ray.Origin, toLocal);
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var span = renderer.Shape switch
        {
            PrimitiveShape.Cube => Slab(o, d, new Vector3(0.5f)),
            PrimitiveShape.Sphere => Ball(o, d),
            PrimitiveShape.Plane => Flat(o, d),
            PrimitiveShape.Torus => Shaft(o, d, 0.125f),
            _ => Shaft(o, d, 0.5f),
        };
        return span is var (enter, exit) && enter >= 0f && exit >= enter ? enter : null;
    }

    /// <summary>
    /// The nearest active, visible renderer the ray enters within <paramref name="maxDistance"/>,
    /// skipping those <paramref name="ignore"/> names.
    /// </summary>
    public static MeshRenderer? First(World world, Ray ray, float maxDistance, Func<MeshRenderer, bool>? ignore, out float distance)
    {
        MeshRenderer? best = null;
        distance = maxDistance;
        foreach (var r in world.Renderers)
        {
            if (!r.IsActiveAndEnabled || r.Color.A <= 0.001f || ignore?.Invoke(r) == true) continue;
            if (Enter(r, ray) is { } t && t < distance)
            {
                best = r;
                distance = t;
            }
        }
        return best;
    }

    private static (float, float)? Slab(Vector3 o, Vector3 d, Vector3 half)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (oa, da, h) = (o[axis], d[axis], half[axis]);
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -h || oa > h) return null;
                continue;
            }
            var t1 = (-h - oa) / da;
            var t2 = (h - oa) / da;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            exit = MathF.Min(exit, MathF.Max(t1, t2));
        }
        return enter <= exit ? (enter, exit) : null;
    }

    private static (float, float)? Ball(Vector3 o, Vector3 d)
    {
        var a = Vector3.Dot(d, d);
        var b = Vector3.Dot(o, d);
        var c = Vector3.Dot(o, o) - 0.25f;
        var disc = b * b - a * c;
        if (a < 1e-12f || disc < 0f) return null;
        var root = MathF.Sqrt(disc);
        return ((-b - root) / a, (-b + root) / a);
    }

    /// <summary>Cylinder of radius 0.5 along Y, <paramref name="halfHeight"/> each way.</summary>
    private static (float, float)? Shaft(Vector3 o, Vector3 d, float halfHeight)
    {
        if (Slab(o, d, new Vector3(0.5f, halfHeight, 0.5f)) is not var (enter, exit)) return null;
        var a = d.X * d.X + d.Z * d.Z;
        var c = o.X * o.X + o.Z * o.Z - 0.25f;
        if (a < 1e-12f) return c <= 0f ? (enter, exit) : null;
        var b = o.X * d.X + o.Z * d.Z;
        var disc = b * b - a * c;
        if (disc < 0f) return null;
        var root = MathF.Sqrt(disc);
        enter = MathF.Max(enter, (-b - root) / a);
        exit = MathF.Min(exit, (-b + root) / a);
        return enter <= exit ? (enter, exit) : null;
    }

    /// <summary>The flat square is drawn from both sides.</summary>
    private static (float, float)? Flat(Vector3 o, Vector3 d)
    {
        if (MathF.Abs(d.Y) < 1e-9f) return null;
        var t = -o.Y / d.Y;
        var p = o + d * t;
        return MathF.Abs(p.X) <= 0.5f && MathF.Abs(p.Z) <= 0.5f ? (t, t) : null;
    }
}
