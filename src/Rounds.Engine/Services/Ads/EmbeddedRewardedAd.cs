namespace Rounds.Engine.Services.Ads;

/// <summary>A video with a countdown; it pays out when watched to its end, and closing early pays nothing.</summary>
internal sealed class EmbeddedRewardedAd(EmbeddedAdNetwork network, string adUnitId)
    : EmbeddedAd(network, adUnitId), IRewardedAd
{
    public event Action<AdReward>? EarnedReward;
    public event Action? Closed;

    public void Show()
    {
        if (State != EmbeddedAdState.Loaded) return;
        State = EmbeddedAdState.Showing;
        var settings = Network.Settings;
        Network.Overlay.ShowRewarded(this, OnWatched, OnClosed);
        void OnWatched() => EarnedReward?.Invoke(new AdReward(settings.RewardAmount, settings.RewardType));
    }

    private void OnClosed()
    {
        if (State == EmbeddedAdState.Showing) State = EmbeddedAdState.Shown;
        Closed?.Invoke();
    }
}
