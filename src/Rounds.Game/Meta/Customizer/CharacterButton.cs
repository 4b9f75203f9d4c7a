using Rounds.Engine.Core;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Meta.Customizer;

/// <summary>
/// One skin button of the customizer: shows the skin's price, video mark or selection, and buys,
/// earns or selects the skin when pressed.
/// </summary>
public sealed class CharacterButton : Behaviour, ISkinRewardTarget
{
    public CharacterCustomizer? CharacterCustomizer;
    public int CharModelIndex;
    public int PurchasePrice;
    public Label? PriceText;
    public GameObject? SelectedImage;
    public GameObject? PriceTextImage;
    public GameObject? RewardedImage;
    public bool IsPurchased;
    public bool IsSelected;
    public bool IsRewarded;
    public IRewardedVideoPlacement? RewardAd;
    public GameManager? gameManager;

    private CanvasGroup? _group;

    /// <summary>Whether a press reaches the button; the selected skin's button is not pressable.</summary>
    public bool IsPressable => Group.Interactable;

    // A group rather than the button's own switch, so the selected card keeps its colours.
    private CanvasGroup Group => _group ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void Start()
    {
        gameManager = GameManager._instance;
        if (gameManager?.RemoteConfigManager is { } config) PurchasePrice = config.skinPrice;
        Log.Info("Skin price " + PurchasePrice);
        PriceText?.Text = PurchasePrice.ToString();
    }

    public void SetPressable(bool pressable) => Group.Interactable = pressable;

    /// <summary>Refreshes the price, video and selection marks from the flags.</summary>
    public void SetStatus()
    {
        if (IsPurchased)
        {
            PriceTextImage?.SetActive(false);
            RewardedImage?.SetActive(false);
            SelectedImage?.SetActive(IsSelected);
            if (IsSelected) SetPressable(false);
        }
        else if (IsRewarded)
        {
            RewardedImage?.SetActive(true);
        }
        else
        {
            RewardedImage?.SetActive(false);
            PriceText?.Text = PurchasePrice.ToString();
        }
    }

    /// <summary>The press: select an owned skin, ask for a video for a rewarded one, or buy it.</summary>
    public void CheckPrice()
    {
        if (IsPurchased)
        {
            SetPressable(false);
            PriceTextImage?.SetActive(false);
            RewardedImage?.SetActive(false);
            SelectedImage?.SetActive(true);
            CharacterCustomizer?.SelectCharacter(CharModelIndex);
            return;
        }
        if (IsRewarded)
        {
            if (RewardAd is null)
            {
                Log.Warning("No rewarded ad placement in the scene; the rewarded skin stays locked.");
                return;
            }
            RewardAd.RewardedButtonObject = GameObject;
            RewardAd.ShowRewarded();
            return;
        }
        Buy();
    }

    // The price, the skin, its selection and its counters reach the disk in one write.
    private void Buy()
    {
        using var save = World.Prefs.Batch();
        var manager = gameManager;
        if (manager is null || !manager.TrySpendMoney(PurchasePrice, () => CharacterCustomizer?.SelectCharacter(CharModelIndex))) return;
        IsPurchased = IsSelected = true;
        SetPressable(false);
        PriceTextImage?.SetActive(false);
        SelectedImage?.SetActive(true);
        manager.AnalyticsManager?.SkinUnlockedEvent(World.Prefs.GetInt(PlayerPrefKeys.SceneCounter));
        CharacterCustomizer?.CharacterConfetti?.Play();
        CharacterCustomizer?.ReportCollectionProgress();
    }

    /// <summary>The video started from this button paid out (called by the rewarded placement).</summary>
    public void SkinEarned() => StartCoroutine(GrantEarnedSkin());

    private IEnumerator<Wait> GrantEarnedSkin()
    {
        yield return Wait.EndOfFrame;
        using var save = World.Prefs.Batch();
        RewardAd?.IsRewardEarned = false;
        IsPurchased = IsSelected = true;
        SetPressable(false);
        PriceTextImage?.SetActive(false);
        RewardedImage?.SetActive(false);
        SelectedImage?.SetActive(true);
        CharacterCustomizer?.SelectCharacter(CharModelIndex);
        var analytics = gameManager?.AnalyticsManager;
        analytics?.SkinUnlockedEvent(World.Prefs.GetInt(PlayerPrefKeys.SceneCounter));
        CharacterCustomizer?.CharacterConfetti?.Play();
        analytics?.UnlockSkinRewardEvent();
        CharacterCustomizer?.ReportCollectionProgress();
    }
}
