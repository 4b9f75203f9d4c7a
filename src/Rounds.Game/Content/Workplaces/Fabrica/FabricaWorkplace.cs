/*
 * Ties the factory environment to its room and its one timed ending, which drops the hoist's load
 * by switching gravity on for the level's container rig.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The factory: the hoist drops its load.</summary>
public sealed class FabricaWorkplace : Workplace
{
    public override Environments Environment => Environments.Fabrica;
    public override WorkplaceSet Set { get; } = new FabricaSet();
    public override WorkplaceEnding First { get; } = new(HoistLoad, FabricaEndingActors.HoistLoad);

    private static IEnumerator<Wait> HoistLoad(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        GameController.SwitchOnGravity(level.ContainerRig);
        // Leaves the load time to fall before the level takes over again.
        yield return Wait.Seconds(3f);
        level.HandBack();
    }
}
