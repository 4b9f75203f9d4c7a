/*
 * Pairs the fire station's room with two endings, each joining a timed scene to the method that
 * builds its actors. The scenes look those actors up in the level, start them, wait and begin the
 * hand-back.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The fire station: the crew boards the old truck, which falls apart; or a fire the manager fights with the hose.</summary>
public sealed class FireDepartmentWorkplace : Workplace
{
    public const float HoseSceneSeconds = 8f;

    public override Environments Environment => Environments.FireDepartment;
    public override WorkplaceSet Set { get; } = new FireDepartmentSet();
    public override WorkplaceEnding First { get; } = new(Boarding, FireDepartmentEndingActors.Truck);
    public override WorkplaceEnding Second { get; } = new(FireHose, FireDepartmentEndingActors.Hose);

    private static IEnumerator<Wait> Boarding(GameController level)
    {
        // The truck may be absent; the calls on it are then skipped, but the waits and the
        // hand-back still run.
        var truck = level.FindActor<FireTruckScript>();
        truck?.AudioSource?.Play();
        yield return Wait.Seconds(GameController.SceneLeadIn);
        truck?.FirefightersBoarding();
        yield return Wait.Seconds(3f);
        level.StartHandBack();
    }

    private static IEnumerator<Wait> FireHose(GameController level)
    {
        // The script sits on the camera follower's object, where the Hose stage added it.
        level.CameraFollow?.GetComponent<LookAtRotation>()?.StartFire();
        yield return Wait.Seconds(HoseSceneSeconds);
        level.StartHandBack();
    }
}
