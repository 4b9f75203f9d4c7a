/*
 * Builds an easel whose board carries a world-space canvas with a two-part picture. Build sets up
 * the wooden frame and paper, lays the canvas just in front of the paper, and adds a DrawingScript
 * holding the sun and the hills. Stroke creates both images with nothing filled in, so the paper
 * looks blank until their fill amounts rise.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>An easel whose picture paints itself in as the level opens: a sun, then the hills under it.</summary>
public static class Easel
{
    public const float BoardHeight = 1.35f;
    /// <summary>
    /// At 1000 pixels per unit this comes to 0.7 by 0.52, which leaves a 0.03 margin of paper all
    /// round the 0.76 by 0.58 sheet. Change the two together.
    /// </summary>
    public static readonly Vector2 BoardPixels = new(700, 520);

    public static DrawingScript Build(ScenePropSite site, ScenePropData data)
    {
        var w = site.World;
        var easel = Kit.Group(w, site.Root, "Easel", data.At, data.Facing).Transform;
        // Multiplying X by 20 tilts the front legs 7 degrees in opposite directions, so one line
        // serves both sides.
        foreach (var x in (ReadOnlySpan<float>)[-0.35f, 0.35f])
            Kit.Box(easel, Palette.Wood, new Vector3(x, 0.8f, -0.05f), new Vector3(0.05f, 1.7f, 0.05f), new Vector3(-8f, 0f, x * 20f), shadow: true);
        Kit.Box(easel, Palette.Wood, new Vector3(0f, 0.75f, -0.3f), new Vector3(0.05f, 1.6f, 0.05f), new Vector3(20f, 0f, 0f));
        Kit.Box(easel, Palette.WoodDark, new Vector3(0f, BoardHeight - 0.32f, 0.04f), new Vector3(0.85f, 0.05f, 0.1f));
        Kit.Box(easel, Palette.Paper, new Vector3(0f, BoardHeight, 0f), new Vector3(0.76f, 0.58f, 0.03f));

        // The canvas reads from its -Z side, so it is turned to face the easel's front.
        var face = Kit.Group(w, easel, "Picture", new Vector3(0f, BoardHeight, 0.02f), 180f);
        var canvas = face.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = BoardPixels;
        canvas.PixelsPerUnit = 1000f;
        var script = face.AddComponent<DrawingScript>();
        script.ImageFirst = Stroke(w, face.Transform, "Sun", new Vector2(150, 110), new Vector2(180, 180), Palette.Sunny, ImageShape.Circle);
        script.ImageSecond = Stroke(w, face.Transform, "Hills", new Vector2(0, -150), new Vector2(640, 200), Palette.Grass, ImageShape.Rounded);
        return script;
    }

    private static Image Stroke(Engine.Core.World w, Engine.Core.Transform canvas, string name, Vector2 at, Vector2 size,
        Engine.Mathematics.Color colour, ImageShape shape)
    {
        var image = UiKit.Panel(w, canvas, name, new Vector2(0.5f, 0.5f), at, size, colour, shape, 90f);
        image.FillMethod = FillMethod.Horizontal;
        // Horizontal fill uncovers the image from one side to the other; starting at zero hides it
        // completely.
        image.FillAmount = 0f;
        return image;
    }
}
