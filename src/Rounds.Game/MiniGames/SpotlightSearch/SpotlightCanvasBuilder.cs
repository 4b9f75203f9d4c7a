/*
 * Builds the screen over the room and connects its images to a SpotlightOverlay, which moves and
 * resizes them later. Build copies the camera and light out of the handler, so both must be set
 * before the call. The glow and darkness lie under one object with a CanvasGroup; title and hint
 * hang from the canvas, so fading the dark does not fade them.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>The spotlight search's screen: the dark with its lit hole, and the task and hint on top.</summary>
public static class SpotlightCanvasBuilder
{
    public const int SortOrder = 5;
    private static readonly Color Night = Color.FromHex("#0E0B1EE0");
    private static readonly Color Warm = Color.FromHex("#FFE9A814");

    public static void Build(World world, Transform root, SpotlightHandler handler)
    {
        var canvasObject = world.CreateObject("SpotlightCanvas", root);
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.Transform;

        var dark = world.CreateObject("SpotlightDark", canvas);
        dark.AddComponent<RectTransform>().Stretch();
        var overlay = dark.AddComponent<SpotlightOverlay>();
        overlay.Group = dark.AddComponent<CanvasGroup>();
        overlay.Handler = handler;
        overlay.Camera = handler.Camera;
        overlay.Light = handler.Spotlight!.Transform;
        overlay.Glow = Disc(world, dark.Transform, "SpotlightGlow", Warm);
        overlay.Darkness = Ring(world, dark.Transform, "SpotlightDarkness", Night);
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        overlay.AudioSource = dark.AddComponent<AudioSource>();
        overlay.FoundClip = sounds.Whoosh;

        var title = UiKit.Panel(world, canvas, "SpotlightTitle", new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(700, 120), Palette.Ui.PillDark, cornerRadius: 60f);
        // Left out of raycasts so that a slide across the title is not caught by it.
        title.RaycastTarget = false;
        UiKit.Text(world, title.Transform, "SpotlightTitleText", "FIND THE NOTEBOOK", 54f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(660, 100), outline: 4f);
        var hint = UiKit.Panel(world, canvas, "SpotlightHint", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(760, 130), Palette.Ui.PillDark, cornerRadius: 60f);
        hint.RaycastTarget = false;
        UiKit.Icon(world, hint.Transform, "SpotlightHintHand", Icons.Hand, new Vector2(-290, 0), 100f, Palette.Ui.White);
        UiKit.Text(world, hint.Transform, "SpotlightHintText", "SLIDE TO MOVE THE LIGHT", 44f, new Vector2(0.5f, 0.5f), new Vector2(50, 0), new Vector2(600, 110), outline: 4f);
        overlay.Hint = hint.GameObject;
    }

    private static Image Ring(World world, Transform parent, string name, Color colour)
    {
        var ring = Disc(world, parent, name, Color.Clear);
        // The fill stays clear and only the outline is coloured, so the middle is the hole. With a
        // hole of radius 100 the overlay makes the outer radius 2700 and the outline 2638.4 wide,
        // which puts its inner edge at 61.6.
        ring.OutlineColor = colour;
        return ring;
    }

    private static Image Disc(World world, Transform parent, string name, Color colour)
    {
        // The corner anchor with a centred pivot lets the overlay use a screen point directly as
        // the position. The 400 by 400 size lasts only until the first placement.
        var image = UiKit.Panel(world, parent, name, Vector2.Zero, Vector2.Zero, new Vector2(400, 400), colour, ImageShape.Circle);
        image.Rect.Pivot = new Vector2(0.5f, 0.5f);
        image.RaycastTarget = false;
        return image;
    }
}
