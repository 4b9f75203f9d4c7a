namespace Rounds.Engine.Services.Ads;

/// <summary>A video the player chooses to watch; it pays out only when watched to its end.</summary>
public interface IRewardedAd
{
    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action<AdReward> EarnedReward;
    event Action Closed;

    void Load();
    bool IsLoaded();
    void Show();
    void Destroy();
}
