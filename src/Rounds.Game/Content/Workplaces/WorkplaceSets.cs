using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>Builds the 3D set of a decision level from its file: the right workplace for its environment.</summary>
public static class WorkplaceSets
{
    private static readonly Dictionary<Environments, WorkplaceSet> Sets = new()
    {
        [Environments.Office] = new OfficeSet(),
        [Environments.ConstructionV1] = new ConstructionSet(),
        [Environments.ConstructionV2] = new ConstructionSet(),
        [Environments.Kitchen] = new KitchenSet(),
        [Environments.WC] = new WcSet(),
        [Environments.Prison] = new PrisonSet(),
        [Environments.Lab] = new LabSet(),
        [Environments.Market] = new MarketSet(),
        [Environments.Fabrica] = new FabricaSet(),
        [Environments.Bank] = new BankSet(),
        [Environments.Farm] = new FarmSet(),
        [Environments.Airport] = new AirportSet(),
        [Environments.Cafe] = new CafeSet(),
    };

    public static IReadOnlyCollection<Environments> Supported => Sets.Keys;

    /// <summary>
    /// Builds the set under <paramref name="levelRoot"/>. A workplace without a set of its own gets the
    /// office, with a log line, so the level stays playable.
    /// </summary>
    public static GameObject Build(World world, Transform levelRoot, LevelData data)
    {
        if (data.EnvironmentKind is not { } kind || !Sets.TryGetValue(kind, out var set))
        {
            world.Log.Warning($"{data.Title}: no workplace set for \"{data.Environment}\"; building the office.");
            set = Sets[Environments.Office];
        }
        return set.Build(world, levelRoot, data);
    }
}
