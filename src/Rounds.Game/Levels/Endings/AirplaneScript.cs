/*
 * Moves the airplane forward each frame while IsMoving is set, until a collision clears the flag
 * and plays the explosion with its sound.
 */
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Endings;

/// <summary>An airplane that taxis straight on until it hits something, and blows up there.</summary>
public sealed class AirplaneScript : Behaviour
{
    public const float TaxiSpeed = 7f;

    public bool IsMoving;
    public ParticleEmitter? Explosion;

    protected override void Update()
    {
        if (IsMoving) ActorMotion.MoveForward(Transform, TaxiSpeed, Time.DeltaTime);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        IsMoving = false;
        // With the box collider off, further contacts through it cannot set off the explosion
        // again.
        if (GetComponent<BoxCollider>() is { } own) own.Enabled = false;
        Explosion?.Play();
        Explosion?.GetComponent<AudioSource>()?.Play();
    }
}
