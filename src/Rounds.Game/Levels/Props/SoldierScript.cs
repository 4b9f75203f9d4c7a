using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels.Props;

/// <summary>A soldier at his post: shooting, chatting, or else asleep or leaning. Shooting wins over chatting.</summary>
public sealed class SoldierScript : Behaviour
{
    public bool IsShooting;
    public bool IsChatting;
    public bool IsSleeping;
    public ParticleEmitter? FireEffect;

    /// <summary>The muzzle flash, for the shooting pose's animation events.</summary>
    public void ShootEffect() => FireEffect?.Play();

    protected override void Start()
    {
        var own = GetComponent<Animator>();
        if (IsShooting)
        {
            own?.SetTrigger("Shoot");
            if (GetComponentInChildren<Animator>() is { } first) ActorMotion.PlayAtRandomPhase(first, "Shoot");
        }
        else if (!IsChatting) own?.SetTrigger(IsSleeping ? "Sleep" : "Lean");
        else if (own is not null) ActorMotion.PlayAtRandomPhase(own, "Talking");
    }
}
