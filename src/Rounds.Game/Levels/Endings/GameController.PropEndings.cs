/*
 * Coroutines that bring a heavy object down by switching on gravity for its rigidbody, leaving the
 * fall itself to physics. They differ in what follows the drop and in when control is handed back:
 * at once, after a wait, or through the prisoner's shot.
 */
using System.Collections;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels;

/// <summary>Endings where something heavy comes down: a container, a factory load, the prison painting.</summary>
public sealed partial class GameController
{
    private IEnumerator ContainerDropEnding()
    {
        yield return Wait.Seconds(SceneLeadIn);
        SwitchOnGravity(ContainerRig);
        StartHandBack();
    }

    private IEnumerator FactoryLoadEnding()
    {
        yield return Wait.Seconds(SceneLeadIn);
        SwitchOnGravity(ContainerRig);
        yield return Wait.Seconds(3f);
        HandBack();
    }

    private IEnumerator ContainerBlastEnding()
    {
        yield return Wait.Seconds(SceneLeadIn);
        SwitchOnGravity(ContainerRig);
        // The sound starts with the fall, one second ahead of the visible explosion.
        PlaySoundOn(ExplosionEffect);
        yield return Wait.Seconds(1f);
        ExplosionEffect?.Play();
        StartHandBack();
    }

    private IEnumerator PaintingEnding()
    {
        if (MonaLisaTable is not null) TurnManagerTowards(MonaLisaTable.Transform.Position);
        yield return Wait.Seconds(SceneLeadIn);
        SwitchOnGravity(MonaLisaTable?.GetComponent<Rigidbody>());
        yield return Wait.Seconds(2f);
        // This call also starts the hand-back, so the coroutine needs none of its own.
        ChiefGuardianAction();
    }
}
