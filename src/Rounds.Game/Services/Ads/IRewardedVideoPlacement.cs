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
    void ShowRewarded();
}
