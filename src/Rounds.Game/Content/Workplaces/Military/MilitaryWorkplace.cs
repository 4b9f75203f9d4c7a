using System.Collections;
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The army base: the manager leaps clear of a blast, or a terrorist is shown. Its set is still to build.</summary>
public sealed class MilitaryWorkplace : Workplace
{
    public override Environments Environment => Environments.Military;
    public override WorkplaceSet? Set => null;
    public override WorkplaceEnding First { get; } = new(Blast);
    public override WorkplaceEnding Second { get; } = new(ShowTerrorist);

    private static IEnumerator Blast(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        level.SoldierJumpAway();
    }

    private static IEnumerator ShowTerrorist(GameController level)
    {
        level.Terrorist?.SetActive(true);
        return level.QuietEnding();
    }
}
