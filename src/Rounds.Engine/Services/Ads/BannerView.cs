/*
 * Builds the strip once, hidden, and reuses it for later banners. Show stores the callbacks, sizes
 * and docks the strip, fills in the next creative and only then makes it visible; Hide just
 * switches it off. A tap runs both callbacks in turn and leaves the strip on screen. Nothing here
 * depends on time, so AdOverlay does not tick it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>A strip house ad; a tap on it counts as opening the ad and coming straight back.</summary>
internal sealed class BannerView
{
    private readonly GameObject _root;
    private readonly RectTransform _rect;
    /// <summary>
    /// Starts at index 1 while the interstitial starts at 0, so the two views open with different
    /// games; with five creatives the order is 1, 2, 3, 4, 0.
    /// </summary>
    private readonly HouseCreatives _creatives = new(first: 1);
    private readonly Image _icon;
    private readonly Image _iconArt;
    private readonly Label _title;
    private readonly Label _line;
    /// <summary>
    /// Null until the first Show, then replaced by each Show; Hide leaves both callbacks in place.
    /// </summary>
    private Action? _onOpened;
    private Action? _onClosed;

    public BannerView(World world, Transform canvas)
    {
        _root = world.CreateObject("AdBanner", canvas);
        _rect = _root.AddComponent<RectTransform>();
        var back = _root.AddComponent<Image>();
        back.Color = Color.White;
        back.ShadowDepth = 6f;
        // The listener sits on the root, so the strip itself is the button; the OPEN pill is a
        // plain box with no listener.
        _root.AddComponent<Button>().AddListener(Tap);

        // Offsets run from the left edge: the icon spans 30 to 160, and both texts start at 160
        // and end at 680.
        var icon = _icon = AdUi.Box(world, _root.Transform, "AdBannerIcon", new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(130, 130),
            Color.FromHex("#FF6B93"), radius: 28f);
        icon.Gloss = true;
        _iconArt = AdUi.Icon(world, icon.Transform, "AdBannerIconArt", Icons.Heart, Vector2.Zero, 90f, Color.White);
        var title = _title = AdUi.Text(world, _root.Transform, "AdBannerTitle", "Puzzle Garden", 50f, new Vector2(0, 0.5f), new Vector2(420, 22),
            new Vector2(520, 64), Color.FromHex("#2B2D42"));
        title.Alignment = TextAlign.MiddleLeft;
        var line = _line = AdUi.Text(world, _root.Transform, "AdBannerLine", "Grow flowers, solve puzzles", 36f, new Vector2(0, 0.5f),
            new Vector2(420, -34), new Vector2(520, 50), Color.FromHex("#6C757D"), bold: false);
        line.Alignment = TextAlign.MiddleLeft;
        AdUi.AdBadge(world, _root.Transform, new Vector2(0, 1), new Vector2(200, -22), 0.6f);
        var open = AdUi.Box(world, _root.Transform, "AdBannerOpen", new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(220, 100),
            Color.FromHex("#3A86FF"), radius: 50f);
        AdUi.Text(world, open.Transform, "AdBannerOpenText", "OPEN", 48f, AdUi.Centre, Vector2.Zero, new Vector2(220, 100), Color.White);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public void Show(AdSize size, AdPosition position, Action onOpened, Action onClosed)
    {
        _onOpened = onOpened;
        _onClosed = onClosed;
        // Density-independent pixels of a phone a canvas wide: the standard banner spans the width.
        var scale = Canvas.DefaultSize.X / 320f;
        // On a canvas 1080 wide, for example, the scale is 3.375 and a banner 50 high becomes
        // 168.75. Only the strip scales; its contents keep the sizes they were built with.
        var height = size.Height * scale;
        var anchor = position == AdPosition.Top ? new Vector2(0.5f, 1) : new Vector2(0.5f, 0);
        // The anchor doubles as the pivot, so with a zero offset the strip lies flush against its
        // edge instead of being half outside.
        _rect.Place(anchor, Vector2.Zero, new Vector2(size.Width * scale, height), anchor);
        Apply(_creatives.Next());
        _root.SetActive(true);
    }

    public void Hide() => _root.SetActive(false);

    /// <summary>
    /// Takes only the accent colour from the creative; the strip's background stays white.
    /// </summary>
    private void Apply(HouseCreative creative)
    {
        _icon.Color = creative.Accent;
        _iconArt.Icon = creative.Icon;
        _title.Text = creative.Title;
        _line.Text = creative.Line;
    }

    private void Tap()
    {
        _onOpened?.Invoke();
        _onClosed?.Invoke();
    }
}
