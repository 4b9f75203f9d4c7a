/*
 * Builds one look of the PC desk for each upgrade level and returns them in level order, so a
 * look's list index is its level. Build splits the level into a design, which Design turns into
 * furniture, and a step within that design, which picks the colour of the top and tells Extras
 * what to add beside the desk. Each look is a complete desk of its own, so showing one depends on
 * no other look. All parts hang under the look's transform, with y 0 as the height the legs stand
 * on.
 */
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
    /// <summary>
    /// Rows are designs and columns are steps, so a row needs LookPieces.LevelsPerDesign colours.
    /// The number of rows also caps the design in Build. The glass row repeats one colour, which
    /// leaves its three levels to differ by their extras alone.
    /// </summary>
    private static readonly Color[][] Tops =
    [
        [Palette.Office.ShabbyWood, Palette.Office.ConcreteDark, Palette.Office.Cardboard],
        [Palette.Office.Oak, Palette.Office.DeskWood, Palette.Office.Cherry],
        [Palette.Office.Oak, Palette.Office.Walnut, Palette.Ui.White],
        [Palette.Office.DeskWood, Palette.Office.Walnut, Palette.Office.Mint],
        [Palette.Office.Oak, Palette.Ui.White, Palette.Office.Cherry],
        [Palette.Office.Glass, Palette.Office.Glass, Palette.Office.Glass],
        [Palette.Office.Walnut, Palette.Office.Leather, Palette.Office.Navy],
    ];

    public static List<GameObject> Build(World world, Transform desk, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            // Level 7 gives design 7 / 3 = 2 and step 7 % 3 = 1, a Walnut top. Twenty-one levels
            // end exactly at design 6, step 2; past that the cap holds the design while the step
            // goes on cycling, so level 21 would look like level 18.
            var design = Math.Min(level / LookPieces.LevelsPerDesign, Tops.Length - 1);
            var look = LookPieces.Look(world, desk, "DeskLook" + level);
            var step = level % LookPieces.LevelsPerDesign;
            Design(look, design, Tops[design][step]);
            Extras(look, design, step);
            looks.Add(look.GameObject);
        }
        return looks;
    }

    private static void Design(Transform t, int design, Color top)
    {
        // The legs and the things near the ends of the desk are placed from this width. Extras
        // holds half of each value in its own switch, so the two must change together.
        var width = design switch { 0 => 1.3f, 1 or 2 => 1.8f, 3 or 4 => 2.2f, _ => 2.5f };
        var legColor = design >= 5 ? Palette.Office.Chrome : design == 0 ? Palette.Office.ConcreteDark : Palette.Office.DeskLeg;
        var topRenderer = Kit.Box(t, "Box", top, new Vector3(0, 0.78f, 0), new Vector3(width, 0.08f, 0.95f), shadow: true);
        if (design == 5) topRenderer.Emission = 0.25f;
        // This turns the whole look, not just the top, so the monitor, the stool and whatever
        // Extras adds later lean by the same 1.5 degrees.
        if (design == 0) t.LocalEulerAngles = new Vector3(0, 0, 1.5f);
        // Legs are 0.74 high and centred at 0.37, so they run from y 0 to the underside of the top
        // (0.78 - 0.04). Changing the height of the top means changing both numbers.
        foreach (var x in new[] { -width / 2 + 0.08f, width / 2 - 0.08f })
            foreach (var z in new[] { -0.38f, 0.38f })
                Kit.Box(t, "Box", legColor, new Vector3(x, 0.37f, z), new Vector3(0.07f, 0.74f, 0.07f));

        switch (design)
        {
            case 0:
                Kit.Box(t, "Box", Palette.Office.Crt, new Vector3(0.15f, 1.1f, 0.1f), new Vector3(0.6f, 0.55f, 0.55f));
                Kit.Box(t, "Box", Palette.Office.ConcreteDark, new Vector3(0.15f, 1.12f, -0.18f), new Vector3(0.44f, 0.36f, 0.02f));
                Kit.Box(t, "Box", Palette.Office.Cardboard, new Vector3(-0.9f, 0.25f, -0.2f), new Vector3(0.5f, 0.5f, 0.5f), shadow: true);
                Kit.Box(t, "Box", Palette.Office.ShabbyWood, new Vector3(0, 0.45f, -0.75f), new Vector3(0.45f, 0.06f, 0.45f));
                Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.ConcreteDark, new Vector3(0, 0.22f, -0.75f), new Vector3(0.08f, 0.44f, 0.08f));
                break;
            default:
                // Design 0 brings its own monitor and stool, so the shared screens and chair start
                // at design 1.
                Screens(t, design);
                LookPieces.Chair(t, new Vector3(0.45f, 0, -0.8f), design >= 6 ? Palette.Office.Leather : design >= 3 ? Palette.Office.Shirt : Palette.Office.ConcreteDark,
                    executive: design >= 5);
                break;
        }
        // From here on, the conditions add up: a higher design keeps what lower ones gained,
        // except for the lamp, which design 4 leaves out.
        if (design >= 2)
        {
            Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Tie, new Vector3(-width / 2 + 0.25f, 0.88f, -0.2f), new Vector3(0.12f, 0.14f, 0.12f));
            Kit.Box(t, "Box", Palette.Office.Screen, new Vector3(0, 0.83f, -0.25f), new Vector3(0.6f, 0.03f, 0.2f));
        }
        if (design >= 2 && design != 4)
        {
            Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Metal, new Vector3(width / 2 - 0.2f, 1.05f, 0.25f), new Vector3(0.05f, 0.5f, 0.05f));
            var shade = Kit.Part(t, PrimitiveShape.Cone, Palette.Office.Lamp, new Vector3(width / 2 - 0.2f, 1.35f, 0.25f), new Vector3(0.3f, 0.25f, 0.3f));
            shade.Emission = 0.5f;
        }
        if (design >= 4) LookPieces.Plant(t, new Vector3(-width / 2 + 0.3f, 0.82f, 0.25f), 0.45f);
        // The cabinet takes the colour of the top, so it follows the step too. It spans y 0.02 to
        // 0.68 and so stays clear of the top's underside at 0.74.
        if (design >= 4) Kit.Box(t, "Box", top, new Vector3(width / 2 - 0.35f, 0.35f, 0), new Vector3(0.5f, 0.66f, 0.8f));
        if (design >= 6)
        {
            Kit.Box(t, "Box", Palette.Office.Gold, new Vector3(0, 0.83f, 0.47f), new Vector3(width, 0.05f, 0.04f));
            Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Gold, new Vector3(width / 2 - 0.25f, 0.95f, -0.2f), new Vector3(0.12f, 0.2f, 0.12f));
            Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Gold, new Vector3(width / 2 - 0.25f, 1.12f, -0.2f), new Vector3(0.2f, 0.2f, 0.2f));
        }
    }

    /// <summary>Within one design every level adds a little: a waste bin, then a floor plant.</summary>
    private static void Extras(Transform t, int design, int step)
    {
        // Half the width of the top in Design, for example 1.8 / 2 = 0.9, so the extras stand just
        // beyond the ends of the desk at every size.
        var half = design switch { 0 => 0.65f, 1 or 2 => 0.9f, 3 or 4 => 1.1f, _ => 1.25f };
        if (step >= 1)
        {
            Kit.Part(t, PrimitiveShape.Cylinder, design >= 5 ? Palette.Office.Chrome : Palette.Ui.Teal, new Vector3(half + 0.3f, 0.25f, -0.3f),
                new Vector3(0.4f, 0.5f, 0.4f));
        }
        // Step 2 passes the check above as well, so the third level of a design has both the bin
        // and the plant.
        if (step >= 2) LookPieces.Plant(t, new Vector3(-half - 0.4f, 0, 0.2f), 0.8f);
    }

    private static void Screens(Transform t, int design)
    {
        var frame = design >= 5 ? Palette.Ui.White : Palette.Office.Screen;
        var count = design switch { 1 or 2 => 1, 6 => 3, _ => 2 };
        var width = design >= 5 ? 0.75f : 0.65f;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x 0. Three screens 0.75 wide stand at -0.83, 0 and 0.83 and span
            // 2.41, within the 2.5 top. The division by 2f matters: with two screens, integer
            // division would give 0 and push the pair off centre.
            var x = (i - (count - 1) / 2f) * (width + 0.08f);
            LookPieces.Monitor(t, new Vector3(x, 1.2f, 0.2f), width, frame);
        }
    }
}
