/*
 * Builds an applicant's photo as a white frame with flat shapes on it, made from back to front:
 * backdrop, long hair, shoulders, face, hair, eyes and smile. The shapes that differ between
 * people are handed to a PortraitImage on the frame, which recolours them when its Sprite is set.
 * Eyes and smile are not handed over, so they look the same on everyone.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.Applicants;

/// <summary>The photo of an applicant drawn from UI shapes; a <see cref="PortraitImage"/> colours it for one person.</summary>
public static class PortraitBuilder
{
    private static readonly Color Ink = Color.FromHex("#3B2A36");
    private static readonly Color Rule = Color.FromHex("#D9CDBF");

    /// <summary>A framed photo, 230 x 270 canvas pixels, centred at <paramref name="at"/> on <paramref name="face"/>.</summary>
    public static PortraitImage Build(World world, Transform face, Vector2 at)
    {
        var frame = UiKit.Panel(world, face, "PhotoFrame", new Vector2(0.5f, 0.5f), at, new Vector2(230, 270), Palette.White, ImageShape.Rounded, 12f);
        frame.OutlineColor = Rule;
        frame.OutlineWidth = 4f;
        var p = frame.Transform;
        var photo = frame.GameObject.AddComponent<PortraitImage>();
        // The palette colours here and below only last until a portrait is set. The backdrop is 20
        // pixels smaller than the frame each way, leaving a 10 pixel white border.
        photo.Backdrop = UiKit.Panel(world, p, "PhotoBackdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(210, 250), Palette.Sky, ImageShape.Rounded, 8f);
        // At 150 wide behind a face of 110, it shows 20 pixels on each side.
        photo.LongHair = UiKit.Panel(world, p, "PhotoLongHair", new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(150, 170), Palette.Wood, ImageShape.Rounded, 60f);
        photo.Shoulders = UiKit.Panel(world, p, "PhotoShoulders", new Vector2(0.5f, 0.5f), new Vector2(0, -95), new Vector2(190, 110), Palette.Ocean, ImageShape.Rounded, 50f);
        photo.Face = UiKit.Panel(world, p, "PhotoFace", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(110, 130), Palette.Peach, ImageShape.Circle);
        photo.Hair = UiKit.Panel(world, p, "PhotoHair", new Vector2(0.5f, 0.5f), new Vector2(0, 72), new Vector2(124, 50), Palette.Wood, ImageShape.Rounded, 25f);
        foreach (var x in (ReadOnlySpan<float>)[-22f, 22f])
            UiKit.Panel(world, p, "PhotoEye", new Vector2(0.5f, 0.5f), new Vector2(x, 22), new Vector2(14, 14), Ink, ImageShape.Circle);
        UiKit.Panel(world, p, "PhotoSmile", new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(36, 10), Ink, ImageShape.Rounded, 5f);
        // Runs after the last shape is added, because it only reaches images that already exist; a
        // shape added later would still catch pointer rays.
        foreach (var image in frame.GameObject.GetComponentsInChildren<Image>()) image.RaycastTarget = false;
        return photo;
    }
}
