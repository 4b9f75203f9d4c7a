using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>Small building blocks the office looks share: an empty look group, chairs, plants, screens.</summary>
public static class LookPieces
{
    /// <summary>Looks of objects that swap whole looks: 7 better and better designs, each in 3 colours.</summary>
    public const int LevelsPerDesign = 3;

    /// <summary>An empty look under an object, hidden until its level applies it.</summary>
    public static Transform Look(World world, Transform parent, string name)
    {
        var look = world.CreateObject(name, parent);
        look.SetActive(false);
        return look.Transform;
    }

    public static void Plant(Transform parent, Vector3 at, float size)
    {
        Kit.Part(parent, "PlantPot", PrimitiveShape.Cylinder, Palette.Office.Terracotta,
            at + new Vector3(0, 0.25f * size, 0), new Vector3(0.45f, 0.5f, 0.45f) * size, shadow: true);
        Kit.Part(parent, "PlantLeaves", PrimitiveShape.Sphere, Palette.Office.Leaf,
            at + new Vector3(0, 0.8f * size, 0), new Vector3(0.75f, 0.75f, 0.75f) * size);
        Kit.Part(parent, "PlantLeavesTop", PrimitiveShape.Sphere, Palette.Office.LeafDark,
            at + new Vector3(0.08f, 1.15f * size, 0.04f), new Vector3(0.5f, 0.5f, 0.5f) * size);
    }

    /// <summary>A flat screen facing the camera (-z), glowing.</summary>
    public static void Monitor(Transform parent, Vector3 at, float width, Color frame)
    {
        Kit.Box(parent, "Box", frame, at, new Vector3(width, width * 0.62f, 0.05f));
        var screen = Kit.Box(parent, "Box", Palette.Office.ScreenGlow, at + new Vector3(0, 0, -0.03f), new Vector3(width * 0.9f, width * 0.52f, 0.02f));
        screen.Emission = 0.75f;
        Kit.Box(parent, "Box", frame, at + new Vector3(0, -width * 0.42f, 0.03f), new Vector3(0.06f, width * 0.3f, 0.06f));
    }

    /// <summary>An office chair whose back faces away from the camera, set in front of a desk.</summary>
    public static void Chair(Transform parent, Vector3 at, Color seat, bool executive)
    {
        var height = executive ? 0.75f : 0.55f;
        Kit.Part(parent, PrimitiveShape.Cylinder, Palette.Office.Metal, at + new Vector3(0, 0.22f, 0), new Vector3(0.08f, 0.44f, 0.08f));
        Kit.Part(parent, PrimitiveShape.Cylinder, Palette.Office.Metal, at + new Vector3(0, 0.03f, 0), new Vector3(0.55f, 0.05f, 0.55f));
        Kit.Box(parent, "Box", seat, at + new Vector3(0, 0.48f, 0), new Vector3(0.6f, 0.1f, 0.55f), shadow: true);
        Kit.Box(parent, "Box", seat, at + new Vector3(0, 0.48f + height / 2f, -0.27f), new Vector3(0.58f, height, 0.1f));
    }
}
