using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>
/// The museum thief. Glimpsed when someone walks into his trigger: sneaking (0), crawling (1) or
/// sidling (2) for five seconds, then gone. At the ending the exhibit vanishes and his partner
/// carries it off while the camera watches.
/// </summary>
public sealed class ThiefScript : Behaviour
{
    public const float VisionSeconds = 5f;
    public const float StealRevealDelay = 2f;
    public const float StealWatchSeconds = 3f;

    public int AnimationType;
    public float Speed;
    public float StealSpeed;
    public bool IsMoving;
    public Animator? Animator;

    /// <summary>The thief's drawn body, shown only while he is glimpsed.</summary>
    public GameObject? ThiefModel;
    public GameObject? ThiefNeck;
    public GameObject? LookPos4;
    public GameObject? StealerThief;
    public Animator? StealerAnimator;
    private bool IsStealing;
    public GameObject? StealedObject;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (IsMoving && AnimationType != 1) Transform.Position += Transform.Right * (Speed * dt);
        if (IsStealing && StealerThief is not null) ActorMotion.MoveForward(StealerThief.Transform, StealSpeed, dt);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GetComponent<Collider>() is { } own) own.Enabled = false;
        ThiefModel?.SetActive(true);
        var trigger = AnimationType switch { 2 => "Side", 1 => "Crawl", 0 => "Sneak", _ => null };
        if (trigger is not null) Animator?.SetTrigger(trigger);
        IsMoving = true;
        Invoke(DisableVision, VisionSeconds);
    }

    private void DisableVision()
    {
        IsMoving = false;
        ThiefModel?.SetActive(false);
    }

    public void StartStealing() => StartCoroutine(Stealing());

    private IEnumerator<Wait> Stealing()
    {
        StealedObject?.SetActive(false);
        yield return Wait.Seconds(StealRevealDelay);
        StealerThief?.SetActive(true);
        var follow = Camera.Main(World)?.GetComponent<CameraFollow>();
        if (follow is not null) follow.LookAtPos = ThiefNeck;
        IsStealing = true;
        StealerAnimator?.SetTrigger("Steal");
        yield return Wait.Seconds(StealWatchSeconds);
        if (follow is not null) follow.LookAtPos = LookPos4;
    }
}
