/*
 * Draws a flat head-and-shoulders picture of a HumanoidLook from simple UI shapes, with no 3D
 * rendering. Build creates the round chip and then stacks the parts from back to front, so the
 * order of the calls is the layering. Coordinates are written for a chip 100 units wide with its
 * centre at the origin, and Part scales them to the requested size.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.Customizer;

/// <summary>A round portrait chip of a look: shoulders in the shirt colour, the face, the hair and the hat.</summary>
public static class SkinPortraitBuilder
{
    private static readonly Color EyeColor = Color.FromHex("#2A2030");
    private static readonly Color LensColor = Color.FromHex("#FFFFFF55");
    private static readonly Color PaleBlue = Color.FromHex("#BFDDF2");

    public static Image Build(World world, Transform parent, string name, HumanoidLook look, Vector2 position, float size)
    {
        var chip = UiKit.Panel(world, parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size),
            Backdrop(look), ImageShape.Circle);
        chip.RaycastTarget = false;
        chip.OutlineColor = Palette.Ui.White;
        chip.OutlineWidth = size * 0.04f;
        // For the skin card's size of 190 the scale is 1.9, so the 40 by 42 face becomes 76 by
        // 79.8.
        var s = size / 100f;
        var t = chip.Transform;

        // Long hair is drawn first so that shoulders and face cover its middle, leaving it visible
        // beside the neck.
        if (look.HairStyle == HairStyle.Long) Part(world, t, "HairBack", look.Hair, new(0, 2), new(50, 52), s, ImageShape.Rounded, 22);
        Part(world, t, "Shoulders", look.Shirt, new(0, -34), new(70, 34), s, ImageShape.Rounded, 16);
        Part(world, t, "Neck", look.Skin, new(0, -15), new(14, 14), s, ImageShape.Rectangle);
        // The hair circle reaches y 34 and the face, drawn over it, ends at 25, so a fringe of 9
        // units remains on top. Drawing it after the face would hide the eyes' surroundings.
        if (look.HairStyle != HairStyle.None) Part(world, t, "HairTop", look.Hair, new(0, 12), new(46, 44), s, ImageShape.Circle);
        if (look.HairStyle == HairStyle.Bun) Part(world, t, "Bun", look.Hair, new(0, 35), new(18, 18), s, ImageShape.Circle);
        Part(world, t, "Face", look.Skin, new(0, 4), new(40, 42), s, ImageShape.Circle);
        foreach (var x in (ReadOnlySpan<float>)[-7f, 7f])
            Part(world, t, "Eye", EyeColor, new(x, 6), new(5, 6), s, ImageShape.Circle);
        if (look.Glasses)
            foreach (var x in (ReadOnlySpan<float>)[-8f, 8f])
            {
                // Lenses come after the eyes and are 13 wide at x -8 and 8, which leaves 3 units
                // between them for the bridge.
                var lens = Part(world, t, "Lens", LensColor, new(x, 6), new(13, 10), s, ImageShape.Rounded, 3);
                lens.OutlineColor = EyeColor;
                lens.OutlineWidth = 2.2f * s;
            }
        Hat(world, t, look, s);
        return chip;
    }

    /// <summary>A pale tint of the shirt; a white outfit (the chef) gets a cool blue, so it stands out from the card.</summary>
    private static Color Backdrop(HumanoidLook look)
    {
        var shirt = look.Shirt;
        // The sum passes 2.6 when the channels average above about 0.87, so strongly coloured
        // shirts stay below it. Those are blended 72 percent towards white, keeping 28 percent of
        // the shirt.
        return shirt.R + shirt.G + shirt.B > 2.6f ? PaleBlue : Color.Lerp(shirt, Palette.Ui.White, 0.72f);
    }

    private static void Hat(World world, Transform t, HumanoidLook look, float s)
    {
        // Hats go on last, over the hair. A style without a case draws nothing, so a new HatStyle
        // needs its own shapes here. In each case the brim or visor follows the crown to cover its
        // lower edge, in a slightly darker tone.
        switch (look.Hat)
        {
            case HatStyle.Cap:
                Part(world, t, "CapCrown", look.HatColor, new(0, 22), new(44, 22), s, ImageShape.Rounded, 11);
                Part(world, t, "CapVisor", Color.Lerp(look.HatColor, Palette.Ui.Ink, 0.2f), new(12, 13), new(34, 7), s, ImageShape.Rounded, 3);
                break;
            case HatStyle.HardHat:
                Part(world, t, "HardHatShell", look.HatColor, new(0, 24), new(46, 26), s, ImageShape.Rounded, 13);
                Part(world, t, "HardHatBrim", Color.Lerp(look.HatColor, Palette.Ui.Ink, 0.15f), new(0, 13), new(56, 7), s, ImageShape.Rounded, 3);
                break;
            case HatStyle.TopHat:
                Part(world, t, "TopHatCrown", look.HatColor, new(0, 33), new(30, 30), s, ImageShape.Rounded, 4);
                Part(world, t, "TopHatBrim", Color.Lerp(look.HatColor, Palette.Ui.Ink, 0.15f), new(0, 19), new(48, 7), s, ImageShape.Rounded, 3);
                break;
        }
    }

    /// <summary>
    /// Scales position, size and corner radius alike, which keeps the proportions at any chip size.
    /// Parts ignore the pointer so the card beneath receives the press.
    /// </summary>
    private static Image Part(World world, Transform parent, string name, Color color, Vector2 at, Vector2 size, float scale,
        ImageShape shape, float radius = 0f)
    {
        var image = UiKit.Panel(world, parent, name, new Vector2(0.5f, 0.5f), at * scale, size * scale, color, shape, radius * scale);
        image.RaycastTarget = false;
        return image;
    }
}
