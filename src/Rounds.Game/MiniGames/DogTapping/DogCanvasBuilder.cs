/*
 * Builds the two pieces of interface that DogController drives while the player taps. BuildPanel
 * lays out the texts and the progress bar under one panel object and stores the panel, the "TAP!"
 * text and the bar's fill on the controller. BuildBackdrop makes a world-space canvas and only
 * returns its image, so the caller has to pass that on. Neither method updates anything later: the
 * fill, the pulse and the hiding of the panel are the controller's work.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>
/// The tapping panel over the scene (instruction, pulsing "TAP!", progress bar) and the backdrop
/// behind it whose colour follows the bar. Nothing takes touches: every press is a tap.
/// </summary>
public static class DogCanvasBuilder
{
    public const int SortOrder = 5;
    private static readonly Color Track = Color.FromHex("#4A2F3F99");
    private static readonly Color Fill = Color.FromHex("#4CCB5E");

    public static void BuildPanel(World world, Transform root, DogController dog)
    {
        var canvasObject = world.CreateObject("DogCanvas", root);
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        canvasObject.AddComponent<RectTransform>().Stretch();
        // All the texts and the bar hang from this one child, so that the controller can hide them
        // together with a single SetActive call.
        var panel = world.CreateObject("TapPanel", canvasObject.Transform);
        panel.AddComponent<RectTransform>().Stretch();
        var p = panel.Transform;
        var top = new Vector2(0.5f, 1f);
        var bottom = new Vector2(0.5f, 0f);

        // The corner radius is half the height (70 of 140), which gives fully round ends; the bar
        // and its fill follow the same rule with 40 of 80 and 28 of 56.
        var pill = UiKit.Panel(world, p, "DogTitlePill", top, new Vector2(0, -230), new Vector2(820, 140), Palette.Ui.PillDark, cornerRadius: 70f);
        pill.RaycastTarget = false;
        UiKit.Text(world, p, "DogTitle", "Wake the dog up!", 80f, top, new Vector2(0, -230), new Vector2(820, 140), outline: 5f);
        var hint = UiKit.Text(world, p, "DogHint", "Tap as fast as you can", 48f, top, new Vector2(0, -345), new Vector2(900, 70), outline: 4f);

        var tap = UiKit.Text(world, p, "TapText", "TAP!", 150f, bottom, new Vector2(0, 560), new Vector2(600, 200), outline: 8f);
        tap.Color = Palette.Ui.Sun;

        var track = UiKit.Panel(world, p, "DogBar", bottom, new Vector2(0, 340), new Vector2(860, 80), Track, cornerRadius: 40f);
        track.RaycastTarget = false;
        track.OutlineColor = Palette.Ui.White;
        track.OutlineWidth = 6f;
        // The fill is 24 units smaller than its track both ways and centred in it, which leaves an
        // even 12-unit rim.
        var fill = UiKit.Panel(world, track.Transform, "DogBarFill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(836, 56), Fill, cornerRadius: 28f);
        fill.RaycastTarget = false;
        fill.Gloss = true;
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty; DogController then writes TimeCounter / StartTime here, so a count of 30
        // out of 60 shows half a bar.
        fill.FillAmount = 0f;

        dog.Panel = panel;
        dog.TapText = tap.GameObject;
        dog.DogSlider = fill;
    }

    /// <summary>A flat coloured wall far behind the dog, big enough that the camera's shake never shows its edge.</summary>
    public static Image BuildBackdrop(World world, Transform root, Vector3 at)
    {
        var wall = world.CreateObject("Backdrop", root);
        wall.Transform.LocalPosition = at;
        var canvas = wall.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        // At 3 pixels per unit, a side of 64 comes to about 21 world units.
        canvas.ReferenceSize = new Vector2(64, 64);
        canvas.PixelsPerUnit = 3f;
        wall.AddComponent<RectTransform>().Stretch();
        var colour = world.CreateObject("BackdropColour", wall.Transform);
        colour.AddComponent<RectTransform>().Stretch();
        var image = colour.AddComponent<Image>();
        image.RaycastTarget = false;
        // No colour is set here, because DogController writes one from its gradient in each Update
        // once this image is its Background.
        return image;
    }
}
