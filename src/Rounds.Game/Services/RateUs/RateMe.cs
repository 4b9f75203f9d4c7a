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

    /// <summary>The configured store page (scene data); without one, the game's own page.</summary>
    public string? StorePageUrl;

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
            var url = StorePageUrl ?? StorePageLink.BuiltIn(World.AppInfo().Identifier);
            if (!World.UrlOpener().Open(url)) Log.Warning($"The store page {url} could not be opened.");
            // Closing first: once "was_rated" is written the prompt no longer closes.
            ShowOffer(false);
            // The player has rated; a link the machine cannot open is no reason to ask again.
            World.Prefs.SetInt(PlayerPrefKeys.WasRated, 1);
        }
        else
        {
            ShowOffer(false);
        }
        GameManager._instance?.AnalyticsManager?.RateUsEvent();
    }
}
