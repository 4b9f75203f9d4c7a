using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// The falling notebook: the first thing it touches decides its fate. The goal stops it where it is,
/// the catcher makes it vanish in a burst of paper, anything else leaves it falling through everything.
/// </summary>
public sealed class DropNotebook : Behaviour
{
    public const string GoalTag = "Finish";
    public const string CatcherTag = "Player";

    public Rigidbody? Body;
    public ParticleEmitter? PaperEffect;
    public GameObject? Decoration;

    private Collider? _collider;

    /// <summary>Stopped on the goal, in sight.</summary>
    public bool Landed { get; private set; }
    /// <summary>Taken by the catcher, gone in a burst of paper.</summary>
    public bool Caught { get; private set; }

    protected override void Awake() => _collider = GetComponent<Collider>();

    /// <summary>Back at <paramref name="position"/>, whole and held still (kinematic), for another drop.</summary>
    public void Restore(Vector3 position)
    {
        Landed = Caught = false;
        _collider?.Enabled = true;
        GetComponent<MeshRenderer>()?.Enabled = true;
        Decoration?.SetActive(true);
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        if (Body is null) return;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        Body.UseGravity = false;
        Body.IsKinematic = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Contacts begun in the same step as the first arrive after it; only the first decides.
        if (_collider is null || !_collider.Enabled) return;
        _collider.Enabled = false;
        if (collision.GameObject.CompareTag(GoalTag))
        {
            Hold();
            Landed = true;
            return;
        }
        MiniGameSounds.Of(this)?.Wrong();
        if (collision.GameObject.CompareTag(CatcherTag)) Vanish();
    }

    private void Hold()
    {
        if (Body is null) return;
        Body.UseGravity = false;
        Body.IsKinematic = true;
    }

    private void Vanish()
    {
        Hold();
        Caught = true;
        if (Body is not null)
        {
            Body.Velocity = Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
        }
        GetComponent<MeshRenderer>()?.Enabled = false;
        Decoration?.SetActive(false);
        PaperEffect?.Play();
    }
}
