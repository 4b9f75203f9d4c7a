/*
 * Builds one full-screen ad, hidden, and refills it with the next creative on each Show. Show
 * starts the countdown, Tick lowers it, and Refresh turns the remaining time into either a number
 * or the close button. There are two ways out: Close, from the player's tap, runs the stored
 * callback, while Hide, called from outside, drops it. Show must come before Tick has any effect.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>A full-screen house ad for a made-up game; its close control appears after a short count.</summary>
internal sealed class InterstitialView
{
    private readonly GameObject _root;
    private readonly Button _close;
    private readonly Label _count;
    private readonly float _closeDelay;
    private readonly HouseCreatives _creatives = new(first: 0);
    private readonly Image _card;
    private readonly Image _art;
    private readonly Image _artIcon;
    private readonly Label _title;
    private readonly Label _tagline;
    private Action? _onClosed;
    /// <summary>
    /// Seconds until the ad may be closed; zero or less means closable.
    /// </summary>
    private float _remaining;
    /// <summary>
    /// The number last written to the label; -1 matches no countdown value, so the first Refresh
    /// after Show writes the text.
    /// </summary>
    private int _shownCount = -1;

    public InterstitialView(World world, Transform canvas, float closeDelay)
    {
        _closeDelay = closeDelay;
        _root = AdUi.Stretched(world, canvas, "AdInterstitial");
        var shade = _root.AddComponent<Image>();
        shade.Color = new Color(0.08f, 0.04f, 0.16f, 0.92f); // catches every tap under the ad

        // Only gives the parts a colour and icon to be built with; Apply replaces them on each
        // Show, before the ad is visible.
        var first = HouseCreatives.All[0];
        var card = _card = AdUi.Box(world, _root.Transform, "AdInterstitialCard", AdUi.Centre, new Vector2(0, 40), new Vector2(920, 1500), first.Main, radius: 64f);
        card.ShadowDepth = 18f;
        card.OutlineColor = Color.White;
        card.OutlineWidth = 8f;
        AdUi.AdBadge(world, card.Transform, new Vector2(0, 1), new Vector2(90, -60));

        var sky = _art = AdUi.Box(world, card.Transform, "AdArt", new Vector2(0.5f, 1), new Vector2(0, -470), new Vector2(820, 700), first.Accent, radius: 48f);
        Bubble(world, sky.Transform, new Vector2(-250, 160), 170, Color.FromHex("#FFD23F"));
        Bubble(world, sky.Transform, new Vector2(230, 190), 130, Color.FromHex("#4CE0D2"));
        Bubble(world, sky.Transform, new Vector2(-90, -150), 210, Color.FromHex("#8CF06C"));
        Bubble(world, sky.Transform, new Vector2(220, -120), 150, Color.FromHex("#FF9A2E"));
        _artIcon = AdUi.Icon(world, sky.Transform, "AdArtStar", first.Icon, new Vector2(40, 40), 300f, Color.White);

        _title = AdUi.Text(world, card.Transform, "AdTitle", "", 104f, AdUi.Centre, new Vector2(0, -120), new Vector2(860, 140), Color.White);
        _tagline = AdUi.Text(world, card.Transform, "AdTagline", "", 46f, AdUi.Centre,
            new Vector2(0, -230), new Vector2(820, 80), Color.FromHex("#EDE4FF"), bold: false);
        // Five stars 80 apart, at x from -160 to 160, which centres the row on the card.
        for (var i = 0; i < 5; i++)
            AdUi.Icon(world, card.Transform, "AdRatingStar", Icons.Star, new Vector2(-160 + i * 80, -330), 70f, Color.White);

        // A tap here only writes a log line; the ad stays open and its countdown goes on.
        var install = AdUi.Button(world, card.Transform, "AdInstallButton", new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(640, 170),
            Color.FromHex("#4CCB5E"), () => world.Log.Info("House ad: install tapped"), radius: 85f);
        var installImage = install.GetComponent<Image>()!;
        installImage.Gloss = true;
        installImage.ShadowDepth = 12f;
        AdUi.Text(world, install.Transform, "AdInstallText", "PLAY FREE", 72f, AdUi.Centre, Vector2.Zero, new Vector2(600, 150), Color.White);

        _close = AdUi.CloseButton(world, _root.Transform, Close);
        // Has the same anchor, offset and size as the close button, so the button appears exactly
        // where the number was.
        var countRing = AdUi.Box(world, _root.Transform, "AdCloseCountdown", new Vector2(1, 1), new Vector2(-90, -90),
            new Vector2(96, 96), new Color(0, 0, 0, 0.45f), ImageShape.Circle);
        _count = AdUi.Text(world, countRing.Transform, "AdCloseCountdownText", "", 56f, AdUi.Centre, Vector2.Zero,
            new Vector2(96, 96), Color.White);
        // Stays hidden until Show, which also makes Tick return at once.
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public void Show(Action onClosed)
    {
        _onClosed = onClosed;
        // Reset before Refresh below, which reads it; a delay of zero shows the close button at
        // once and no number.
        _remaining = _closeDelay;
        _shownCount = -1;
        Apply(_creatives.Next());
        _root.SetActive(true);
        Refresh();
    }

    public void Tick(float realSeconds)
    {
        // Once the count has run out there is nothing left to update, as the tick that crossed
        // zero already brought up the close button.
        if (!IsShowing || _remaining <= 0f) return;
        _remaining -= realSeconds;
        Refresh();
    }

    public void Hide()
    {
        // Dropping the callback means an ad taken down from outside gets no close event, and the
        // view does not hold on to it.
        _onClosed = null;
        _root.SetActive(false);
    }

    private void Apply(HouseCreative creative)
    {
        _card.Color = creative.Main;
        _art.Color = creative.Accent;
        _artIcon.Icon = creative.Icon;
        _title.Text = creative.Title.ToUpperInvariant();
        _tagline.Text = creative.Line;
    }

    /// <summary>
    /// Shows either the close button or the count, never both. Rounding up makes a delay of 2 read
    /// "2" until one second is left, then "1", and the button replaces it at zero.
    /// </summary>
    private void Refresh()
    {
        var closable = _remaining <= 0f;
        _close.GameObject.SetActive(closable);
        // The label's parent is the ring built in the constructor, so ring and number vanish
        // together.
        _count.Transform.Parent!.GameObject.SetActive(!closable);
        var whole = (int)MathF.Ceiling(_remaining);
        // Skips the label while the whole second is unchanged, so the text is set once per second
        // and not every frame.
        if (closable || whole == _shownCount) return;
        _shownCount = whole;
        _count.Text = whole.ToString();
    }

    private void Close()
    {
        // Hide clears the field, so the callback is copied first. It runs after Hide so that a
        // handler which opens another ad on this view does not have it hidden again.
        var onClosed = _onClosed;
        Hide();
        onClosed?.Invoke();
    }

    /// <summary>
    /// A glossy circle for the artwork; it comes from Box, so it takes no taps.
    /// </summary>
    private static void Bubble(World world, Transform parent, Vector2 position, float size, Color color)
    {
        var bubble = AdUi.Box(world, parent, "AdBubble", AdUi.Centre, position, new Vector2(size, size), color, ImageShape.Circle);
        bubble.Gloss = true;
        bubble.OutlineColor = Color.White.WithAlpha(0.85f);
        bubble.OutlineWidth = 6f;
    }
}
