namespace Rounds.Game.GameFlow;

/// <summary>Start: the configuration copy and the restored progress.</summary>
public sealed partial class GameManager
{
    private void CopyRemoteConfig()
    {
        var config = RemoteConfigManager;
        if (config is null) return; // logged at creation; the built-in values stay
        Log.Info("========================SETTING REMOTE CONFIGS========================");
        InitialCurrency = config.initialCurrency;
        Log.Info("========================INITIAL CURRENCY IS========================" + InitialCurrency);
        MinCurrencyAudition = config.levelRewardMinValue;
        MaxCurrencyAudition = config.levelRewardMaxValue;
        MinCurrencyMiniGame = config.minigameRewardMinValue;
        MaxCurrencyMiniGame = config.minigameRewardMaxValue;
        DriveMiniGameDollarIncrease = config.driveMiniGameReward;
        DriveMiniGameLostMoney = config.skipDriveMiniGamePrice;
        GetMoreVCAmount = config.shopCurrenyReward;
        RateUsFirstShown = config.rateUsFirstShown;
        NoThanksDelay = config.noThanksDelay;
        GetMoreVCText?.Text = GetMoreVCAmount.ToString();
        MoneyLostAmountText?.Text = DriveMiniGameLostMoney.ToString();
        DriveMiniGameFrequency = config.driveMiniGameFrequency;
    }

    private void RestoreDay()
    {
        var prefs = World.Prefs;
        if (prefs.HasKey(PlayerPrefKeys.DayCounter)) DayCounter = prefs.GetInt(PlayerPrefKeys.DayCounter);
        else
        {
            DayCounter = 0;
            prefs.SetInt(PlayerPrefKeys.DayCounter, 0);
        }
        ShowDay();
    }

    private void RestoreSceneCounter()
    {
        SceneCounter = World.Prefs.GetInt(PlayerPrefKeys.SceneCounter);
        // A test level replaces the counter for this run only; it is not written back.
        var testLevel = RemoteConfigManager?.testLevel ?? -1;
        if (testLevel != -1) SceneCounter = testLevel % 100;
        SceneCounter = FitIndex(SceneCounter, Scenes.Count, PlayerPrefKeys.SceneCounter, "decision levels");
    }

    private void ShowDay() => DayText?.Text = "DAY " + (DayCounter + 1);

    /// <summary>
    /// A saved index from a build with more templates than this one is wrapped into the list, so it
    /// still names a template that exists.
    /// </summary>
    private int FitIndex(int index, int count, string counterName, string listName)
    {
        if (count <= 0 || (index >= 0 && index < count)) return index;
        var fitted = ((index % count) + count) % count;
        Log.Warning($"{counterName} {index} does not fit the {count} {listName}; using {fitted}.");
        return fitted;
    }
}
