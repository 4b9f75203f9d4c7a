using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// One workplace, whole: the set its levels are built in and, per ending variant, the actors that
/// variant stages in the level and the routine the level controller plays. A variant left null plays
/// the plain ending.
/// </summary>
public abstract class Workplace
{
    public abstract Environments Environment { get; }

    /// <summary>The set its levels are built in; null while it is still to build (the office stands in).</summary>
    public abstract WorkplaceSet? Set { get; }

    public virtual WorkplaceEnding? First => null;
    public virtual WorkplaceEnding? Second => null;

    public WorkplaceEnding? Ending(EndingVariant variant) => variant switch
    {
        EndingVariant.First => First,
        EndingVariant.Second => Second,
        _ => null,
    };

    /// <summary>Puts in the level the actors of the variant it will play.</summary>
    public void StageEnding(EndingStage stage) => Ending(stage.Level.Variant)?.Stage?.Invoke(stage);
}
