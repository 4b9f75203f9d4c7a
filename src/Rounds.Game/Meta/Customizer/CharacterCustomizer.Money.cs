using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Meta.Customizer;

/// <summary>The rewarded money offer, and the collection report after a skin is unlocked.</summary>
public sealed partial class CharacterCustomizer
{
    /// <summary>The "+money" button: asks for a video whose reward comes back to <see cref="EarnVcRV"/>.</summary>
    public void EarnVcRVClicked()
    {
        if (RewardAd is not { } placement)
        {
            Log.Warning("No rewarded ad placement in the scene; the money offer does nothing.");
            return;
        }
        placement.ShowRewarded();
        placement.RewardedButtonObject = GameObject;
    }

    /// <summary>The money offer's video paid out (called by the rewarded placement).</summary>
    public void EarnVcRV()
    {
        var manager = GameManager._instance;
        if (manager is null) return;
        using var save = World.Prefs.Batch();
        manager.AnalyticsManager?.MoreCashEvent();
        manager.AddMoney(manager.GetMoreVCAmount);
    }

    /// <summary>Counts one more unlocked skin toward the current gender's complete collection.</summary>
    internal void ReportCollectionProgress()
    {
        var analytics = GameManager._instance?.AnalyticsManager;
        switch (World.Prefs.GetInt(PlayerPrefKeys.CharChoice))
        {
            case 1: analytics?.WomenSkinUnlockEvent(FemaleCharacterButtons.Count - 1); break;
            case 0: analytics?.MenSkinUnlockEvent(MaleCharacterButtons.Count - 1); break;
        }
    }
}
