/*
 * Builds the static scenery of the cleaning game from primitives, placed by CleaningLayout so that
 * it lines up with the foam grid. The heights are stacked by hand: the pages' top lies at y 0,
 * with the cover and desk below it and the margin line, dirt and foam just above. Only the dirt is
 * returned, because SprayMovement hides it when the sponge takes over.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The desk, the open notebook on it and the dirt smeared over its pages.</summary>
public static class CleaningNotebookBuilder
{
    private static readonly Color Cover = Color.FromHex("#3E8EDE");
    private static readonly Color Page = Color.FromHex("#FFFDF5");
    private static readonly Color Lines = Color.FromHex("#9CC7F0");
    private static readonly Color Margin = Color.FromHex("#FF8FA3");
    private static readonly Color Ring = Color.FromHex("#C9CED6");
    private static readonly Color Mud = Color.FromHex("#7A5233");
    private static readonly Color MudLight = Color.FromHex("#A0744A");

    public static void BuildDesk(World world, Transform root)
    {
        // Its top lies at -0.35 + 0.25 = -0.10, while the cover reaches from -0.13 to -0.03, so
        // the notebook sits slightly sunk in the wood and shows no gap.
        var desk = Kit.Part(root, "Desk", PrimitiveShape.Cube, Palette.Office.DeskWood, new Vector3(0, -0.35f, 0), new Vector3(14f, 0.5f, 16f));
        desk.Pattern = SurfacePattern.Planks;
        desk.PatternScale = 0.8f;
    }

    public static void BuildNotebook(World world, Transform root)
    {
        var c = CleaningLayout.NotebookCentre;
        var pages = CleaningLayout.PagesSize;
        var notebook = world.CreateObject("Notebook", root).Transform;
        Kit.Part(notebook, "Cover", PrimitiveShape.Cube, Cover, c + new Vector3(0, -0.08f, 0), new Vector3(pages.X + 0.4f, 0.1f, pages.Y + 0.4f));
        var sheet = Kit.Part(notebook, "Pages", PrimitiveShape.Cube, Page, c + new Vector3(0, -0.025f, 0), new Vector3(pages.X, 0.05f, pages.Y));
        sheet.Pattern = SurfacePattern.Stripes;
        sheet.PatternColor = Lines.WithAlpha(0.7f);
        sheet.PatternScale = 2.4f;
        // Spans y 0 to 0.002, a hair above the pages' top; level with it the two faces would
        // coincide and could flicker.
        Kit.Part(notebook, "MarginLine", PrimitiveShape.Cube, Margin, c + new Vector3(-pages.X / 2 + 0.9f, 0.001f, 0), new Vector3(0.04f, 0.002f, pages.Y));
        const int rings = 11;
        for (var i = 0; i < rings; i++)
        {
            // Centres each ring in its own eleventh of the page height: 7.4 / 11 is about 0.67, so
            // the offsets run from about -3.36 to 3.36.
            var z = -pages.Y / 2 + (i + 0.5f) * pages.Y / rings;
            Kit.Part(notebook, "Ring", PrimitiveShape.Torus, Ring, c + new Vector3(-pages.X / 2 - 0.05f, 0.02f, z), new Vector3(0.45f, 0.3f, 0.45f));
        }
    }

    /// <summary>Muddy blots over the pages, scattered from the world's seed.</summary>
    public static GameObject BuildDirt(World world, Transform root)
    {
        var dirt = world.CreateObject("Dirt", root);
        var pages = CleaningLayout.PagesSize;
        for (var i = 0; i < 14; i++)
        {
            // Each blot lies 0.001 higher than the one before, so overlapping blots do not share a
            // plane; the last is at 0.018, still under the foam at 0.03. Foam placement draws from
            // the same random source afterwards, so adding or reordering draws here changes the
            // foam too.
            var at = CleaningLayout.NotebookCentre + new Vector3(
                world.Random.Range(-0.4f, 0.4f) * pages.X, 0.005f + i * 0.001f, world.Random.Range(-0.42f, 0.42f) * pages.Y);
            var size = new Vector3(world.Random.Range(0.6f, 1.6f), 0.01f, world.Random.Range(0.5f, 1.3f));
            var blot = Kit.Part(dirt.Transform, "Blot", PrimitiveShape.Cylinder, Color.Lerp(Mud, MudLight, world.Random.Range(0f, 1f)), at, size);
            blot.Transform.LocalEulerAngles = new Vector3(0, world.Random.Range(0f, 180f), 0);
        }
        return dirt;
    }
}
