using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The army base: the manager leaps clear of a landmine's blast, or a terrorist is shown at work.</summary>
public sealed class MilitaryWorkplace : Workplace
{
    public override Environments Environment => Environments.Military;
    public override WorkplaceSet Set { get; } = new MilitarySet();
    public override WorkplaceEnding First { get; } = new(Blast, MilitaryEndingActors.Minefield);
    public override WorkplaceEnding Second { get; } = new(ShowTerrorist, MilitaryEndingActors.Infiltrator);

    private static IEnumerator<Wait> Blast(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        level.SoldierJumpAway();
    }

    private static IEnumerator<Wait> ShowTerrorist(GameController level)
    {
        level.Terrorist?.SetActive(true);
        return level.QuietEnding();
    }
}
