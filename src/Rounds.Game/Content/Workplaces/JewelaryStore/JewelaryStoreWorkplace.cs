/*
 * Pairs the jewellery store's room with two endings: a timed shock from the live display case, and
 * a quiet one that needs no actors of its own.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The jewellery store: a shock from the display case, or a quiet hand-back.</summary>
public sealed class JewelaryStoreWorkplace : Workplace
{
    public override Environments Environment => Environments.JewelaryStore;
    public override WorkplaceSet Set { get; } = new JewelaryStoreSet();
    public override WorkplaceEnding First { get; } = new(Shock, JewelaryStoreEndingActors.LiveCase);
    public override WorkplaceEnding Second { get; } = new(level => level.QuietEnding());

    private static IEnumerator<Wait> Shock(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        // Sparks and the manager's animation start in the same step so they look like one event;
        // either is skipped if its target is missing.
        level.FindActor<ElectrifyScript>()?.PlayElectricEffects();
        level.ManagerAnimator?.SetTrigger("Electric");
        yield return Wait.Seconds(2f);
        level.StartHandBack();
    }
}
