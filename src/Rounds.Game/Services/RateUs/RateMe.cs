using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.RateUs;

/// <summary>
/// The rate-us prompt: slides up over a dark blocker; more than three stars sends the player to the
/// store page, after which it never opens again.
/// </summary>
public sealed class RateMe : Behaviour
{
    public const string StoreLinkPrefix = "market://details?id=";
    private const float BlockerAlpha = 0.8f;

    public float _showDelay = 1f;
    public GameObject? _blocker;
    public RectTransform? _ratePanel;
    public GameObject? _blockerSubmit;
    public GameObject? _thankYou;
    public GameObject? _enjoy;
    public GameObject? _rateUs;
    public RateMeStars? _rateMeStars;
    public Image? _blockerImg;
    public float _startYpos;

    private bool WasRated => World.Prefs.GetInt(PlayerPrefKeys.WasRated) == 1;

    protected override void Awake()
    {
        _blockerImg = _blocker?.GetComponent<Image>();
        _startYpos = _ratePanel?.AnchoredPosition.Y ?? 0f;
    }

    /// <summary>Opens (true) or closes (false) the prompt; once rated it does neither.</summary>
    public void ShowOffer(bool show)
    {
        if (WasRated) return;
        _ratePanel?.DoKill();
        _blockerImg?.DoKill();
        if (show)
        {
            _rateMeStars?.Reset();
            _blockerSubmit?.SetActive(true);
            _enjoy?.SetActive(true);
            _rateUs?.SetActive(true);
            _thankYou?.SetActive(false);
            _blocker?.SetActive(true);
            _ratePanel?.DoAnchorPosY(0f, _showDelay);
            _blockerImg?.DoFade(BlockerAlpha, _showDelay);
            return;
        }
        _ratePanel?.DoAnchorPosY(_startYpos, _showDelay);
        if (_blockerImg is null) _blocker?.SetActive(false);
        else _blockerImg.DoFade(0f, _showDelay).OnComplete(() => _blocker?.SetActive(false));
    }

    /// <summary>The panel's submit (true) and close (false) controls.</summary>
    public void RateGame(bool rate)
    {
        if (rate && (_rateMeStars?.StarsCount ?? 0) > 3)
        {
            var opened = World.UrlOpener().Open(StoreLinkPrefix + World.AppInfo().Identifier);
            // Closing first: once "was_rated" is written the prompt no longer closes.
            ShowOffer(false);
            // Only a player who reached the store page counts as rated, so a refused link asks again later.
            if (opened) World.Prefs.SetInt(PlayerPrefKeys.WasRated, 1);
            else Log.Warning("The store page did not open; the rate-us prompt stays available.");
        }
        else
        {
            ShowOffer(false);
        }
        GameManager._instance?.AnalyticsManager?.RateUsEvent();
    }
}
