/*
 * Builds the game objects the ad views are made of, and keeps no state between calls. Node is the
 * base: Box adds an image to it and Text a label, while Icon and Button start from a Box and
 * change what differs. CloseButton and AdBadge combine these into ready-made parts. Anchors are
 * fractions of the parent from 0 to 1, and positions are offsets from the anchor.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>Small builders for the house ads' UI.</summary>
internal static class AdUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// The centre pivot makes position the middle of the object, not its edge: a node 130 wide at x
    /// 95 from a left anchor spans 30 to 160.
    /// </summary>
    public static GameObject Node(World world, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = world.CreateObject(name, parent);
        go.AddComponent<RectTransform>().Place(anchor, position, size, Centre);
        return go;
    }

    /// <summary>
    /// Takes no position or size, because the object follows its parent's whole area.
    /// </summary>
    public static GameObject Stretched(World world, Transform parent, string name)
    {
        var go = world.CreateObject(name, parent);
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    public static Image Box(World world, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, ImageShape shape = ImageShape.Rounded, float radius = 32f)
    {
        var image = Node(world, parent, name, anchor, position, size).AddComponent<Image>();
        image.Shape = shape;
        image.CornerRadius = radius;
        image.Color = color;
        // Decoration must not take taps meant for what lies beneath it; Button turns this back on
        // for its own image.
        image.RaycastTarget = false;
        return image;
    }

    public static Image Icon(World world, Transform parent, string name, string icon, Vector2 position, float size, Color color)
    {
        var image = Box(world, parent, name, Centre, position, new Vector2(size, size), color, ImageShape.Icon);
        image.Icon = icon;
        return image;
    }

    public static Label Text(World world, Transform parent, string name, string text, float fontSize, Vector2 anchor,
        Vector2 position, Vector2 size, Color color, bool bold = true)
    {
        var label = Node(world, parent, name, anchor, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Bold = bold;
        label.Color = color;
        return label;
    }

    public static Button Button(World world, Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, Action onClick, ImageShape shape = ImageShape.Rounded, float radius = 40f)
    {
        var image = Box(world, parent, name, anchor, position, size, color, shape, radius);
        // Box switched this off, and without it the button's image would not take taps.
        image.RaycastTarget = true;
        // Sharing the image's object lets a caller fetch the Image from the returned button with
        // GetComponent, as CloseButton does.
        var button = image.GameObject.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>The round close control every full-screen ad shares.</summary>
    public static Button CloseButton(World world, Transform parent, Action onClick)
    {
        // The centre lies 90 in from the top and right edges, so a circle 96 wide leaves a gap of
        // 42 to each.
        var close = Button(world, parent, "AdCloseButton", new Vector2(1, 1), new Vector2(-90, -90), new Vector2(96, 96),
            new Color(0, 0, 0, 0.45f), onClick, ImageShape.Circle);
        var image = close.GetComponent<Image>()!;
        image.OutlineColor = new Color(1, 1, 1, 0.8f);
        image.OutlineWidth = 4f;
        Icon(world, close.Transform, "AdCloseIcon", Icons.Cross, Vector2.Zero, 52f, Color.White);
        return close;
    }

    /// <summary>The yellow "AD" tag in a corner.</summary>
    public static void AdBadge(World world, Transform parent, Vector2 anchor, Vector2 position, float scale = 1f)
    {
        // Size, corner radius and font share the scale and keep their proportions: 0.6 gives a tag
        // of 57.6 by 33.6 with text of 22.8. The position is not scaled, so callers pass it as it
        // should end up.
        var badge = Box(world, parent, "AdBadge", anchor, position, new Vector2(96, 56) * scale, Color.FromHex("#FFD23F"), radius: 14f * scale);
        Text(world, badge.Transform, "AdBadgeText", "AD", 38f * scale, Centre, Vector2.Zero, new Vector2(96, 56) * scale,
            Color.FromHex("#3B2A36"));
    }
}
