/*
 * Pairs the washroom set with a slip ending, whose puddle and sign are staged before the routine
 * runs.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The washrooms: the manager slips on the wet floor.</summary>
public sealed class WcWorkplace : Workplace
{
    public override Environments Environment => Environments.WC;
    public override WorkplaceSet Set { get; } = new WcSet();
    public override WorkplaceEnding First { get; } = new(WetFloor, WcEndingActors.WetFloor);

    private static IEnumerator<Wait> WetFloor(GameController level)
    {
        yield return Wait.Seconds(1f);
        // Without an audio source the sound is skipped and the slide still happens.
        level.ManagerAudio?.Play();
        level.ManagerSlide();
    }
}
