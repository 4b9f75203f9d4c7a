/*
 * Ties the farm environment to its yard and an ending that starts the tractor, waits a fixed time
 * and hands back.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The farm: the tractor drives off through the hay.</summary>
public sealed class FarmWorkplace : Workplace
{
    public const float FarmSeconds = 7f;

    public override Environments Environment => Environments.Farm;
    public override WorkplaceSet Set { get; } = new FarmSet();
    public override WorkplaceEnding First { get; } = new(Tractor, FarmEndingActors.Tractor);

    private static IEnumerator<Wait> Tractor(GameController level)
    {
        // With no tractor in the level the scene still waits and hands back, so the level cannot
        // get stuck here.
        if (level.FindActor<TractorScript>() is { } tractor) tractor.IsMoving = true;
        yield return Wait.Seconds(FarmSeconds);
        level.HandBack();
    }
}
