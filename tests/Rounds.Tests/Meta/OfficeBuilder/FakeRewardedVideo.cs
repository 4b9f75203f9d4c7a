using Rounds.Engine.Core;
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Game.Services.Ads;

namespace Rounds.Tests.Meta.OfficeBuilder;

/// <summary>A rewarded placement whose readiness the test sets; it records show requests.</summary>
public sealed class FakeRewardedVideo : IRewardedVideoPlacement
{
    public bool IsRewardReady { get; set; }
    public GameObject? RewardedButtonObject { get; set; }
    public bool IsRewardEarned { get; set; }
    public int ShowRequests { get; private set; }

    public void ShowRewarded()
    {
        if (IsRewardReady) ShowRequests++;
    }
}
