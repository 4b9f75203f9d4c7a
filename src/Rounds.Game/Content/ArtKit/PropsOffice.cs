/*
 * Builds office equipment and wall or desk dressing from primitives. Each method opens a group,
 * adds parts in local coordinates and returns it, with no link between calls. Floor pieces and
 * desk items start at y = 0, whereas the whiteboard is centred on its origin for hanging. Fine
 * detail is made by stacking thin boxes a few millimetres apart, so the small z values decide what
 * is visible.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Office equipment: computers, printers, cabinets, the water cooler and plants.</summary>
public static class PropsOffice
{
    /// <summary>A monitor facing local -Z with a keyboard in front, standing on a surface at the group's height.</summary>
    public static GameObject Computer(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Computer", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Charcoal, new Vector3(0f, 0.01f, 0.05f), new Vector3(0.22f, 0.02f, 0.16f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.12f, 0.07f), new Vector3(0.05f, 0.22f, 0.04f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.33f, 0.05f), new Vector3(0.62f, 0.4f, 0.04f));
        // The layers step towards -Z: the case front is at 0.03, the screen front at 0.023 and the
        // white bar's at 0.0175. Each has to stay in front of the last or it disappears into it.
        // The stronger glow on the screen makes it look switched on.
        Box(t, Palette.Screen, new Vector3(0f, 0.33f, 0.028f), new Vector3(0.56f, 0.34f, 0.01f)).Glowing(0.55f);
        Box(t, Palette.White, new Vector3(0f, 0.36f, 0.02f), new Vector3(0.3f, 0.04f, 0.005f)).Glowing(0.4f);
        Box(t, Palette.Silver, new Vector3(0f, 0.015f, -0.2f), new Vector3(0.46f, 0.03f, 0.15f));
        Box(t, Palette.White, new Vector3(0.33f, 0.015f, -0.2f), new Vector3(0.07f, 0.03f, 0.11f));
        return g;
    }

    /// <summary>A laser printer on its own cabinet, paper tray out front (local -Z).</summary>
    public static GameObject Printer(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Printer", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Slate, new Vector3(0f, 0.35f, 0f), new Vector3(0.7f, 0.7f, 0.55f), shadow: true);
        // The printer body spans 0.7 to 1.1 and so stands exactly on the 0.7 high cabinet.
        Box(t, Palette.Silver, new Vector3(0f, 0.9f, 0f), new Vector3(0.66f, 0.4f, 0.52f));
        Box(t, Palette.Steel, new Vector3(0f, 1.11f, 0.05f), new Vector3(0.6f, 0.04f, 0.4f));
        // The sheet runs from z = -0.43 to -0.21 while the body's front is at -0.26, so it appears
        // to slide out of the machine with 0.17 showing.
        Box(t, Palette.Paper, new Vector3(0f, 0.84f, -0.32f), new Vector3(0.36f, 0.02f, 0.22f));
        Box(t, Palette.Sky, new Vector3(0.22f, 1.05f, -0.27f), new Vector3(0.14f, 0.06f, 0.02f)).Glowing(0.5f);
        Part(t, PrimitiveShape.Sphere, Palette.Lime, new Vector3(0.05f, 1.05f, -0.27f), new Vector3(0.04f, 0.04f, 0.02f)).Glowing(0.8f);
        return g;
    }

    /// <summary>Tall metal filing cabinet with three drawers; front faces local -Z.</summary>
    public static GameObject FilingCabinet(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "FilingCabinet", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Steel, new Vector3(0f, 0.65f, 0f), new Vector3(0.5f, 1.3f, 0.6f), shadow: true);
        for (var i = 0; i < 3; i++)
        {
            // Drawer centres come out at 0.25, 0.65 and 1.05. Fronts are 0.34 high on a 0.4 pitch,
            // which leaves a 0.06 gap where the cabinet shows through, and the top one ends at
            // 1.22, under the 1.3 top.
            var y = 0.25f + i * 0.4f;
            Box(t, Palette.Silver, new Vector3(0f, y, -0.305f), new Vector3(0.44f, 0.34f, 0.02f));
            Box(t, Palette.Charcoal, new Vector3(0f, y + 0.08f, -0.32f), new Vector3(0.16f, 0.03f, 0.03f));
        }
        return g;
    }

    /// <summary>Blue water cooler with a big bottle on top.</summary>
    public static GameObject WaterCooler(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "WaterCooler", at, yaw);
        var t = g.Transform;
        Box(t, Palette.White, new Vector3(0f, 0.5f, 0f), new Vector3(0.38f, 1f, 0.38f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.Water, new Vector3(0f, 1.22f, 0f), new Vector3(0.32f, 0.45f, 0.32f)).Glowing(0.2f);
        // Centred on the cabinet's top at y = 1.0, the neck is half sunk into it and joins the
        // bottle to the body.
        Part(t, PrimitiveShape.Cylinder, Palette.Water, new Vector3(0f, 1.0f, 0f), new Vector3(0.14f, 0.06f, 0.14f));
        Box(t, Palette.Tomato, new Vector3(-0.07f, 0.8f, -0.2f), new Vector3(0.05f, 0.05f, 0.05f));
        Box(t, Palette.Sky, new Vector3(0.07f, 0.8f, -0.2f), new Vector3(0.05f, 0.05f, 0.05f));
        return g;
    }

    /// <summary>A potted leafy plant.</summary>
    public static GameObject Plant(World w, Transform parent, Vector3 at, float yaw, float size = 1f)
    {
        var g = Group(w, parent, "Plant", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Coral, new Vector3(0f, 0.2f * size, 0f), new Vector3(0.4f, 0.4f, 0.4f) * size, shadow: true);
        // The three leaf spheres overlap and so read as one bush. At size 1 the lowest spans 0.35
        // to 0.95, and the other two are centred at 0.9 and 0.95, to either side of the middle.
        Part(t, PrimitiveShape.Sphere, Palette.Leaf, new Vector3(0f, 0.65f * size, 0f), new Vector3(0.6f, 0.6f, 0.6f) * size);
        Part(t, PrimitiveShape.Sphere, Palette.GrassDark, new Vector3(0.15f, 0.9f * size, 0.05f), new Vector3(0.4f, 0.45f, 0.4f) * size);
        Part(t, PrimitiveShape.Sphere, Palette.Leaf, new Vector3(-0.12f, 0.95f * size, -0.08f), new Vector3(0.35f, 0.4f, 0.35f) * size);
        return g;
    }

    /// <summary>A small stack of paper sheets, for desks.</summary>
    public static GameObject PaperStack(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "PaperStack", at, yaw);
        // Sheets are 0.02 thick and 0.022 apart, so their faces never share a plane. Each is
        // turned 6 degrees more than the one below, up to 18, and shifted slightly, which keeps
        // the corners visible as an untidy pile.
        for (var i = 0; i < 4; i++)
            Box(g.Transform, Palette.Paper, new Vector3(0.01f * (i % 2), 0.012f + i * 0.022f, 0.01f * i), new Vector3(0.24f, 0.02f, 0.32f), new Vector3(0f, 6f * i, 0f));
        return g;
    }

    /// <summary>A whiteboard with a few coloured bars of "notes", hung on a wall face.</summary>
    public static GameObject Whiteboard(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Whiteboard", at, yaw);
        var t = g.Transform;
        // The board is built from z = 0 towards +Z, so the origin belongs on the wall face and +Z
        // points into the room.
        Box(t, Palette.Silver, new Vector3(0f, 0f, 0.02f), new Vector3(1.6f, 1f, 0.04f));
        Box(t, Palette.White, new Vector3(0f, 0f, 0.045f), new Vector3(1.5f, 0.9f, 0.01f));
        // All three bars start at x = -0.65 like left-aligned writing: -0.3 - 0.35, -0.2 - 0.45
        // and -0.35 - 0.3. Since a box is placed by its centre, changing a bar's width means
        // moving its x by half the difference. Their z puts them just in front of the white
        // surface at 0.05.
        Box(t, Palette.Ocean, new Vector3(-0.3f, 0.25f, 0.052f), new Vector3(0.7f, 0.05f, 0.005f));
        Box(t, Palette.Tomato, new Vector3(-0.2f, 0.08f, 0.052f), new Vector3(0.9f, 0.05f, 0.005f));
        Box(t, Palette.Leaf, new Vector3(-0.35f, -0.09f, 0.052f), new Vector3(0.6f, 0.05f, 0.005f));
        Part(t, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(0.45f, -0.05f, 0.06f), new Vector3(0.35f, 0.01f, 0.35f), new Vector3(90f, 0f, 0f));
        return g;
    }
}
