using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Props;

/// <summary>
/// A builder at work: digging (0), or sitting one of two ways (1, any other). In the factory he keeps
/// the pose the level gave him. He holds his shovel between both hands and coughs when brushed past.
/// </summary>
public sealed class Constructor : Behaviour
{
    public GameObject? Shovel;
    public GameObject? RightHand;
    public GameObject? LeftHand;
    public int AnimationState;
    public bool IsInFabrica;

    protected override void Start()
    {
        if (IsInFabrica || GetComponentInChildren<Animator>() is not { } animator) return;
        switch (AnimationState)
        {
            case 0:
                animator.SetBool("Dig", true);
                animator.Play("Dig", World.Random.Range(0f, 1f));
                break;
            case 1: animator.SetTrigger("Sit1"); break;
            default: animator.SetTrigger("Sit2"); break;
        }
    }

    protected override void Update()
    {
        if (Shovel is null || RightHand is null || LeftHand is null) return;
        Shovel.Transform.Position = RightHand.Transform.Position;
        Shovel.Transform.LookAt(LeftHand.Transform.Position);
    }

    protected override void OnTriggerEnter(Collider other) => GetComponent<Animator>()?.SetTrigger("Cough");
}
