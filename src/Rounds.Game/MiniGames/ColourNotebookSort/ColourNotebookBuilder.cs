using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>
/// The template of a notebook of one colour, modelled standing up with its cover towards -Z so that
/// laid in the pile it shows the cover: cover board, page block, spine band, a white label and the colour's emblem.
/// </summary>
public static class ColourNotebookBuilder
{
    public const float Width = 0.9f;
    public const float Height = 1.3f;
    public const float Thickness = RGBNotebookController.PileStep;

    public static LevelTemplate Template(NotebookColour colour, int colorId) =>
        new($"{colour.Name}Notebook", world => Build(world, colour, colorId));

    private static GameObject Build(World world, NotebookColour colour, int colorId)
    {
        var book = world.CreateObject("Notebook");
        var t = book.Transform;
        Kit.Box(t, Palette.Paper, new Vector3(0.02f, 0f, 0f), new Vector3(Width - 0.06f, Height - 0.06f, Thickness * 0.7f));
        Kit.Box(t, colour.Cover, new Vector3(0f, 0f, -Thickness * 0.42f), new Vector3(Width, Height, Thickness * 0.16f), shadow: true);
        Kit.Box(t, colour.Cover, new Vector3(0f, 0f, Thickness * 0.42f), new Vector3(Width, Height, Thickness * 0.16f));
        Kit.Box(t, colour.Tray, new Vector3(-Width / 2f + 0.06f, 0f, 0f), new Vector3(0.13f, Height + 0.01f, Thickness + 0.01f));
        Kit.Box(t, Palette.White, new Vector3(0.05f, 0.25f, -Thickness * 0.51f), new Vector3(0.5f, 0.26f, 0.004f));
        for (var i = 0; i < 2; i++)
            Kit.Box(t, Palette.Slate, new Vector3(0.05f, 0.29f - i * 0.08f, -Thickness * 0.53f), new Vector3(0.36f - i * 0.1f, 0.03f, 0.002f));
        PieceMarks.Add(world, t, colorId, new Vector3(0.05f, -0.22f, -Thickness * 0.52f), 0.34f, PieceMarks.On(colour.Cover));

        book.AddComponent<BoxCollider>().Size = new Vector3(Width, Height, Thickness);
        // Trigger contacts need a body on one side; the notebook is moved by hand, never by the simulation.
        book.AddComponent<Rigidbody>().IsKinematic = true;
        book.AddComponent<RGBNotebookMovement>().ColorID = colorId;
        return book;
    }
}
