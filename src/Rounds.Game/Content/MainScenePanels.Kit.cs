/*
 * Supplies the parts that BuildEndPanel and BuildFailPanel put together: Screen makes the root,
 * Card goes inside it, and RibbonTitle, the buttons and the texts go inside the card. Positions
 * count from the parent's centre, except for the AD tag, which hangs from a corner. Screen and
 * TextButton return their objects inactive, while Card and OfferButton return them active, so
 * callers must know which ones still need showing. Decorations have RaycastTarget switched off so
 * that they take no presses from what lies under them.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Content;

/// <summary>Pieces both panels share: the shade, the card with its ribbon, offer buttons and the quiet decline.</summary>
public static partial class MainScenePanels
{
    /// <summary>
    /// Used as the anchor: halfway across and halfway up the parent, so a position of (0, 0) is the
    /// parent's middle.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Shade = Color.FromHex("#1A0F18B3");
    private static readonly Color Ribbon = Color.FromHex("#FF8A3D");
    private static readonly Color RibbonDark = Color.FromHex("#D9642A");
    private static readonly Color Muted = Color.FromHex("#9A8A94");
    private static readonly Color WarmRed = Color.FromHex("#F4574B");
    private static readonly Color WarmRedDark = Color.FromHex("#B8322C");
    private static readonly Color Blush = Color.FromHex("#FFE3DC");
    private static readonly Color Amber = Color.FromHex("#FFB020");
    private static readonly Color Sky = Color.FromHex("#3A9BFF");

    /// <summary>A full-screen shade that also keeps taps off the level behind the panel.</summary>
    private static GameObject Screen(World world, Transform canvas, string name)
    {
        var root = world.CreateObject(name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<Image>().Color = Shade;
        // Hides the whole screen while its children are still being added; activating this one
        // root later brings up the card and each child that is active itself.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Sits 90 below the screen's centre, which leaves room for the ribbon that sticks out over the
    /// top edge. A card 1100 high has its top at -90 + 550 = 460, and half of the 180 high ribbon
    /// rises above that.
    /// </summary>
    private static Image Card(World world, Transform parent, string name, Color color, Vector2 size)
    {
        var card = UiKit.Panel(world, parent, name, Centre, new Vector2(0, -90), size, color, cornerRadius: 72f);
        card.ShadowDepth = 24f;
        card.OutlineColor = Palette.Ui.White;
        card.OutlineWidth = 10f;
        return card;
    }

    /// <summary>A ribbon across the card's top edge with folded tails, carrying the title.</summary>
    private static Label RibbonTitle(World world, Transform card, float cardHeight, string text, Color face, Color fold)
    {
        var y = cardHeight / 2f;
        // The tails come before the band so that the band is drawn over their inner ends. Each is
        // centred at 430, exactly the band's half width, so about half of its 190 shows outside.
        // The side's sign also mirrors the tilt: 12 degrees on the left, -12 on the right.
        foreach (var side in new[] { -1f, 1f })
        {
            var tail = UiKit.Panel(world, card, "RibbonTail", Centre, new Vector2(side * 430, y - 40), new Vector2(190, 130), fold, cornerRadius: 20f);
            tail.RaycastTarget = false;
            tail.Transform.LocalEulerAngles = new Vector3(0, 0, side * -12f);
        }
        var band = UiKit.Panel(world, card, "Ribbon", Centre, new Vector2(0, y), new Vector2(860, 180), face, cornerRadius: 40f);
        band.Gloss = true;
        band.ShadowDepth = 10f;
        band.RaycastTarget = false;
        // The label is returned so that a caller can keep it and change the title later, as the
        // end panel does; the fail panel ignores it.
        return UiKit.Text(world, band.Transform, "RibbonTitle", text, 104f, Centre, Vector2.Zero, new Vector2(820, 160), outline: 6f);
    }

    /// <summary>A glossy button with an icon on the left and a caption; rewarded ones wait for a loaded video.</summary>
    private static Button OfferButton(World world, Transform parent, string name, Vector2 position, Color color, string icon,
        string caption, Action onClick, bool rewarded)
    {
        var button = UiKit.GlossyButton(world, parent, name, Centre, position, new Vector2(700, 190), color, cornerRadius: 95f);
        UiKit.Icon(world, button.Transform, name + "Icon", icon, new Vector2(-235, 0), 110f, Palette.Ui.White);
        // The icon ends at -235 + 55 = -180 and this box starts at 60 - 235 = -175, so they clear
        // each other by 5. BestFit is there for long captions such as "SKIP BY TAXI". The child's
        // name matters: BuildFailPanel looks one of these labels up by it.
        var label = UiKit.Text(world, button.Transform, name + "Label", caption, 76f, Centre, new Vector2(60, 0), new Vector2(470, 160), outline: 5f);
        label.BestFit = true;
        button.AddListener(onClick);
        if (rewarded)
        {
            AdTag(world, button.Transform);
            button.GameObject.AddComponent<RewardCheck>();
        }
        return button;
    }

    /// <summary>The small "AD" tag on the corner of a rewarded button.</summary>
    private static void AdTag(World world, Transform button)
    {
        // Anchored to the button's top right corner, so it keeps its place there whatever the
        // button's size: the multiplier button is 720 by 200, the offers 700 by 190.
        var tag = UiKit.Panel(world, button, "AdTag", new Vector2(1, 1), new Vector2(-40, -10), new Vector2(92, 56), Palette.Ui.Sun, cornerRadius: 16f);
        tag.RaycastTarget = false;
        var text = UiKit.Text(world, tag.Transform, "AdTagText", "AD", 36f, Centre, Vector2.Zero, new Vector2(92, 56));
        text.Color = Palette.Ui.Ink;
    }

    /// <summary>The quiet underlined decline that appears after the delay.</summary>
    private static Button TextButton(World world, Transform parent, string name, Vector2 position, string caption, Color color, Action onClick)
    {
        // An invisible panel takes the presses, which gives the thin text a touch area of 420 by
        // 110.
        var hit = UiKit.Panel(world, parent, name, Centre, position, new Vector2(420, 110), Color.Clear);
        var label = UiKit.Text(world, hit.Transform, name + "Label", caption, 58f, Centre, Vector2.Zero, new Vector2(420, 100));
        label.Color = color;
        label.Bold = false;
        label.Underline = true;
        var button = hit.GameObject.AddComponent<Button>();
        // The label is the button's graphic because the panel that carries the button is clear and
        // has nothing to show.
        button.TargetGraphic = label;
        button.AddListener(onClick);
        hit.GameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Sets the colour after creation, and passes no outline, unlike the white captions on coloured
    /// buttons. The colour comes from the caller, so the text is not always dark.
    /// </summary>
    private static Label DarkText(World world, Transform parent, string name, string text, float size, Vector2 position, Vector2 box, Color color)
    {
        var label = UiKit.Text(world, parent, name, text, size, Centre, position, box);
        label.Color = color;
        return label;
    }
}
