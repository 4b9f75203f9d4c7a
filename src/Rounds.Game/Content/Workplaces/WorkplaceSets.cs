using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>Builds the 3D set of a decision level from its file: the set of its environment's workplace.</summary>
public static class WorkplaceSets
{
    private static readonly OfficeSet Fallback = new();

    /// <summary>The environments whose workplace has a set of its own.</summary>
    public static IReadOnlyCollection<Environments> Supported { get; } =
        WorkplaceRegistry.All.Where(w => w.Set is not null).Select(w => w.Environment).ToList();

    /// <summary>
    /// Builds the set under <paramref name="levelRoot"/>. A workplace without a set of its own gets the
    /// office, with a log line, so the level stays playable.
    /// </summary>
    public static GameObject Build(World world, Transform levelRoot, LevelData data)
    {
        var set = data.EnvironmentKind is { } kind ? WorkplaceRegistry.For(kind)?.Set : null;
        if (set is null)
        {
            world.Log.Warning($"{data.Title}: no workplace set for \"{data.Environment}\"; building the office.");
            set = Fallback;
        }
        return set.Build(world, levelRoot, data);
    }
}
