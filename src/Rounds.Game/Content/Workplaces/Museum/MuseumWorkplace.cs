/*
 * Offers two endings, each pairing a builder of actors with a routine that sets them off. Each
 * routine finds the script its builder attached, starts it, waits a fixed time and begins the
 * hand-back. The scripts run the action themselves, so the waits here must be kept in step with
 * them.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The museum: the star exhibit is stolen from under the manager's nose, or a thief drops in on the police.</summary>
public sealed class MuseumWorkplace : Workplace
{
    public const float StealingSeconds = 3f;
    public const float FallingSeconds = 6f;

    public override Environments Environment => Environments.Museum;
    public override WorkplaceSet Set { get; } = new MuseumSet();
    public override WorkplaceEnding First { get; } = new(Stealing, MuseumEndingActors.Heist);
    public override WorkplaceEnding Second { get; } = new(Falling, MuseumEndingActors.SkylightDrop);

    private static IEnumerator<Wait> Stealing(GameController level)
    {
        // If no thief is found the start is skipped, but the wait and hand-back still follow, so
        // the level goes on.
        level.FindActor<ThiefScript>()?.StartStealing();
        yield return Wait.Seconds(StealingSeconds);
        level.StartHandBack();
    }

    private static IEnumerator<Wait> Falling(GameController level)
    {
        level.FindActor<ThiefFaller>()?.StartAction();
        yield return Wait.Seconds(FallingSeconds);
        level.StartHandBack();
    }
}
