namespace Rounds.Game.Services.Ads;

/// <summary>The customizer's rewarded money offer that asked for a video.</summary>
public interface ICustomizerRewardTarget
{
    void EarnVcRV();
}
