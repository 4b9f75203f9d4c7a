/*
 * Builds the lounge corner's looks, one complete set of furniture per upgrade level, in a list
 * indexed by level. Build derives a design and a step from the level; the step picks the fabric,
 * Design lays out the seats and tables, and Extras adds an armchair and a plant on later steps.
 * The private helpers each build one piece of furniture from simple shapes at a given spot.
 * Positions are relative to the lounge, and seats with a back have it on their own +z side.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>The lounge corner, from a crate to sit on to a corner sofa with a coffee table, rug and lamp.</summary>
public static class LoungeLooks
{
    /// <summary>
    /// Indexed by step, so there must be at least LookPieces.LevelsPerDesign fabrics.
    /// </summary>
    private static readonly Color[] Fabrics = [Palette.Office.Fabric1, Palette.Office.Fabric2, Palette.Office.Fabric3];

    public static List<GameObject> Build(World world, Transform lounge, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            // The cap of 6 is the last design that Design tells apart. Level 10 gives design 3 and
            // step 1: the first sofa in the second fabric, with an armchair.
            var design = Math.Min(level / LookPieces.LevelsPerDesign, 6);
            var look = LookPieces.Look(world, lounge, "LoungeLook" + level);
            var step = level % LookPieces.LevelsPerDesign;
            Design(world, look, design, Fabrics[step]);
            // Gets the same fabric as Design, so the armchair matches the seats of its level.
            Extras(world, look, design, step, Fabrics[step]);
            looks.Add(look.GameObject);
        }
        return looks;
    }

    private static void Design(World world, Transform t, int design, Color fabric)
    {
        switch (design)
        {
            case 0:
                // The crate takes no fabric, so the three levels of design 0 differ only by what
                // Extras adds.
                Crate(world, t, new Vector3(0, 0, 0.2f));
                break;
            case 1:
                Crate(world, t, new Vector3(0.2f, 0, -0.3f));
                Stool(world, t, new Vector3(-0.5f, 0, 0.3f), fabric);
                Stool(world, t, new Vector3(0.8f, 0, 0.4f), fabric);
                break;
            case 2:
                Rug(world, t, new Vector3(0, 0, 0), 2.2f, Palette.Ui.Cream);
                Kit.Box(t, "Box", Palette.Office.Oak, new Vector3(0, 0.45f, 0.4f), new Vector3(1.8f, 0.1f, 0.5f), shadow: true);
                // The bench legs are 0.4 high and centred at 0.2, so they meet the underside of
                // the seat at 0.45 - 0.05.
                foreach (var x in new[] { -0.75f, 0.75f })
                    Kit.Box(t, "Box", Palette.Office.DeskLeg, new Vector3(x, 0.2f, 0.4f), new Vector3(0.1f, 0.4f, 0.4f));
                Stool(world, t, new Vector3(0, 0, -0.5f), fabric);
                break;
            default:
                // Designs 3 to 6 share this branch and build on each other: a rug and sofa first,
                // then cushions and a side table, then larger sizes and a coffee table, then the
                // corner. A new design above 6 would also land here and needs the cap in Build
                // raised.
                Rug(world, t, new Vector3(0, 0, -0.2f), design >= 5 ? 3.0f : 2.4f, design >= 5 ? Palette.Office.Rug : Palette.Ui.Cream);
                Sofa(world, t, new Vector3(0, 0, 0.45f), design >= 5 ? 2.4f : 1.8f, fabric, cushions: design >= 4);
                // Placed 0.3 beyond the end of the sofa: 1.2 against a half width of 0.9, or 1.5
                // against 1.2. With a radius of 0.25 the table just clears the arm, so this x must
                // follow the sofa's width.
                if (design >= 4) SideTable(t, new Vector3(design >= 5 ? 1.5f : 1.2f, 0, 0.45f));
                if (design >= 5) CoffeeTable(t, new Vector3(0, 0, -0.55f));
                if (design >= 6)
                {
                    // Turned by 90 degrees, its 1.4 width runs along z, from -1.2 to 0.2, which
                    // closes the left side of the corner.
                    Sofa(world, t, new Vector3(-1.45f, 0, -0.5f), 1.4f, fabric, cushions: true, sideways: true);
                    FloorLamp(t, new Vector3(1.5f, 0, -0.6f));
                    LookPieces.Plant(t, new Vector3(-1.4f, 0, 0.6f), 0.9f);
                }
                break;
        }
    }

    /// <summary>Within one design every level adds something to see: an armchair, then a tall plant.</summary>
    private static void Extras(World world, Transform t, int design, int step, Color fabric)
    {
        // The fabric is lightened by a fifth so that the armchair stands out from a sofa in the
        // same colour. The third level of a design passes both checks and keeps the armchair
        // beside the plant.
        if (step >= 1) Armchair(world, t, new Vector3(1.25f, 0, -1.0f), Color.Lerp(fabric, Palette.Ui.White, 0.2f), design >= 5);
        if (step >= 2) LookPieces.Plant(t, new Vector3(-1.2f, 0, -1.05f), 1.0f);
    }

    private static void Armchair(World world, Transform t, Vector3 at, Color fabric, bool fine)
    {
        // Mixed from the already lightened fabric, so the back and arms stay a shade of this
        // chair's own seat.
        var darker = Color.Lerp(fabric, Palette.Ui.Ink, 0.25f);
        Kit.Box(t, "Box", fabric, at + new Vector3(0, 0.25f, 0), new Vector3(0.75f, 0.3f, 0.7f), shadow: true);
        Kit.Box(t, "Box", darker, at + new Vector3(0, 0.62f, 0.28f), new Vector3(0.75f, 0.55f, 0.16f));
        foreach (var x in new[] { -0.33f, 0.33f })
            Kit.Box(t, "Box", darker, at + new Vector3(x, 0.45f, 0), new Vector3(0.12f, 0.3f, 0.7f));
        if (fine) Kit.Box(t, "Box", Palette.Office.Cushion, at + new Vector3(0, 0.45f, 0.12f), new Vector3(0.4f, 0.3f, 0.1f));
    }

    private static void Crate(World world, Transform t, Vector3 at)
    {
        Kit.Box(t, "Box", Palette.Office.ShabbyWood, at + new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f), shadow: true);
        // The slats are centred at z -0.31 and are 0.02 thick, so they lie on the crate's front
        // face at -0.3 instead of sharing its plane, where the two colours could flicker.
        foreach (var y in new[] { 0.15f, 0.45f })
            Kit.Box(t, "Box", Palette.Office.Walnut, at + new Vector3(0, y, -0.31f), new Vector3(0.62f, 0.06f, 0.02f));
    }

    private static void Stool(World world, Transform t, Vector3 at, Color seat)
    {
        // The seat spans y 0.38 to 0.46 and the leg reaches 0.4, a small overlap that leaves no
        // gap between them.
        Kit.Part(t, PrimitiveShape.Cylinder, seat, at + new Vector3(0, 0.42f, 0), new Vector3(0.45f, 0.08f, 0.45f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Metal, at + new Vector3(0, 0.2f, 0), new Vector3(0.08f, 0.4f, 0.08f));
    }

    private static void Rug(World world, Transform t, Vector3 at, float size, Color color)
    {
        // Size is the width along x; the depth is 70 percent of it, so 2.2 gives 1.54. The centre
        // height of 0.012 puts the underside at 0.002, just above y 0 rather than in the same
        // plane.
        var rug = Kit.Box(t, "Box", color, at + new Vector3(0, 0.012f, 0), new Vector3(size, 0.02f, size * 0.7f));
        rug.Pattern = SurfacePattern.Stripes;
        rug.PatternColor = Palette.Ui.White.WithAlpha(0.3f);
        rug.PatternScale = 2f;
    }

    private static void Sofa(World world, Transform t, Vector3 at, float width, Color fabric, bool cushions, bool sideways = false)
    {
        // The sofa gets an object of its own so that one position and one rotation move all its
        // parts. The parts below are therefore placed around zero, without adding the position
        // again.
        var sofa = world.CreateObject("Sofa", t).Transform;
        sofa.LocalPosition = at;
        if (sideways) sofa.LocalEulerAngles = new Vector3(0, 90, 0);
        var darker = Color.Lerp(fabric, Palette.Ui.Ink, 0.2f);
        Kit.Box(sofa, "Box", fabric, new Vector3(0, 0.28f, 0), new Vector3(width, 0.36f, 0.8f), shadow: true);
        Kit.Box(sofa, "Box", darker, new Vector3(0, 0.7f, 0.32f), new Vector3(width, 0.6f, 0.2f));
        // Arms are 0.2 wide and set in by half of that, so their outer faces line up with the ends
        // of the seat at any width.
        foreach (var x in new[] { -width / 2 + 0.1f, width / 2 - 0.1f })
            Kit.Box(sofa, "Box", darker, new Vector3(x, 0.55f, 0), new Vector3(0.2f, 0.35f, 0.8f));
        if (!cushions) return;
        // A quarter of the width to each side puts one cushion in the middle of each half: at -0.6
        // and 0.6 for a sofa 2.4 wide.
        foreach (var x in new[] { -width / 4, width / 4 })
            Kit.Box(sofa, "Box", Palette.Office.Cushion, new Vector3(x, 0.65f, 0.18f), new Vector3(0.4f, 0.35f, 0.12f));
    }

    private static void SideTable(Transform t, Vector3 at)
    {
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Oak, at + new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.05f, 0.5f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.DeskLeg, at + new Vector3(0, 0.25f, 0), new Vector3(0.07f, 0.5f, 0.07f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Ui.Teal, at + new Vector3(0, 0.6f, 0), new Vector3(0.13f, 0.14f, 0.13f));
    }

    private static void CoffeeTable(Transform t, Vector3 at)
    {
        // The top spans y 0.35 to 0.41. The legs reach 0.36, and the pink box starts at 0.415, so
        // it rests on the glass.
        var top = Kit.Box(t, "Box", Palette.Office.Glass, at + new Vector3(0, 0.38f, 0), new Vector3(1.2f, 0.06f, 0.6f), shadow: true);
        top.Emission = 0.2f;
        foreach (var x in new[] { -0.5f, 0.5f })
            Kit.Box(t, "Box", Palette.Office.Chrome, at + new Vector3(x, 0.18f, 0), new Vector3(0.05f, 0.36f, 0.5f));
        Kit.Box(t, "Box", Palette.Ui.Pink, at + new Vector3(-0.2f, 0.44f, 0), new Vector3(0.35f, 0.05f, 0.25f));
    }

    private static void FloorLamp(Transform t, Vector3 at)
    {
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Gold, at + new Vector3(0, 0.75f, 0), new Vector3(0.05f, 1.5f, 0.05f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Gold, at + new Vector3(0, 0.02f, 0), new Vector3(0.35f, 0.04f, 0.35f));
        // The shade covers y 1.4 to 1.8 and so hides the top of the pole, which ends at 1.5.
        var shade = Kit.Part(t, PrimitiveShape.Cone, Palette.Office.Lamp, at + new Vector3(0, 1.6f, 0), new Vector3(0.5f, 0.4f, 0.5f));
        shade.Emission = 0.6f;
    }
}
