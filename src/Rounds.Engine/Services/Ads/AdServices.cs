using Rounds.Engine.Core;

namespace Rounds.Engine.Services.Ads;

public static class AdServices
{
    /// <summary>The world's ad network: the one a host or test set, else the embedded one with default settings.</summary>
    public static IAdNetwork AdNetwork(this World world) =>
        world.Services.GetOrAdd<IAdNetwork>(() => new EmbeddedAdNetwork(world, new AdNetworkSettings()));
}
