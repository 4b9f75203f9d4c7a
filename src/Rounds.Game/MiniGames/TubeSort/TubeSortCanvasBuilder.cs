/*
 * Lays out a stretched canvas with a title on a dark pill and a hint line beneath it. The pieces
 * share one top-centre anchor, so their negative offsets measure down from the top edge.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The short instruction over the tube sort. Nothing on it takes taps, so they reach the tubes.</summary>
public static class TubeSortCanvasBuilder
{
    public static void Build(World world, Transform root)
    {
        var canvas = world.CreateObject("TubeSortCanvas", root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var top = new Vector2(0.5f, 1f);
        // The corner radius is half the height of 150, which rounds the ends fully. The title
        // below repeats this offset and size to stay on the pill, so change them together.
        var pill = UiKit.Panel(world, canvas.Transform, "TubeSortTitlePill", top, new Vector2(0, -250), new Vector2(760, 150), Palette.Ui.PillDark, cornerRadius: 75f);
        pill.RaycastTarget = false;
        UiKit.Text(world, canvas.Transform, "TubeSortTitle", "Sort the balls!", 86f, top, new Vector2(0, -250), new Vector2(760, 150), outline: 5f);
        var hint = UiKit.Text(world, canvas.Transform, "TubeSortHint", "Tap a tube to lift its top ball", 44f, top, new Vector2(0, -365), new Vector2(900, 70), outline: 4f);
    }
}
