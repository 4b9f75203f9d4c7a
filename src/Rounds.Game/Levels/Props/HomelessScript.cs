/*
 * Plays an escape set off by a trigger contact. OnTriggerEnter starts the RunAway coroutine, which
 * times the curtain, the run animation and the disappearance, while Update does the moving once
 * the coroutine raises the shared Run flag.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels.Props;

/// <summary>Someone sleeping rough behind a curtain: found out, he pulls it open and runs off, gone 3.5 s after.</summary>
public sealed class HomelessScript : Behaviour
{
    public const float CurtainDelay = 1f;
    public const float RunDelay = 0.5f;
    public const float RunSeconds = 2f;

    private bool Run;
    public Animator? CurtainAnimator;
    public float speed;

    public bool IsRunning => Run;

    protected override void OnTriggerEnter(Collider other)
    {
        // With its own collider off, further contacts do not start a second RunAway beside the
        // first.
        if (GetComponent<Collider>() is { } own) own.Enabled = false;
        StartCoroutine(RunAway());
    }

    protected override void Update()
    {
        if (Run) ActorMotion.MoveForward(Transform, speed, Time.DeltaTime);
    }

    private IEnumerator<Wait> RunAway()
    {
        yield return Wait.Seconds(CurtainDelay);
        CurtainAnimator?.SetTrigger("Open");
        yield return Wait.Seconds(RunDelay);
        GetComponent<Animator>()?.SetTrigger("Run");
        // Raised together with the animation trigger, so Update starts moving him as the run
        // begins.
        Run = true;
        yield return Wait.Seconds(RunSeconds);
        // Deactivated rather than destroyed, after 1 + 0.5 + 2 seconds.
        GameObject.SetActive(false);
    }
}
