/*
 * Joins the tower site to its set and to an ending that drops the container, then sets off a blast
 * at the place below it.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The second building site: the container comes down with a bang and a blast.</summary>
public sealed class ConstructionV2Workplace : Workplace
{
    public override Environments Environment => Environments.ConstructionV2;
    public override WorkplaceSet Set { get; } = new ConstructionV2Set();
    public override WorkplaceEnding First { get; } = new(ContainerBlast, ConstructionEndingActors.ContainerWithBlast);

    private static IEnumerator<Wait> ContainerBlast(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        GameController.SwitchOnGravity(level.ContainerRig);
        // The sound starts with the fall, one second ahead of the visible blast.
        GameController.PlaySoundOn(level.ExplosionEffect);
        // The container's underside hangs at 3.65; with a gravity of 9.81 that fall takes about
        // 0.86 seconds, so a change of height calls for a new wait.
        yield return Wait.Seconds(1f);
        level.ExplosionEffect?.Play();
        level.StartHandBack();
    }
}
