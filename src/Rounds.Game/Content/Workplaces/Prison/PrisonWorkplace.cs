/*
 * Plays the painting ending on actors that EscapeHole has to stage first, since it leaves the
 * painting in level.MonaLisaTable for the routine to pick up.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Engine.Physics;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The prison: the painting falls off the escape hole and the prisoner behind it shoots.</summary>
public sealed class PrisonWorkplace : Workplace
{
    public override Environments Environment => Environments.Prison;
    public override WorkplaceSet Set { get; } = new PrisonSet();
    public override WorkplaceEnding First { get; } = new(Painting, PrisonEndingActors.EscapeHole);

    private static IEnumerator<Wait> Painting(GameController level)
    {
        var painting = level.MonaLisaTable;
        if (painting is not null) level.TurnManagerTowards(painting.Transform.Position);
        yield return Wait.Seconds(GameController.SceneLeadIn);
        // The painting's body is built with gravity off, which is what holds it on the wall until
        // now. The two-second wait then gives it time to fall before the next action.
        GameController.SwitchOnGravity(painting?.GetComponent<Rigidbody>());
        yield return Wait.Seconds(2f);
        level.ChiefGuardianAction();
    }
}
