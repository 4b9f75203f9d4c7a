using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Props;

/// <summary>A first-aid box on the wall whose lid swings open, with a click, whenever someone passes.</summary>
public sealed class FirstKitOpen : Behaviour
{
    private Animator? Animator;
    private AudioSource? AudioSource;

    protected override void Start()
    {
        Animator = GetComponent<Animator>();
        AudioSource = GetComponent<AudioSource>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Animator?.SetTrigger("Open");
        AudioSource?.Play();
    }
}
