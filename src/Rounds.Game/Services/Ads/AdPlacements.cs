using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.Ads;

/// <summary>The main scene's three ad placements, handed to the game manager, with their snapshot section.</summary>
public static class AdPlacements
{
    /// <summary>
    /// Installs the embedded ad network unless the host set one (its settings from
    /// <paramref name="settings"/>, else the data folder and environment), then adds the placements.
    /// </summary>
    public static void Build(World world, GameManager manager, GameSettings settings)
    {
        world.Services.GetOrAdd<IAdNetwork>(() =>
            new EmbeddedAdNetwork(world, settings.Ads ?? AdNetworkSettings.Load(settings.DataDir, world.Log)));
        var inter = world.CreateObject("InterAd").AddComponent<InterAd>();
        var banner = world.CreateObject("BannerAd").AddComponent<BannerAd>();
        var reward = world.CreateObject("RewardAd").AddComponent<RewardAd>();
        manager.InterAd = inter;
        manager.RewardAd = reward;
        world.Snapshot.Add("ads", () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["interCallCurrentCount"] = inter.interCallCurrentCount,
            ["interTimeReady"] = inter.interTimeReady,
            ["isRewardReady"] = reward.IsRewardReady,
            ["isRewardEarned"] = reward.IsRewardEarned,
            ["bannerShown"] = banner.IsShown,
        });
    }
}
