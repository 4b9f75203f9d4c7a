/*
 * Turns calls from the game into analytics events, passing each one to Send with a name field and,
 * for some, parameters written as text. Most methods keep no state, so a repeated call sends a
 * repeated event. The skin, upgrade and switch events first raise a stored counter through
 * Increment and report the new total, and FirstOpenEvent is held back by a stored flag. Nothing
 * here goes to the attribution client.
 */
using System.Globalization;
using Rounds.Engine.Services;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Analytics;

// Plain events: analytics service only.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The same text is also the parameter name in UpgradeUnlockedEvent, where it carries a count;
    /// here it names an event that has no parameters.
    /// </summary>
    private const string UpgradedOfficeWithRV = "upgrade_rv";

    public void LevelStartedEvent(int levelID) => Send(LevelStarted, new AnalyticsParameter("Level_id", Text(levelID)));

    public void MiniGamePlayedEvent(int miniGameID) => Send(MinigameStarted, new AnalyticsParameter("mini_game_id", Text(miniGameID)));

    public void LevelVictoryEvent(int levelID) => Send(LevelVictory, new AnalyticsParameter("Level_id", Text(levelID)));

    public void LevelFailEvent() => Send(LevelFailed);

    public void ShopButtonClickedEvent() => Send(ShopBUtton);

    public void SkinUnlockedEvent(int levelID)
    {
        // Counts calls, not distinct skins: the counter is raised and stored before sending, so a
        // stored 4 becomes 5 and skins_count is "5".
        var count = Increment(PlayerPrefKeys.SkinCount);
        Send(SkinUnlocked, new AnalyticsParameter("skins_count", Text(count)), new AnalyticsParameter("Level_id", Text(levelID)));
    }

    public void SessionTimeEvent(int levelID, double seconds) =>
        Send(SessionTime,
            new AnalyticsParameter("Level_id", Text(levelID)),
            new AnalyticsParameter("session_Time", seconds.ToString(CultureInfo.CurrentCulture)));

    public void UpgradeUnlockedEvent()
    {
        var count = Increment(PlayerPrefKeys.UpgradeCount);
        Send(UpgradeUnlocked, new AnalyticsParameter("upgrade_rv", Text(count)));
    }

    public void UpgradedOfficeWithRVEvent() => Send(UpgradedOfficeWithRV);

    public void RetryMiniGameEvent(int miniGameID) => Send(RetryMiniGame, new AnalyticsParameter("mini_game_num", Text(miniGameID)));

    public void SessionStartEvent() => Send(SessionStart);

    public void FirstOpenEvent()
    {
        // The flag is set only after Send returns, so an exception there leaves it unset and the
        // next call tries again.
        if (IsSet(PlayerPrefKeys.FirstTimeOpen)) return;
        Send(FirstOpen);
        SetFlag(PlayerPrefKeys.FirstTimeOpen);
    }

    public void InterstitialShownEvent() => Send(InterstitialShown);

    public void RewardedShownEvent() => Send(RewardedVideoShow);

    public void RewardedClosedWithoutRewardEvent() => Send(RewardedVideoNoReward);

    public void RewardedButtonClickedEvent() => Send(RewardedButtonClick);

    public void AppUpdatedEvent() => Send(AppUpdated);

    public void AppRemovedEvent() => Send(AppRemoved);

    public void MoreCashEvent() => Send(MoreCashButtonClick);

    public void ReviveEvent() => Send(ReviveButtonClick);

    public void UpgradeWithRewardEvent() => Send(UpgradeButtonClick);

    public void MoneyMultiplierRewardEvent() => Send(CountDownClick);

    public void DrivingSkippedRewardEvent() => Send(SkipDriveButtonClick);

    public void SkipMinigameRewardEvent(int miniGameID) =>
        Send(SkipMiniGameButtonClick, new AnalyticsParameter("mini_game_num", Text(miniGameID)));

    public void UnlockSkinRewardEvent()
    {
        Send(UnlockSkinRewardButtonClick);
        Log.Info("UNLOCKED SKIN WITH RV");
    }

    public void RateUsEvent() => Send(RateGameButtonClick);

    /// <summary>
    /// Turning a setting off and turning it on have separate counters, so neither total gives the
    /// current state of the setting.
    /// </summary>
    public void VibrationDisabledEvent() => SendSwitchEvent(VibrationDisabledClick, PlayerPrefKeys.VibrationDisabledCount);

    public void VibrationEnabledEvent() => SendSwitchEvent(VibrationEnabledClick, PlayerPrefKeys.VibrationEnabledCount);

    public void SoundDisabledEvent() => SendSwitchEvent(SoundDisabledClick, PlayerPrefKeys.SoundDisabledCount);

    public void SoundEnabledEvent() => SendSwitchEvent(SoundEnabledClick, PlayerPrefKeys.SoundEnabledCount);

    // The switch events carry their running count in a parameter named like the event.
    private void SendSwitchEvent(string eventName, string counterKey)
    {
        // With a stored count of 2, SoundDisabledEvent stores 3 and sends Sound_disabled with the
        // parameter Sound_disabled = "3". Renaming the event field therefore renames the parameter
        // too.
        var count = Increment(counterKey);
        Send(eventName, new AnalyticsParameter(eventName, Text(count)));
    }
}
