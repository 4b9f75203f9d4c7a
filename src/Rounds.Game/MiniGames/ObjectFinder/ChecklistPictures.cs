/*
 * Draws one picture per method by stacking plain UI shapes on a checklist card, each through the
 * shared Shape helper. FinderCanvasBuilder calls a picture through the kind's Picture delegate,
 * which is why they take only a world and the card. The order of the calls matters: later shapes
 * cover earlier ones, so backgrounds come first and details last.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Color = Rounds.Engine.Mathematics.Color;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// Small flat pictures of the hidden objects for the checklist cards, drawn from plain shapes in a
/// 100-pixel box around the card's centre, so alike colours (a duck, a key, a banana) still read apart.
/// </summary>
public static class ChecklistPictures
{
    private static readonly Color Ink = Color.FromHex("#3B2A36");

    public static void Duck(World w, Transform card)
    {
        // A corner radius of 29 is half the height of 58, which turns the rectangle into a pill
        // with fully round ends.
        Shape(w, card, "DuckBody", new Vector2(-6, -14), new Vector2(84, 58), Palette.Sunny, ImageShape.Rounded, 29f);
        Shape(w, card, "DuckHead", new Vector2(18, 22), new Vector2(46, 46), Palette.Sunny, ImageShape.Circle);
        Shape(w, card, "DuckBeak", new Vector2(46, 18), new Vector2(24, 14), Palette.Orange, ImageShape.Rounded, 7f);
        Shape(w, card, "DuckEye", new Vector2(24, 28), new Vector2(9, 9), Ink, ImageShape.Circle);
    }

    public static void Mug(World w, Transform card)
    {
        // A clear fill with a thick outline leaves a ring whose hole shows the card. It comes
        // before the body, which spans x −39 to 23 and hides the ring's left part, so only a
        // handle sticks out.
        var handle = Shape(w, card, "MugHandle", new Vector2(30, -4), new Vector2(40, 44), Color.Clear, ImageShape.Circle);
        handle.OutlineColor = Palette.Tomato;
        handle.OutlineWidth = 9f;
        Shape(w, card, "MugBody", new Vector2(-8, -4), new Vector2(62, 72), Palette.Tomato, ImageShape.Rounded, 12f);
        Shape(w, card, "MugCoffee", new Vector2(-8, 26), new Vector2(50, 9), Palette.WoodDark, ImageShape.Rounded, 4f);
    }

    public static void Clock(World w, Transform card)
    {
        foreach (var x in (ReadOnlySpan<float>)[-26f, 26f])
            Shape(w, card, "ClockBell", new Vector2(x, 34), new Vector2(26, 26), Palette.Gold, ImageShape.Circle);
        Shape(w, card, "ClockRim", new Vector2(0, -4), new Vector2(80, 80), Palette.Sky, ImageShape.Circle);
        Shape(w, card, "ClockFace", new Vector2(0, -4), new Vector2(60, 60), Palette.White, ImageShape.Circle);
        // Both hands start 2 pixels short of the face's centre at (0, −4), one going up and one to
        // the right, so they join there.
        Shape(w, card, "ClockHour", new Vector2(0, 6), new Vector2(6, 24), Ink, ImageShape.Rectangle);
        Shape(w, card, "ClockMinute", new Vector2(9, -4), new Vector2(22, 6), Ink, ImageShape.Rectangle);
    }

    public static void Key(World w, Transform card)
    {
        var ring = Shape(w, card, "KeyRing", new Vector2(-26, 0), new Vector2(44, 44), Color.Clear, ImageShape.Circle);
        ring.OutlineColor = Palette.Gold;
        ring.OutlineWidth = 11f;
        Shape(w, card, "KeyShaft", new Vector2(16, 0), new Vector2(50, 12), Palette.Gold, ImageShape.Rectangle);
        // The teeth's tops are at y −3 and the shaft's lower edge is at −6, so the 3 pixels of
        // overlap join them without a seam.
        Shape(w, card, "KeyTooth", new Vector2(34, -12), new Vector2(10, 18), Palette.Gold, ImageShape.Rectangle);
        Shape(w, card, "KeyTooth", new Vector2(20, -10), new Vector2(10, 14), Palette.Gold, ImageShape.Rectangle);
    }

    /// <summary>Three fat segments stepped into an arc, dark tips at both ends.</summary>
    public static void Banana(World w, Transform card)
    {
        Shape(w, card, "BananaMiddle", new Vector2(0, -14), new Vector2(44, 26), Palette.Sunny, ImageShape.Rounded, 13f);
        foreach (var x in (ReadOnlySpan<float>)[-28f, 28f])
        {
            Shape(w, card, "BananaEnd", new Vector2(x, 0), new Vector2(36, 24), Palette.Sunny, ImageShape.Rounded, 12f);
            // Scaling x by 1.55 mirrors the tip along with its end: ±28 gives ±43.4, near the
            // outer edge of a segment that ends at ±46.
            Shape(w, card, "BananaTip", new Vector2(x * 1.55f, 12), new Vector2(11, 11), Palette.WoodDark, ImageShape.Circle);
        }
    }

    private static Image Shape(World w, Transform card, string name, Vector2 at, Vector2 size, Color colour, ImageShape shape, float corner = 0f)
    {
        // The extra 22 pixels lift each picture above the card's centre, because the name is
        // written along the bottom. Shape positions in the methods above are given without this
        // lift.
        var image = UiKit.Panel(w, card, name, new Vector2(0.5f, 0.5f), at + new Vector2(0, 22), size, colour, shape, corner);
        image.RaycastTarget = false;
        return image;
    }
}
