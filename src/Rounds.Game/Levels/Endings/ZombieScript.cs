using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Endings;

/// <summary>What the manager turns into in the lab: shambles towards the camera while hunting.</summary>
public sealed class ZombieScript : Behaviour
{
    public const float HuntSpeed = 0.25f;

    public Animator? Animator;
    public bool IsHunting;
    public GameObject? ZombieNeck;

    protected override void Start() => Animator?.SetTrigger("walk");

    protected override void Update()
    {
        if (!IsHunting) return;
        var dt = Time.DeltaTime;
        ActorMotion.TurnTowardsCamera(Transform, dt);
        ActorMotion.MoveForward(Transform, HuntSpeed, dt);
    }
}
