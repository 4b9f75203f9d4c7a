using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The PC desk, from a crooked table with an old monitor to a glass desk and an executive desk
/// with three screens.
/// </summary>
public static class DeskLooks
{
    private static readonly Color[][] Tops =
    [
        [OfficeColors.ShabbyWood, OfficeColors.ConcreteDark, OfficeColors.Cardboard],
        [OfficeColors.Oak, Palette.Office.DeskWood, OfficeColors.Cherry],
        [OfficeColors.Oak, OfficeColors.Walnut, Palette.Ui.White],
        [Palette.Office.DeskWood, OfficeColors.Walnut, OfficeColors.Mint],
        [OfficeColors.Oak, Palette.Ui.White, OfficeColors.Cherry],
        [OfficeColors.Glass, OfficeColors.Glass, OfficeColors.Glass],
        [OfficeColors.Walnut, OfficeColors.Leather, OfficeColors.Navy],
    ];

    public static List<GameObject> Build(World world, Transform desk, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            var design = Math.Min(level / LookKit.LevelsPerDesign, Tops.Length - 1);
            var look = LookKit.Look(world, desk, "DeskLook" + level);
            var step = level % LookKit.LevelsPerDesign;
            Design(world, look, design, Tops[design][step]);
            Extras(world, look, design, step);
            looks.Add(look.GameObject);
        }
        return looks;
    }

    private static void Design(World world, Transform t, int design, Color top)
    {
        var width = design switch { 0 => 1.3f, 1 or 2 => 1.8f, 3 or 4 => 2.2f, _ => 2.5f };
        var legColor = design >= 5 ? OfficeColors.Chrome : design == 0 ? OfficeColors.ConcreteDark : Palette.Office.DeskLeg;
        var topRenderer = LookKit.Box(world, t, new Vector3(0, 0.78f, 0), new Vector3(width, 0.08f, 0.95f), top, shadow: true);
        if (design == 5) topRenderer.Emission = 0.25f;
        if (design == 0) t.LocalEulerAngles = new Vector3(0, 0, 1.5f);
        foreach (var x in new[] { -width / 2 + 0.08f, width / 2 - 0.08f })
            foreach (var z in new[] { -0.38f, 0.38f })
                LookKit.Box(world, t, new Vector3(x, 0.37f, z), new Vector3(0.07f, 0.74f, 0.07f), legColor);

        switch (design)
        {
            case 0:
                LookKit.Box(world, t, new Vector3(0.15f, 1.1f, 0.1f), new Vector3(0.6f, 0.55f, 0.55f), OfficeColors.Crt);
                LookKit.Box(world, t, new Vector3(0.15f, 1.12f, -0.18f), new Vector3(0.44f, 0.36f, 0.02f), OfficeColors.ConcreteDark);
                LookKit.Box(world, t, new Vector3(-0.9f, 0.25f, -0.2f), new Vector3(0.5f, 0.5f, 0.5f), OfficeColors.Cardboard, shadow: true);
                LookKit.Box(world, t, new Vector3(0, 0.45f, -0.75f), new Vector3(0.45f, 0.06f, 0.45f), OfficeColors.ShabbyWood);
                LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(0, 0.22f, -0.75f), new Vector3(0.08f, 0.44f, 0.08f), OfficeColors.ConcreteDark);
                break;
            default:
                Screens(world, t, design);
                LookKit.Chair(world, t, new Vector3(0.45f, 0, -0.8f), design >= 6 ? OfficeColors.Leather : design >= 3 ? Palette.Office.Shirt : OfficeColors.ConcreteDark,
                    executive: design >= 5);
                break;
        }
        if (design >= 2)
        {
            LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(-width / 2 + 0.25f, 0.88f, -0.2f), new Vector3(0.12f, 0.14f, 0.12f), Palette.Office.Tie);
            LookKit.Box(world, t, new Vector3(0, 0.83f, -0.25f), new Vector3(0.6f, 0.03f, 0.2f), Palette.Office.Screen);
        }
        if (design >= 2 && design != 4)
        {
            LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(width / 2 - 0.2f, 1.05f, 0.25f), new Vector3(0.05f, 0.5f, 0.05f), OfficeColors.Metal);
            var shade = LookKit.Shape(world, t, PrimitiveShape.Cone, new Vector3(width / 2 - 0.2f, 1.35f, 0.25f), new Vector3(0.3f, 0.25f, 0.3f), OfficeColors.Lamp);
            shade.Emission = 0.5f;
        }
        if (design >= 4) LookKit.Plant(world, t, new Vector3(-width / 2 + 0.3f, 0.82f, 0.25f), 0.45f);
        if (design >= 4) LookKit.Box(world, t, new Vector3(width / 2 - 0.35f, 0.35f, 0), new Vector3(0.5f, 0.66f, 0.8f), top);
        if (design >= 6)
        {
            LookKit.Box(world, t, new Vector3(0, 0.83f, 0.47f), new Vector3(width, 0.05f, 0.04f), OfficeColors.Gold);
            LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(width / 2 - 0.25f, 0.95f, -0.2f), new Vector3(0.12f, 0.2f, 0.12f), OfficeColors.Gold);
            LookKit.Shape(world, t, PrimitiveShape.Sphere, new Vector3(width / 2 - 0.25f, 1.12f, -0.2f), new Vector3(0.2f, 0.2f, 0.2f), OfficeColors.Gold);
        }
    }

    /// <summary>Within one design every level adds a little: a waste bin, then a floor plant.</summary>
    private static void Extras(World world, Transform t, int design, int step)
    {
        var half = design switch { 0 => 0.65f, 1 or 2 => 0.9f, 3 or 4 => 1.1f, _ => 1.25f };
        if (step >= 1)
        {
            LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(half + 0.3f, 0.25f, -0.3f), new Vector3(0.4f, 0.5f, 0.4f),
                design >= 5 ? OfficeColors.Chrome : Palette.Ui.Teal);
        }
        if (step >= 2) LookKit.Plant(world, t, new Vector3(-half - 0.4f, 0, 0.2f), 0.8f);
    }

    private static void Screens(World world, Transform t, int design)
    {
        var frame = design >= 5 ? Palette.Ui.White : Palette.Office.Screen;
        var count = design switch { 1 or 2 => 1, 6 => 3, _ => 2 };
        var width = design >= 5 ? 0.75f : 0.65f;
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * (width + 0.08f);
            LookKit.Monitor(world, t, new Vector3(x, 1.2f, 0.2f), width, frame);
        }
    }
}
