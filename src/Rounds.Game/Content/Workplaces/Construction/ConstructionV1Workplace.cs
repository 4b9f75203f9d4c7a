/*
 * Joins the first building site to its set and to an ending in which a hanging container falls.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The building site: the container the crane holds comes down.</summary>
public sealed class ConstructionV1Workplace : Workplace
{
    public override Environments Environment => Environments.ConstructionV1;
    public override WorkplaceSet Set { get; } = new ConstructionSet();
    public override WorkplaceEnding First { get; } = new(ContainerDrop, ConstructionEndingActors.Container);

    private static IEnumerator<Wait> ContainerDrop(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        // ConstructionEndingActors.Container hung the load with gravity off, so it stays up until
        // this call. The hand-back starts in the same step, while the load is still falling.
        GameController.SwitchOnGravity(level.ContainerRig);
        level.StartHandBack();
    }
}
