/*
 * Builds its whole panel once, hidden, and reuses it for each showing. Show stores the two
 * callbacks, resets the clock and takes the next creative. Tick must then be called with the
 * seconds passed; it moves the clock on and calls the reward callback when the length is reached.
 * The close control runs Close, which hides the panel and calls the closed callback, while Hide
 * ends a showing without calling either. Refresh draws the ring, the bounce and the digits from
 * the shared clock.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>
/// A full-screen "video" with a countdown ring. Watching it to its end pays out; the close control
/// can be used at any time, and before the end it closes without a reward.
/// </summary>
internal sealed class RewardedVideoView
{
    private static readonly Color Night = Color.FromHex("#14213D");
    private static readonly Color Gold = Color.FromHex("#FFC83D");

    private readonly GameObject _root;
    private readonly Image _ring;
    private readonly Label _seconds;
    private readonly Label _status;
    private readonly Transform _hero;
    private readonly float _length;
    private readonly HouseCreatives _creatives = new(first: 2);
    private readonly Image _heroIcon;
    private readonly Label _title;
    private Action? _onWatched;
    private Action? _onClosed;
    private float _elapsed;
    private bool _watched;
    /// <summary>
    /// Last whole second written to the label. The remaining count never goes below 0, so -1 forces
    /// the first Refresh after Show to write the text.
    /// </summary>
    private int _shownSeconds = -1;

    public RewardedVideoView(World world, Transform canvas, float length)
    {
        _length = length;
        _root = AdUi.Stretched(world, canvas, "AdRewarded");
        _root.AddComponent<Image>().Color = Night; // catches every tap under the video

        var stage = AdUi.Box(world, _root.Transform, "AdVideoStage", AdUi.Centre, new Vector2(0, 80), new Vector2(1000, 1180),
            Color.FromHex("#3A86FF"), radius: 56f);
        AdUi.Box(world, stage.Transform, "AdVideoGround", new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(1000, 340),
            Color.FromHex("#5DBB63"), radius: 56f);
        for (var i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the towers stand at x -300, 0 and 300 with heights 420, 540 and 660.
            // The y offset grows by 60, half of each height step.
            var tower = AdUi.Box(world, stage.Transform, "AdVideoTower", new Vector2(0.5f, 0), new Vector2(-300 + i * 300, 430 + i * 60),
                new Vector2(200, 420 + i * 120), i == 1 ? Color.FromHex("#FF9A2E") : Color.FromHex("#FFE9CC"), radius: 20f);
            tower.ShadowDepth = 10f;
        }
        _heroIcon = AdUi.Icon(world, stage.Transform, "AdVideoHero", Icons.Coin, new Vector2(0, 260), 260f, Color.White);
        _hero = _heroIcon.Transform;
        _title = AdUi.Text(world, stage.Transform, "AdVideoTitle", "", 84f, new Vector2(0.5f, 1), new Vector2(0, -110),
            new Vector2(940, 120), Color.White);
        AdUi.AdBadge(world, stage.Transform, new Vector2(0, 1), new Vector2(90, -210));

        var ringBack = AdUi.Box(world, _root.Transform, "AdVideoRingBack", new Vector2(0, 1), new Vector2(110, -110),
            new Vector2(130, 130), new Color(1, 1, 1, 0.22f), ImageShape.Circle);
        _ring = AdUi.Box(world, ringBack.Transform, "AdVideoRing", AdUi.Centre, Vector2.Zero, new Vector2(130, 130), Gold, ImageShape.Circle);
        _ring.FillMethod = FillMethod.Radial360;
        // A disc in the background colour covers the middle of the ring disc, so a band (130 -
        // 100) / 2 = 15 units wide stays visible.
        var hole = AdUi.Box(world, ringBack.Transform, "AdVideoRingHole", AdUi.Centre, Vector2.Zero, new Vector2(100, 100), Night, ImageShape.Circle);
        _seconds = AdUi.Text(world, hole.Transform, "AdVideoSeconds", "", 54f, AdUi.Centre, Vector2.Zero, new Vector2(100, 100), Color.White);

        _status = AdUi.Text(world, _root.Transform, "AdVideoStatus", "", 54f, new Vector2(0.5f, 0), new Vector2(0, 200),
            new Vector2(1000, 90), Color.White);
        AdUi.CloseButton(world, _root.Transform, Close);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public void Show(Action onWatched, Action onClosed)
    {
        _onWatched = onWatched;
        _onClosed = onClosed;
        _elapsed = 0f;
        _watched = false;
        _shownSeconds = -1;
        _status.Text = "Watch to the end for your reward";
        var creative = _creatives.Next();
        _heroIcon.Icon = creative.Icon;
        _title.Text = creative.Title.ToUpperInvariant();
        _root.SetActive(true);
        Refresh();
    }

    public void Tick(float realSeconds)
    {
        // Once watched, the clock stands still while the panel stays open, so the reward is paid
        // at most once per showing.
        if (!IsShowing || _watched) return;
        _elapsed += realSeconds;
        if (_elapsed >= _length)
        {
            // Set before the callback runs, so a Tick made from inside the callback returns early
            // and cannot pay again.
            _watched = true;
            _status.Text = "Reward granted! Close the ad to collect";
            _onWatched?.Invoke();
        }
        Refresh();
    }

    public void Hide()
    {
        _onWatched = null;
        _onClosed = null;
        _root.SetActive(false);
    }

    private void Refresh()
    {
        var remaining = MathF.Max(0f, _length - _elapsed);
        _ring.FillAmount = _length > 0f ? remaining / _length : 0f;
        // The hero's scale swings between 0.92 and 1.08, about once a second (2π / 6 ≈ 1.05 s).
        var bounce = 1f + 0.08f * MathF.Sin(_elapsed * 6f);
        _hero.LocalScale = new Vector3(bounce, bounce, 1f);
        // Rounding up shows 5 while 4.2 seconds remain, and 0 is reached only when the time is up.
        var whole = (int)MathF.Ceiling(remaining);
        if (whole == _shownSeconds) return;
        _shownSeconds = whole;
        _seconds.Text = _watched ? "✓" : whole.ToString();
    }

    private void Close()
    {
        // Hide clears the field, so the callback is copied first. Calling it last means the
        // handler finds the view hidden and may call Show again without Hide undoing it.
        var onClosed = _onClosed;
        Hide();
        onClosed?.Invoke();
    }
}
