using Rounds.Engine.Core;
using Rounds.Game.Meta.Customizer;

namespace Rounds.Tests.Meta.Customizer;

/// <summary>A rewarded placement that records requests; the test pays out by hand.</summary>
public sealed class FakeRewardedPlacement : Behaviour, IRewardedPlacement
{
    public GameObject? RewardedButtonObject { get; set; }
    public bool IsRewardEarned { get; set; }
    public int ShowCount { get; private set; }

    public void ShowRewarded() => ShowCount++;
}
