using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Content.ArtKit;

// Make every primitive with Kit.Part or Kit.Box: one argument order (parent, name, shape, colour, place, size), so all calls read alike.

/// <summary>The two building blocks of every art-kit piece: an empty group and a coloured primitive under it.</summary>
public static class Kit
{
    /// <summary>An empty object at <paramref name="at"/> (parent space) turned <paramref name="yaw"/> degrees.</summary>
    public static GameObject Group(World world, Transform parent, string name, Vector3 at, float yaw = 0f)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return go;
    }

    public static MeshRenderer Part(Transform parent, PrimitiveShape shape, Color colour, Vector3 localPos, Vector3 scale, bool shadow = false) =>
        Part(parent, shape, colour, localPos, scale, Vector3.Zero, shadow);

    public static MeshRenderer Part(Transform parent, PrimitiveShape shape, Color colour, Vector3 localPos, Vector3 scale, Vector3 euler, bool shadow = false)
    {
        var r = Part(parent, shape.ToString(), shape, colour, localPos, scale, shadow);
        r.Transform.LocalEulerAngles = euler;
        return r;
    }

    /// <summary>A primitive with a name of its own, for a part that is found or swapped by name.</summary>
    public static MeshRenderer Part(Transform parent, string name, PrimitiveShape shape, Color colour, Vector3 localPos, Vector3 scale, bool shadow = false)
    {
        var go = parent.GameObject.World.CreateObject(name, parent);
        go.Transform.LocalPosition = localPos;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = colour;
        renderer.CastShadow = shadow;
        return renderer;
    }

    public static MeshRenderer Box(Transform parent, Color colour, Vector3 localPos, Vector3 scale, bool shadow = false) =>
        Part(parent, PrimitiveShape.Cube, colour, localPos, scale, shadow);

    public static MeshRenderer Box(Transform parent, Color colour, Vector3 localPos, Vector3 scale, Vector3 euler, bool shadow = false) =>
        Part(parent, PrimitiveShape.Cube, colour, localPos, scale, euler, shadow);

    public static MeshRenderer Box(Transform parent, string name, Color colour, Vector3 localPos, Vector3 scale, bool shadow = false) =>
        Part(parent, name, PrimitiveShape.Cube, colour, localPos, scale, shadow);

    /// <summary>A cylinder standing between two heights, for legs, posts and poles.</summary>
    public static MeshRenderer Post(Transform parent, Color colour, Vector3 foot, float height, float diameter) =>
        Part(parent, PrimitiveShape.Cylinder, colour, foot + new Vector3(0f, height * 0.5f, 0f), new Vector3(diameter, height, diameter));

    /// <summary>Four legs under a rectangular top of the given half extents.</summary>
    public static void Legs(Transform parent, Color colour, float halfWidth, float halfDepth, float height, float diameter = 0.06f)
    {
        foreach (var x in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
            foreach (var z in (ReadOnlySpan<float>)[-halfDepth, halfDepth])
                Post(parent, colour, new Vector3(x, 0f, z), height, diameter);
    }

    public static MeshRenderer WithPattern(this MeshRenderer r, SurfacePattern pattern, float repeatsPerUnit, float strength = 0.14f, Color? colour = null)
    {
        r.Pattern = pattern;
        r.PatternScale = repeatsPerUnit;
        r.PatternColor = (colour ?? Color.Black).WithAlpha(strength);
        return r;
    }

    public static MeshRenderer Glowing(this MeshRenderer r, float emission = 0.6f)
    {
        r.Emission = emission;
        return r;
    }
}
