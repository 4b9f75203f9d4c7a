using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>A café customer eating; the one marked as actor gets up and is sick when the ending asks.</summary>
public sealed class CafeCustomerScript : Behaviour
{
    public static readonly Vector3 StandEuler = new(0f, 100f, 0f);
    public const float VomitDelay = 0.3f;

    public GameObject? StandPosition;
    public GameObject? Glass;
    public CameraFollow? CameraFollow;
    public Animator? Animator;
    public ParticleEmitter? VomitParticle;
    public bool IsActor;

    protected override void Start()
    {
        if (Animator is not null) ActorMotion.PlayAtRandomPhase(Animator, "Eat");
        // Extras keep eating and take no part in the ending.
        if (!IsActor) Enabled = false;
    }

    public void StandupVomit()
    {
        if (IsActiveAndEnabled) StartCoroutine(StandUpAndVomit());
    }

    private IEnumerator<Wait> StandUpAndVomit()
    {
        if (StandPosition is not null) Transform.Position = StandPosition.Transform.Position;
        Transform.Rotation = MathUtil.FromEulerDegrees(StandEuler);
        Animator?.SetTrigger("Idle");
        Glass?.SetActive(false);
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(1f);
        Animator?.SetTrigger("Vomit");
        yield return Wait.Seconds(VomitDelay);
        VomitParticle?.Play();
    }
}
