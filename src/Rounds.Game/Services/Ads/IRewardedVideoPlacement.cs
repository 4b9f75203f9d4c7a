using Rounds.Engine.Core;

namespace Rounds.Game.Services.Ads;

/// <summary>
/// What menu features need from the rewarded ad placement: whether a video is ready, which
/// object asked for it, and a show request that does nothing when no video is loaded.
/// </summary>
public interface IRewardedVideoPlacement
{
    bool IsRewardReady { get; }
    GameObject? RewardedButtonObject { get; set; }
    /// <summary>The current video has paid out and its reward is not yet handed over.</summary>
    bool IsRewardEarned { get; set; }

    void ShowRewarded();
}
