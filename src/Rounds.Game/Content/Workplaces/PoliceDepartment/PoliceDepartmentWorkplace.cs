/*
 * Ties the police environment to its set and two endings. The first stages its actors beforehand
 * and then plays Jailbreak, while the second stages nothing and hands over to the level's own
 * quiet ending.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The police station: a criminal holds up the manager and springs a prisoner, or a quiet hand-back.</summary>
public sealed class PoliceDepartmentWorkplace : Workplace
{
    public const float ArrestSeconds = 9f;

    public override Environments Environment => Environments.PoliceDepartment;
    public override WorkplaceSet Set { get; } = new PoliceDepartmentSet();
    public override WorkplaceEnding First { get; } = new(Jailbreak, PoliceDepartmentEndingActors.Jailbreak);
    public override WorkplaceEnding Second { get; } = new(level => level.QuietEnding());

    private static IEnumerator<Wait> Jailbreak(GameController level)
    {
        level.FindActor<PoliceDepartmentEnding>()?.PoliceDepartmentFlashEnd();
        // Runs even when no ending actor was found, so the level still reaches the hand-back after
        // nine seconds.
        yield return Wait.Seconds(ArrestSeconds);
        level.StartHandBack();
    }
}
