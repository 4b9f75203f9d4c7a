/*
 * Builds laboratory furniture and instruments as groups of simple shapes. The bench borrows its
 * body from Furniture.Counter and its glassware from HandProps.Flask, while the microscope and the
 * vat are made here from primitives. Every method returns the group it filled and keeps no
 * reference to it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Laboratory pieces: benches with glassware, a microscope and a bubbling cauldron.</summary>
public static class PropsLab
{
    /// <summary>A white lab bench with a row of bright flasks.</summary>
    public static GameObject LabBench(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Furniture.Counter(w, parent, at, yaw, 1.6f, Palette.White, Palette.Slate, 0.9f);
        g.Name = "LabBench";
        var colours = new[] { Palette.Lime, Palette.Pink, Palette.Sky, Palette.Sunny };
        // Flasks stand at y = 0.9, the height passed to the counter, so the two values must change
        // together. Four colours give x from -0.55 to 0.53 on a 1.6 long bench; a fifth would land
        // at 0.89, past its end.
        for (var i = 0; i < colours.Length; i++)
            HandProps.Flask(w, g.Transform, new Vector3(-0.55f + 0.36f * i, 0.9f, 0.12f), 0f, colours[i]);
        return g;
    }

    public static GameObject Microscope(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Microscope", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Charcoal, new Vector3(0f, 0.02f, 0f), new Vector3(0.2f, 0.04f, 0.26f));
        Box(t, Palette.White, new Vector3(0f, 0.18f, 0.08f), new Vector3(0.06f, 0.3f, 0.06f));
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.3f, 0f), new Vector3(0.07f, 0.22f, 0.07f), new Vector3(-30f, 0f, 0f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.1f, -0.02f), new Vector3(0.14f, 0.02f, 0.12f));
        return g;
    }

    /// <summary>A big bubbling vat of something green on the floor.</summary>
    public static GameObject Vat(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Vat", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.9f, 0.9f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.Lime, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 0.02f, 0.8f)).Glowing(0.6f);
        // The bubbles are fixed spheres, not an animation. Height and size alternate with i % 2
        // while depth cycles with i % 3, so the row looks irregular: z runs -0.1, 0, 0.1, -0.1.
        // Every bubble stays inside the 0.8 wide liquid disc.
        for (var i = 0; i < 4; i++)
            Part(t, PrimitiveShape.Sphere, Palette.Lime, new Vector3(-0.2f + 0.14f * i, 0.95f + 0.05f * (i % 2), 0.1f * (i % 3 - 1)), Vector3.One * (0.08f + 0.03f * (i % 2))).Glowing(0.6f);
        return g;
    }
}
