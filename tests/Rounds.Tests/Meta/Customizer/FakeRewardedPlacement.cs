using Rounds.Engine.Core;
using Rounds.Game.Services.Ads;

namespace Rounds.Tests.Meta.Customizer;

/// <summary>A rewarded placement that records requests; the test pays out by hand.</summary>
public sealed class FakeRewardedPlacement : Behaviour, IRewardedVideoPlacement
{
    public GameObject? RewardedButtonObject { get; set; }
    public bool IsRewardEarned { get; set; }
    public bool IsRewardReady => true;
    public int ShowCount { get; private set; }

    public void ShowRewarded() => ShowCount++;
}
