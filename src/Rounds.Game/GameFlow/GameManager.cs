using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.UI;
using Rounds.Game.Analytics;
using Rounds.Game.Services;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Runs play in the main scene: restores money and counters, shows and hides the menu, picks the
/// next decision level or mini-game, and advances the counters when one is finished. There is one,
/// reachable through <see cref="_instance"/>; it survives scene changes.
/// Scene-supplied fields are set by the main scene builder, never by this class.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>The mini-game number the drive mini-game reports under.</summary>
    public const int DriveMiniGameNumber = 999;

    public int SceneCounter;
    public int MiniGameCounter;
    public int DayCounter;
    public Label? DayText;
    public List<LevelTemplate> Scenes = new();
    public List<LevelTemplate> MiniGameScenes = new();
    public LevelTemplate? DriveScene;
    public AnalyticsManager? AnalyticsManager;
    public GameObject? ActiveScene;
#pragma warning disable CA2211 // the one static every other part reaches the game manager through
    public static GameManager? _instance;
#pragma warning restore CA2211
    public GameObject? EndPanel;
    public GameObject? FailPanel;
    public GameObject? NoThanksButton;
    public List<string> EndPanelStrings = new();
    public Label? EndPanelText;
    public GameObject? NextButton;
    public GameObject? DarkPanel;
    public int InGameCurrency;
    public Label? CurrencyText;
    public Label? MoneyEarnedText;
    public GameObject? MoneyLostImage;
    public Label? MoneyLostText;
    public Label? MoneyLostAmountText;
    public bool IsMiniGame;
    public bool IsDriveGame;
    public bool IsInMenu;
    public bool CountMoney;
    public bool IsRewardedXCounting;
    public Label? RewardedXCountText;
    public float rewardedXCounter = 7f;
    public List<GameObject> ObjectsDisappear = new();
    public bool InCharCustomizer { get; set; }
    public bool InMiniGameSelector { get; set; }
    public bool InOfficeBuilder { get; set; }
    public int miniGameIndex;
    public bool IsRewardXMoney;
    public bool IsRewardDriveGame;
    public bool IsFailRewarded;
    public GameObject? RewardedXButton;
    public GameObject? RetryButton;
    public GameObject? RewardedRetryButton;
    public GameObject? DriveSceneRetryButton;
    public GameObject? GetByTaxiByVCButton;
    public GameObject? GetByTaxiByRVButton;
    public Label? GetMoreVCText;
    public GameObject? UpgradeBaloonReminder;
    public AudioSource? AudioSource;
    public List<AudioClip> AudioClips = new();
    public RemoteConfigManager? RemoteConfigManager;

    // Until the configuration is copied at start these hold the built-in values, so a main scene
    // started without the configuration holder still gives a new player money and a sane cadence.
    public int InitialCurrency = RemoteConfigDefaults.InitialCurrency;
    public int MinCurrencyAudition = 180;
    public int MaxCurrencyAudition = 250;
    public int MinCurrencyMiniGame = 20;
    public int MaxCurrencyMiniGame = 50;
    public int DriveMiniGameDollarIncrease = 10;
    public int DriveMiniGameLostMoney = 10;
    public int GetMoreVCAmount = 200;
    public int RateUsFirstShown = 3;
    public float NoThanksDelay = 2f;
    public int DriveMiniGameFrequency = RemoteConfigDefaults.DriveMiniGameFrequency;
    public GameObject? slideAnimated;
    public GameObject? ProgressPanel;
    public List<GameObject> ProgressChecks = new();
    public int ProgressCounter;
    public DateTime sessionStartTime;
    public DateTime sessionEndTime;

    /// <summary>The pulse on the menu's office builder entry that marks a pending first visit.</summary>
    public AttentionAnimation? OfficeBuilderAttention;

    private IHaptics Haptics => World.Haptics();

    private bool IsTheInstance => ReferenceEquals(_instance, this);

    protected override void Awake()
    {
        _countMoneyAsked = () => CountMoney;
        if (_instance is { IsDestroyed: false } && !IsTheInstance)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        SavedValuesCheck.Run(World.Prefs, Log); // before any reader starts over a value it cannot take
        World.Scenes.DontDestroyOnLoad(GameObject);
        World.Disposed += OnWorldDisposed;
        RegisterSnapshot();

        IsInMenu = true;
        Haptics.Enabled = true;
        RemoteConfigManager = World.FindFirstObjectByType<RemoteConfigManager>(includeInactive: true);
        if (RemoteConfigManager is not null)
            Log.Info("==========================INITIAL CURRECY IS AGAIN=================================" + RemoteConfigManager.initialCurrency);
        else
            Log.Warning("============================================================ REMOTE CONFIG OBJECT NOT FOUND==================================");
        World.Services.Find<ISecondaryAnalyticsService>()?.Initialize();
    }

    protected override void Start()
    {
        if (!IsTheInstance) return; // a duplicate waiting for its end-of-frame destroy
        CopyRemoteConfig();
        using (World.Prefs.Batch())
        {
            RestoreDay();
            RestoreSceneCounter();
            RestoreMoney();
        }
        if (World.Prefs.HasKey(PlayerPrefKeys.FirstStart)) Invoke(ControlUpgradeAvailable, 3f);
        AnalyticsManager?.FirstOpenEvent();
        AnalyticsManager?.SessionStartEvent();
    }

    protected override void OnDestroy()
    {
        if (!IsTheInstance) return;
        EndPayoutSave();
        _instance = null;
        World.Disposed -= OnWorldDisposed;
    }

    private void OnWorldDisposed()
    {
        if (IsTheInstance) _instance = null;
    }
}
