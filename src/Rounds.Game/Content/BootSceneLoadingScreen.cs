/*
 * Builds the loading screen in code as a tree of UI objects under one canvas. Build runs Title,
 * Illustration and ProgressBar in turn; these draw through Shape, Text and Icon, which get their
 * objects from Child. Where pieces overlap, the one created later covers the earlier one, so the
 * order of calls is part of the picture. Nothing here advances the bar: its fill starts at zero,
 * whoever holds Parts.Bar changes it, and a label component on the root reads the same image.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Game.Content;

/// <summary>The loading screen: title, a manager at his desk giving a thumbs up, and the progress bar.</summary>
public static class BootSceneLoadingScreen
{
    /// <summary>
    /// Bar is the fill image itself, not its frame or track, so setting its FillAmount moves the
    /// progress.
    /// </summary>
    public readonly record struct Parts(GameObject Root, Image Bar);

    private static readonly Color Cream = Color.FromHex("#FFF1D6");
    private static readonly Color Peach = Color.FromHex("#FFD9A8");
    private static readonly Color Sun = Color.FromHex("#FFC94D");
    private static readonly Color Orange = Color.FromHex("#FF8A3D");
    private static readonly Color Brown = Color.FromHex("#5A3A22");
    private static readonly Color Wood = Color.FromHex("#C98B52");
    private static readonly Color Shirt = Color.FromHex("#4C8BF5");
    private static readonly Color Skin = Color.FromHex("#F6C9A0");
    /// <summary>
    /// Also tints the cheeks at 35% opacity, so a new tie colour changes the face too.
    /// </summary>
    private static readonly Color Tie = Color.FromHex("#E8434B");
    private static readonly Color Mint = Color.FromHex("#3CC481");

    public static Parts Build(World world)
    {
        var root = world.CreateObject("Loading Screen");
        root.AddComponent<Canvas>().SortOrder = 100;
        root.AddComponent<RectTransform>().Stretch();

        // With no anchor given, Shape leaves the rect unplaced, and Stretch then makes it cover
        // the canvas.
        Shape(root, "Background", ImageShape.Rectangle, Cream).Rect.Stretch();
        // The centre is 60 in from the left edge and the radius is 260, so 200 units of the disc
        // run off the screen.
        Shape(root, "Glow Left", ImageShape.Circle, Peach, new(0f, 1f), new(60, -260), new(520, 520), new(0.5f, 0.5f));
        Shape(root, "Glow Right", ImageShape.Circle, Peach, new(1f, 0f), new(-40, 380), new(620, 620), new(0.5f, 0.5f));

        Title(root);
        Illustration(root);
        var bar = ProgressBar(root);

        var tip = Text(root, "Tip", "Swipe right to approve, left to reject", 40, Brown.WithAlpha(0.7f));
        tip.Rect.Place(new(0.5f, 0f), new(0, 150), new(960, 80), new(0.5f, 0.5f));
        return new Parts(root, bar);
    }

    private static void Title(GameObject root)
    {
        // The shadow is the same text in a darker orange, 10 units lower (-326 against -316). It
        // is created first so the title covers it; change text, size or position in both.
        var shadow = Text(root, "Title Shadow", "ROUNDS", 190, Orange.Scaled(0.75f));
        shadow.Bold = true;
        shadow.Rect.Place(new(0.5f, 1f), new(0, -326), new(1000, 240), new(0.5f, 0.5f));
        var title = Text(root, "Title", "ROUNDS", 190, Orange);
        title.Bold = true;
        title.OutlineWidth = 6;
        title.OutlineColor = Brown;
        title.Rect.Place(new(0.5f, 1f), new(0, -316), new(1000, 240), new(0.5f, 0.5f));
        var subtitle = Text(root, "Subtitle", "Be the boss. Judge the staff.", 54, Brown);
        subtitle.Rect.Place(new(0.5f, 1f), new(0, -470), new(1000, 90), new(0.5f, 0.5f));
    }

    private static void Illustration(GameObject root)
    {
        // Positions in the picture are measured from the centre of this box, which sits 40 above
        // the middle of the screen: the head at y 170 is 210 above it. Move the whole drawing by
        // moving this rect.
        var art = Child(root, "Illustration");
        art.AddComponent<RectTransform>().Place(new(0.5f, 0.5f), new(0, 40), new(800, 800), new(0.5f, 0.5f));

        Shape(art, "Halo", ImageShape.Circle, Sun, new(0.5f, 0.5f), new(0, 40), new(700, 700), new(0.5f, 0.5f));
        // The manager: body, tie, head, hair, face.
        var body = Shape(art, "Body", ImageShape.Rounded, Shirt, new(0.5f, 0.5f), new(0, -90), new(340, 300), new(0.5f, 0.5f));
        body.CornerRadius = 120;
        Shape(art, "Collar", ImageShape.Rounded, Color.White, new(0.5f, 0.5f), new(0, 30), new(150, 60), new(0.5f, 0.5f)).CornerRadius = 30;
        var tie = Shape(art, "Tie", ImageShape.Rectangle, Tie, new(0.5f, 0.5f), new(0, -30), new(56, 56), new(0.5f, 0.5f));
        // Turned by 45 degrees, the 56-unit square becomes a diamond about 79 across, the knot of
        // the tie. It reaches down to about y -70, overlapping the tail, whose top is at -45.
        tie.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Shape(art, "Tie Tail", ImageShape.Rounded, Tie, new(0.5f, 0.5f), new(0, -110), new(44, 130), new(0.5f, 0.5f)).CornerRadius = 14;
        Shape(art, "Head", ImageShape.Circle, Skin, new(0.5f, 0.5f), new(0, 170), new(230, 230), new(0.5f, 0.5f));
        Shape(art, "Hair", ImageShape.Rounded, Brown, new(0.5f, 0.5f), new(0, 262), new(220, 80), new(0.5f, 0.5f)).CornerRadius = 40;
        Shape(art, "Eye Left", ImageShape.Circle, Brown, new(0.5f, 0.5f), new(-42, 180), new(30, 30), new(0.5f, 0.5f));
        Shape(art, "Eye Right", ImageShape.Circle, Brown, new(0.5f, 0.5f), new(42, 180), new(30, 30), new(0.5f, 0.5f));
        // A crescent smile: a dark disc with the skin covering its top.
        Shape(art, "Smile", ImageShape.Circle, Brown, new(0.5f, 0.5f), new(0, 122), new(84, 52), new(0.5f, 0.5f));
        // The smile spans y 96 to 148 and the cover 116 to 160, so a dark strip 20 high is left at
        // the middle. The cover is also wider (96 against 84), which makes the strip taper towards
        // its ends.
        Shape(art, "Smile Cover", ImageShape.Circle, Skin, new(0.5f, 0.5f), new(0, 138), new(96, 44), new(0.5f, 0.5f));
        Shape(art, "Cheek Left", ImageShape.Circle, Tie.WithAlpha(0.35f), new(0.5f, 0.5f), new(-70, 135), new(36, 24), new(0.5f, 0.5f));
        Shape(art, "Cheek Right", ImageShape.Circle, Tie.WithAlpha(0.35f), new(0.5f, 0.5f), new(70, 135), new(36, 24), new(0.5f, 0.5f));

        // The desk in front of him, with a notepad on it.
        var desk = Shape(art, "Desk", ImageShape.Rounded, Wood, new(0.5f, 0.5f), new(0, -250), new(720, 150), new(0.5f, 0.5f));
        desk.CornerRadius = 30;
        desk.ShadowDepth = 12;
        // The desk's lower edge is at y -325 (-250 less half of 150); this darker strip runs from
        // -333 to -307 and so straddles it.
        Shape(art, "Desk Edge", ImageShape.Rounded, Wood.Scaled(0.8f), new(0.5f, 0.5f), new(0, -320), new(720, 26), new(0.5f, 0.5f)).CornerRadius = 12;
        Icon(art, "Notepad", Icons.Notepad, Color.White, new(-190, -235), 120, Brown);
        var plate = Shape(art, "Name Plate", ImageShape.Rounded, Brown, new(0.5f, 0.5f), new(90, -245), new(220, 70), new(0.5f, 0.5f));
        plate.CornerRadius = 16;
        var boss = Text(plate.GameObject, "Name Plate Text", "BOSS", 44, Sun);
        boss.Bold = true;
        // The text is a child of the plate, so stretching keeps it fitted if the plate is resized.
        boss.Rect.Stretch();

        // Floating badges: approval, money and a star.
        Badge(art, "Badge Approve", Icons.ThumbUp, Mint, new(270, 210), 150);
        Badge(art, "Badge Coin", Icons.Coin, Sun.Scaled(0.95f), new(-280, 240), 120);
        Badge(art, "Badge Star", Icons.Star, Orange, new(210, -150), 100);
    }

    /// <summary>
    /// Nests frame, track and fill, adds the percent label above them, and returns the fill because
    /// its FillAmount is the progress.
    /// </summary>
    private static Image ProgressBar(GameObject root)
    {
        var frame = Shape(root, "Progress Frame", ImageShape.Rounded, Brown, new(0.5f, 0f), new(0, 400), new(840, 96), new(0.5f, 0.5f));
        frame.CornerRadius = 48;
        frame.ShadowDepth = 10;
        // The track is 28 smaller than the frame both ways, leaving an even border of 14. Each
        // corner radius is half its shape's height (48 of 96, 34 of 68), which makes the ends
        // round; change them together.
        var track = Shape(frame.GameObject, "Progress Track", ImageShape.Rounded, Peach, new(0.5f, 0.5f), Vector2.Zero, new(812, 68), new(0.5f, 0.5f));
        track.CornerRadius = 34;
        // The fill has the full size of the track; FillAmount sets how much of it shows, so
        // progress never resizes the rect.
        var fill = Shape(track.GameObject, "Progress Fill", ImageShape.Rounded, Orange, new(0.5f, 0.5f), Vector2.Zero, new(812, 68), new(0.5f, 0.5f));
        fill.CornerRadius = 34;
        fill.Gloss = true;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var label = Text(root, "Progress Label", "Loading... 0%", 52, Brown);
        label.Bold = true;
        label.Rect.Place(new(0.5f, 0f), new(0, 510), new(840, 80), new(0.5f, 0.5f));
        var percent = root.AddComponent<BootSceneProgressLabel>();
        // Both references start out null and are read in LateUpdate, so they must be set before
        // the first frame runs.
        percent.bar = fill;
        percent.label = label;
        return fill;
    }

    private static void Badge(GameObject parent, string name, string icon, Color color, Vector2 position, float size)
    {
        var disc = Shape(parent, name, ImageShape.Circle, color, new(0.5f, 0.5f), position, new(size, size), new(0.5f, 0.5f));
        disc.OutlineColor = Color.White;
        disc.OutlineWidth = 8;
        disc.ShadowDepth = 8;
        // The icon takes 60% of the disc, so a badge of 150 gets an icon of 90. A clear outline
        // makes Icon set the outline width to 0.
        Icon(disc.GameObject, name + " Icon", icon, Color.White, Vector2.Zero, size * 0.6f, Color.Clear);
    }

    private static void Icon(GameObject parent, string name, string icon, Color color, Vector2 position, float size, Color outline)
    {
        var image = Shape(parent, name, ImageShape.Icon, color, new(0.5f, 0.5f), position, new(size, size), new(0.5f, 0.5f));
        image.Icon = icon;
        image.OutlineColor = outline;
        image.OutlineWidth = outline.A > 0 ? 4 : 0;
    }

    /// <summary>
    /// Without an anchor the rect is not placed and position, size and pivot are ignored, so the
    /// caller must lay it out. With an anchor but no size it becomes 100 by 100.
    /// </summary>
    private static Image Shape(GameObject parent, string name, ImageShape shape, Color color,
        Vector2? anchor = null, Vector2 position = default, Vector2? size = null, Vector2? pivot = null)
    {
        var go = Child(parent, name);
        var rect = go.AddComponent<RectTransform>();
        if (anchor is { } a) rect.Place(a, position, size ?? new(100, 100), pivot);
        var image = go.AddComponent<Image>();
        image.Shape = shape;
        image.Color = color;
        // The shapes are decoration, so they must not catch pointer input.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Leaves the rect unplaced: each caller goes on to call Place or Stretch on the label's Rect.
    /// </summary>
    private static Label Text(GameObject parent, string name, string text, float size, Color color)
    {
        var go = Child(parent, name);
        go.AddComponent<RectTransform>();
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    private static GameObject Child(GameObject parent, string name) => parent.World.CreateObject(name, parent.Transform);
}
