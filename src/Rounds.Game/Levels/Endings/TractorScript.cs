using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Endings;

/// <summary>
/// The runaway tractor: drives on, wheels turning; what it rams plays its sound, and if it was driving
/// the cabin comes apart in a blast around <see cref="ExplosionCenter"/>, while the tractor drives on.
/// </summary>
public sealed class TractorScript : Behaviour
{
    public const float DriveSpeed = 2f;
    public const float UpwardsModifier = 3f;

    public bool IsMoving;
    public bool WheelsTurn;
    public List<Rigidbody> CabinRigidbodies = new();
    public List<WheelTurner> Wheels = new();
    public float radius = 5f;
    public float power = 1000f;
    public ParticleEmitter? DustCloud;
    public GameObject? ExplosionCenter;
    public AudioClip? AccelerateSound;

    private readonly List<Collider> _blasted = new();

    protected override void Update()
    {
        if (!IsMoving) return;
        ActorMotion.MoveForward(Transform, DriveSpeed, Time.DeltaTime);
        if (WheelsTurn) return;
        foreach (var wheel in Wheels) wheel.IsTurning = true;
        WheelsTurn = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (GetComponent<BoxCollider>() is { } own) own.Enabled = false;
        collision.GameObject.GetComponent<AudioSource>()?.Play();
        if (!IsMoving) return;
        DustCloud?.Play();
        foreach (var body in CabinRigidbodies) body.UseGravity = true;
        if (ExplosionCenter is null) return;
        var centre = ExplosionCenter.Transform.Position;
        World.Physics.OverlapSphere(centre, radius, _blasted);
        foreach (var hit in _blasted)
            hit.AttachedRigidbody?.AddExplosionForce(power, centre, radius, UpwardsModifier);
    }

    /// <summary>The engine roar, on the tractor's own source.</summary>
    public void Accelerate()
    {
        if (GetComponent<AudioSource>() is not { } source) return;
        source.Clip = AccelerateSound;
        source.Play();
    }
}
