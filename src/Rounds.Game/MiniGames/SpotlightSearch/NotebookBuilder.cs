/*
 * Builds the notebook out of coloured boxes under one tagged object with a single collider. The
 * origin lies at the bottom edge, so a point on a shelf or desk is where the book stands.
 * SpotlightHandler recognises it by the tag and then moves the whole object.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>The lost notebook: a red hardback standing on its bottom edge, cover toward local -Z, tagged for the light to find.</summary>
public static class NotebookBuilder
{
    public static readonly Vector3 Size = new(0.28f, 0.36f, 0.05f);

    public static GameObject Build(World world, Transform parent)
    {
        var notebook = world.CreateObject("Notebook", parent);
        notebook.Tag = SpotlightHandler.NotebookTag;
        var t = notebook.Transform;
        var middle = new Vector3(0f, Size.Y / 2f, 0f);
        Box(t, Palette.Tomato, middle, Size, shadow: true);
        // The pages are shifted right and end at 0.147 against the cover's 0.14, so their edge
        // shows. They also stand 0.002 proud in front, which the next box hides.
        Box(t, Palette.Paper, middle + new Vector3(0.012f, 0f, 0f), new Vector3(Size.X - 0.01f, Size.Y - 0.025f, Size.Z + 0.004f));
        Box(t, Palette.Tomato, middle + new Vector3(0f, 0f, -0.022f), new Vector3(Size.X, Size.Y, 0.012f));
        Box(t, Palette.Tomato.Scaled(0.7f), middle + new Vector3(-Size.X / 2f + 0.015f, 0f, 0f), new Vector3(0.03f, Size.Y, Size.Z + 0.01f));
        Box(t, Palette.Paper, middle + new Vector3(0.01f, 0.06f, -0.03f), new Vector3(0.16f, 0.07f, 0.004f));
        Box(t, Palette.Charcoal, middle + new Vector3(0.09f, 0f, -0.031f), new Vector3(0.018f, Size.Y + 0.002f, 0.004f));
        var box = notebook.AddComponent<BoxCollider>();
        box.Size = Size + new Vector3(0.02f, 0.02f, 0.02f);
        box.Center = middle;
        return notebook;
    }
}
