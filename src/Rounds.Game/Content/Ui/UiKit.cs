/*
 * Creates the UI pieces the screens are put together from, each as a new object under a given
 * parent. Node makes the placed, empty rectangle; Panel adds an image to it and Text a label. Icon
 * and GlossyButton start from Panel and change its settings. Each method returns the component or
 * object it made, so callers can override the defaults afterwards.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Ui;

/// <summary>Builders for the menu's UI pieces: panels, text, icons and glossy buttons.</summary>
public static class UiKit
{
    public static GameObject Node(World world, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = world.CreateObject(name, parent);
        // The pivot is the centre, so position runs from the anchor point to the middle of the
        // piece, not to its edge. With a bottom anchor, y = 110 and height 140 cover 40 to 180
        // above the parent's bottom edge.
        go.AddComponent<RectTransform>().Place(anchor, position, size, new Vector2(0.5f, 0.5f));
        return go;
    }

    public static Image Panel(World world, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, ImageShape shape = ImageShape.Rounded, float cornerRadius = 32f)
    {
        var image = Node(world, parent, name, anchor, position, size).AddComponent<Image>();
        image.Shape = shape;
        image.CornerRadius = cornerRadius;
        image.Color = color;
        return image;
    }

    public static Label Text(World world, Transform parent, string name, string text, float fontSize,
        Vector2 anchor, Vector2 position, Vector2 size, float outline = 0f)
    {
        var label = Node(world, parent, name, anchor, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = Palette.Ui.White;
        label.OutlineWidth = outline;
        label.OutlineColor = Palette.Ui.TextOutline;
        return label;
    }

    public static Image Icon(World world, Transform parent, string name, string icon, Vector2 position, float size, Color color)
    {
        // Icons are square and anchored to the parent's centre, so position is an offset from
        // there.
        var image = Panel(world, parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size), color, ImageShape.Icon);
        image.Icon = icon;
        // Lets a press pass through to whatever lies beneath, such as the button the icon
        // decorates.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded glossy button with a drop shadow; the caller adds its content and listener.</summary>
    public static Button GlossyButton(World world, Transform parent, string name, Vector2 anchor, Vector2 position,
        Vector2 size, Color color, ImageShape shape = ImageShape.Rounded, float cornerRadius = 48f)
    {
        var image = Panel(world, parent, name, anchor, position, size, color, shape, cornerRadius);
        image.Gloss = true;
        image.ShadowDepth = 12f;
        image.OutlineColor = Palette.Ui.White.WithAlpha(0.9f);
        image.OutlineWidth = 6f;
        // The Button sits on the same object as the image, so the panel drawn is also the area
        // pressed.
        return image.GameObject.AddComponent<Button>();
    }
}
