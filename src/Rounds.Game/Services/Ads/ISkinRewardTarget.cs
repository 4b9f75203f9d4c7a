namespace Rounds.Game.Services.Ads;

/// <summary>A customizer skin button that asked for a video: the skin it unlocks.</summary>
public interface ISkinRewardTarget
{
    void SkinEarned();
}
