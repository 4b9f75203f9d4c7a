using Rounds.Engine.Core;

namespace Rounds.Game.Meta.Customizer;

/// <summary>What the customizer needs of the rewarded ad placement: ask for a video and name who gets the reward.</summary>
public interface IRewardedPlacement
{
    /// <summary>The menu object whose reward is pending: a skin button, or the customizer for money.</summary>
    GameObject? RewardedButtonObject { get; set; }

    /// <summary>The current video has paid out and its reward is not yet handed over.</summary>
    bool IsRewardEarned { get; set; }

    /// <summary>Shows a video if one is loaded; otherwise nothing happens.</summary>
    void ShowRewarded();
}
