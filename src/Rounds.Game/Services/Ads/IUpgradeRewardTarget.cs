namespace Rounds.Game.Services.Ads;

/// <summary>An office object whose rewarded upgrade asked for a video.</summary>
public interface IUpgradeRewardTarget
{
    void RewardedEarned();
}
