/*
 * Builds the rate-us prompt as one object tree and wires it up for the game flow. Build makes the
 * canvas, hangs the blocker on it and the card on the blocker, then fills the card through Ribbon,
 * Line, Star and Action. RateMe and RateMeStars both sit on the canvas and are given references to
 * the same text lines and submit cover, so a change made through one is seen by the other. The
 * finished RateMe is stored on the manager and also returned. The blocker starts inactive, so
 * nothing shows until it is switched on.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.RateUs;

namespace Rounds.Game.Content.RateUs;

/// <summary>
/// The rate-us prompt on its own canvas: a dark blocker and a card that waits below the screen, with
/// the question, five big stars and the rate and later buttons.
/// </summary>
public static class RateUsPanelBuilder
{
    public const int StarCount = 5;
    /// <summary>
    /// Offset of the card's centre from the middle of the 1920-high blocker. The card is 880 high,
    /// so its top edge rests at -1500 + 440 = -1060, below the blocker's bottom edge at -960. A
    /// taller card or a smaller offset could leave it peeping in.
    /// </summary>
    private const float HiddenY = -1500f;
    /// <summary>
    /// Distance between star centres. It equals the 150-wide press area in Star, so neighbouring
    /// slots meet without overlapping; change the two together.
    /// </summary>
    private const float StarSpacing = 150f;
    private static readonly Engine.Mathematics.Color EmptyStar = Engine.Mathematics.Color.FromHex("#E6D9C6");

    public static RateMe Build(World world, GameManager manager, string? storePageUrl)
    {
        var canvas = world.CreateObject("RateUsCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 30;
        canvas.AddComponent<RectTransform>().Stretch();

        // Alpha starts at 0, so switching the blocker on does not darken the screen by itself; its
        // colour has to be raised as well.
        var blocker = UiKit.Panel(world, canvas.Transform, "RateUsBlocker", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 1920),
            Palette.Ui.Ink.WithAlpha(0f), ImageShape.Rectangle);
        blocker.GameObject.SetActive(false);

        // The card rides on the blocker, so it is gone (not just off-screen) whenever the prompt is closed.
        var card = UiKit.Panel(world, blocker.Transform, "RateUsPanel", new Vector2(0.5f, 0.5f), new Vector2(0, HiddenY),
            new Vector2(900, 880), Palette.Ui.Cream, cornerRadius: 70f);
        card.ShadowDepth = 20f;
        card.OutlineColor = Palette.Ui.White;
        card.OutlineWidth = 10f;
        var t = card.Transform;

        // The component goes on the canvas and not on the blocker, so it stays on an active object
        // while the prompt is closed.
        var rateMe = canvas.AddComponent<RateMe>();
        rateMe._blocker = blocker.GameObject;
        rateMe._ratePanel = card.Rect;
        rateMe.StorePageUrl = storePageUrl;
        Ribbon(world, t);
        rateMe._enjoy = Line(world, t, "RateUsEnjoy", "Enjoying your days at the office?", -220f, 58f);
        // Shares its place on the card with the line above, so the two must not be shown together;
        // this one therefore starts hidden.
        rateMe._thankYou = Line(world, t, "RateUsThankYou", "Thank you!", -220f, 72f);
        rateMe._rateUs = Line(world, t, "RateUsHint", "Tap a star to rate us", -600f, 46f);
        rateMe._thankYou.SetActive(false);

        var stars = canvas.AddComponent<RateMeStars>();
        rateMe._rateMeStars = stars;
        var row = UiKit.Node(world, t, "RateUsStars", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(StarSpacing * StarCount, 220));
        // The two arrays run in parallel: index i holds a star in one and its digit, i + 1, in the
        // other. Both must be allocated before the loop, because Star writes the digit straight
        // into its slot through the out parameter.
        stars.stars = new ButtonClass[StarCount];
        stars._starNumbers = new GameObject[StarCount];
        for (var i = 0; i < StarCount; i++)
            stars.stars[i] = Star(world, row.Transform, i, out stars._starNumbers[i]);

        // Shared by the button and its cover so they stay centred on each other. The cover is 350
        // by 150 against the button's 340 by 140, which leaves 5 to spare on each edge.
        var submitAt = new Vector2(180, 110);
        Action(world, t, "RateSubmitButton", "RATE", Palette.Ui.PlayGreen, submitAt, () => rateMe.RateGame(true), manager);
        // A sibling drawn over the button, so it catches the press until a star is chosen.
        var cover = UiKit.Panel(world, t, "RateSubmitCover", new Vector2(0.5f, 0), submitAt, new Vector2(350, 150),
            Palette.Ui.Cream.WithAlpha(0.65f), cornerRadius: 75f);
        Action(world, t, "RateLaterButton", "LATER", Palette.Ui.Violet, new Vector2(-180, 110), () => rateMe.RateGame(false), manager);

        // Both components get the same cover object, so hiding it through either one uncovers the
        // button.
        rateMe._blockerSubmit = cover.GameObject;
        stars._blockerSubmit = rateMe._blockerSubmit;
        stars._thankYou = rateMe._thankYou;
        stars._enjoy = rateMe._enjoy;
        stars._rateUs = rateMe._rateUs;
        manager.RateMe = rateMe;
        return rateMe;
    }

    private static void Ribbon(World world, Transform card)
    {
        // Anchored to the card's top edge by its centre, so the 160-high ribbon straddles that
        // edge, 80 above and 80 below.
        var ribbon = UiKit.Panel(world, card, "RateUsTitle", new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(620, 160),
            Palette.Ui.Orange, cornerRadius: 80f);
        ribbon.Gloss = true;
        ribbon.ShadowDepth = 12f;
        ribbon.OutlineColor = Palette.Ui.White;
        ribbon.OutlineWidth = 8f;
        ribbon.RaycastTarget = false;
        UiKit.Text(world, ribbon.Transform, "RateUsTitleText", "RATE US", 92f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(580, 140), outline: 5f);
    }

    private static GameObject Line(World world, Transform card, string name, string text, float y, float size)
    {
        // Measured from the card's top edge, so y is negative going down: -220 puts the label's
        // centre 220 below the top.
        var label = UiKit.Text(world, card, name, text, size, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(780, 150));
        label.Color = Palette.Ui.Ink;
        return label.GameObject;
    }

    private static ButtonClass Star(World world, Transform row, int index, out GameObject number)
    {
        // Centres the row on zero: with five stars, index 0 gives (0 - 2) * 150 = -300, index 2
        // gives 0 and index 4 gives 300. Dividing by 2f keeps the half step an even count would
        // need.
        var x = (index - (StarCount - 1) / 2f) * StarSpacing;
        // An invisible circle that carries the Button. The icons placed on it have their raycast
        // target off, so they do not take the press from it.
        var slot = UiKit.Panel(world, row, $"RateStar{index}", new Vector2(0.5f, 0.5f), new Vector2(x, 30), new Vector2(150, 150),
            Palette.Ui.White.WithAlpha(0f), ImageShape.Circle);
        var empty = UiKit.Icon(world, slot.Transform, $"RateStarEmpty{index}", Icons.Star, Vector2.Zero, 140f, EmptyStar);
        empty.OutlineColor = Palette.Ui.White;
        empty.OutlineWidth = 4f;
        // Same place and size as the empty star and created after it, so it covers it once
        // switched on. It is handed back as activeStar for that purpose.
        var filled = UiKit.Icon(world, slot.Transform, $"RateStarFilled{index}", Icons.Star, Vector2.Zero, 140f, Palette.Ui.Sun);
        filled.OutlineColor = Palette.Ui.Orange;
        filled.OutlineWidth = 6f;
        filled.GameObject.SetActive(false);
        // Placed on the row and not in the slot, so it repeats the star's x to stay under it.
        var digit = UiKit.Text(world, row, $"RateStarNumber{index}", (index + 1).ToString(), 44f, new Vector2(0.5f, 0.5f),
            new Vector2(x, -80), new Vector2(100, 60));
        digit.Color = Palette.Ui.Ink.WithAlpha(0.55f);
        number = digit.GameObject;
        return new ButtonClass { starButton = slot.GameObject.AddComponent<Button>(), activeStar = filled.GameObject };
    }

    private static Button Action(World world, Transform card, string name, string caption, Engine.Mathematics.Color color,
        Vector2 position, Action run, GameManager manager)
    {
        var button = UiKit.GlossyButton(world, card, name, new Vector2(0.5f, 0), position, new Vector2(340, 140), color, cornerRadius: 70f);
        UiKit.Text(world, button.Transform, name + "Caption", caption, 64f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320, 120),
            outline: 4f);
        // The manager's button effect runs before the action, so the press gets its feedback
        // whatever the action then does to the prompt.
        button.AddListener(() =>
        {
            manager.ButtonEffect();
            run();
        });
        return button;
    }
}
