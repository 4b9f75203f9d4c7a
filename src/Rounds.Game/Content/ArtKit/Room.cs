using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Floors, walls with windows and doors, and the outdoor ground.</summary>
public static class Room
{
    public const float WallHeight = 3.2f;
    private const float WallThickness = 0.2f;

    /// <summary>A flat floor centred on <paramref name="centre"/> with a pattern such as planks or tiles.</summary>
    public static GameObject Floor(World w, Transform parent, Vector3 centre, Vector2 size, Color colour, SurfacePattern pattern, float repeatsPerUnit)
    {
        var g = Group(w, parent, "Floor", centre);
        Part(g.Transform, PrimitiveShape.Plane, colour, Vector3.Zero, new Vector3(size.X, 1f, size.Y)).WithPattern(pattern, repeatsPerUnit, 0.16f);
        return g;
    }

    /// <summary>
    /// A wall along local X whose room side faces local +Z, with evenly spaced windows.
    /// </summary>
    public static GameObject Wall(World w, Transform parent, Vector3 at, float yaw, float length, Color colour, int windows = 0)
    {
        var g = Group(w, parent, "Wall", at, yaw);
        var t = g.Transform;
        Box(t, colour, new Vector3(0f, WallHeight * 0.5f, -WallThickness * 0.5f), new Vector3(length, WallHeight, WallThickness));
        Box(t, Palette.Skirting, new Vector3(0f, 0.07f, 0.01f), new Vector3(length, 0.14f, 0.04f));
        for (var i = 0; i < windows; i++)
            Window(t, new Vector3(-length * 0.5f + length * (i + 0.5f) / windows, 1.75f, 0f), new Vector2(1.3f, 1.2f));
        return g;
    }

    /// <summary>A framed window pane with a cross bar and a sill, set flush on a wall face.</summary>
    public static void Window(Transform wall, Vector3 centre, Vector2 size)
    {
        const float frame = 0.08f;
        Box(wall, Palette.Glass, centre + new Vector3(0f, 0f, 0.012f), new Vector3(size.X, size.Y, 0.02f)).Glowing(0.45f);
        foreach (var y in (ReadOnlySpan<float>)[-1f, 1f])
            Box(wall, Palette.White, centre + new Vector3(0f, y * size.Y * 0.5f, 0.03f), new Vector3(size.X + frame, frame, 0.05f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 0f, 1f])
            Box(wall, Palette.White, centre + new Vector3(x * size.X * 0.5f, 0f, 0.03f), new Vector3(frame * (x == 0f ? 0.6f : 1f), size.Y, 0.05f));
        Box(wall, Palette.White, centre + new Vector3(0f, -size.Y * 0.5f - 0.05f, 0.08f), new Vector3(size.X + 0.2f, 0.05f, 0.16f));
    }

    /// <summary>A closed door on a wall face.</summary>
    public static void Door(Transform wall, float x, Color colour)
    {
        Box(wall, Palette.White, new Vector3(x, 1.08f, 0.015f), new Vector3(1.1f, 2.16f, 0.03f));
        Box(wall, colour, new Vector3(x, 1.03f, 0.035f), new Vector3(0.95f, 2.06f, 0.04f));
        Part(wall, PrimitiveShape.Sphere, Palette.Gold, new Vector3(x + 0.35f, 1.0f, 0.07f), new Vector3(0.07f, 0.07f, 0.07f));
    }

    /// <summary>A framed picture or notice board on a wall face.</summary>
    public static void Picture(Transform wall, Vector3 centre, Vector2 size, Color frame, Color canvas)
    {
        Box(wall, frame, centre + new Vector3(0f, 0f, 0.02f), new Vector3(size.X, size.Y, 0.04f));
        Box(wall, canvas, centre + new Vector3(0f, 0f, 0.045f), new Vector3(size.X - 0.1f, size.Y - 0.1f, 0.01f));
    }

    /// <summary>Outdoor ground: a wide grass field with a patch of worked ground in the middle.</summary>
    public static GameObject Ground(World w, Transform parent, Vector3 centre, Vector2 patch, Color patchColour, SurfacePattern pattern)
    {
        var g = Group(w, parent, "Ground", centre);
        Part(g.Transform, PrimitiveShape.Plane, Palette.Grass, new Vector3(0f, -0.01f, 0f), new Vector3(80f, 1f, 80f)).WithPattern(SurfacePattern.Dots, 0.8f, 0.08f);
        Part(g.Transform, PrimitiveShape.Plane, patchColour, Vector3.Zero, new Vector3(patch.X, 1f, patch.Y)).WithPattern(pattern, 1f, 0.12f);
        return g;
    }
}
