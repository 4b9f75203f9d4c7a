using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>
/// The spray can: follows the finger and puffs at a fixed rhythm; each patch a puff reaches shows its
/// foam. Once enough foam shows, the dirt goes and the sponge takes over.
/// </summary>
public sealed class SprayMovement : Behaviour
{
    public const int FoamsToShow = 900;
    public const float PuffSeconds = 0.2f;
    public const float FingerDepth = 10f;
    public const float Height = 1f;
    public const float FollowRate = 5f;

    public float sprayFrequence;
    public float sprayCounter;
    public ParticleEmitter? SprayEffect;
    public Collider? Collider;
    public List<Collider> Foams = [];
    public int FoamCounter;
    public GameObject? Cleaner;
    public GameObject? Dirt;
    public GameObject? InfoObject;
    public GameObject? Hand;

    /// <summary>A soft swish every this many patches, so the foam is heard spreading.</summary>
    public const int PatchesPerSwish = 60;

    private readonly HashSet<Collider> _foams = [];
    private MiniGameSounds? _sounds;

    protected override void Start()
    {
        Collider = GetComponent<Collider>();
        _foams.UnionWith(Foams);
        _sounds = MiniGameSounds.Of(this);
    }

    protected override void Update()
    {
        var input = World.WorldInput;
        if (input.Down) _sounds?.Picked();
        if (input.Held)
        {
            var dt = World.Time.DeltaTime;
            sprayCounter += dt;
            if (sprayCounter >= sprayFrequence)
            {
                sprayCounter = 0f;
                Puff();
            }
            if (Camera.Main(World) is { } camera)
            {
                var point = camera.ScreenToWorldPoint(input.Position, FingerDepth);
                var target = new Vector3(point.X, Height, point.Z);
                Transform.Position = Vector3.Lerp(Transform.Position, target, MathF.Min(1f, FollowRate * dt));
            }
            Hand?.SetActive(false);
            if (InfoObject is { ActiveSelf: true }) InfoObject.SetActive(false);
        }
        if (input.Up && Collider is not null) Collider.Enabled = false;
    }

    private void Puff()
    {
        SprayEffect?.Play();
        if (Collider is not null) Collider.Enabled = true;
        Invoke(DeactivateSpray, PuffSeconds);
    }

    public void DeactivateSpray()
    {
        if (Collider is not null) Collider.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Patches reached in the same step as the last one needed are left for the sponge.
        if (FoamCounter >= FoamsToShow || !_foams.Contains(other)) return;
        other.Enabled = false;
        if (other.GetComponent<MeshRenderer>() is { } foam) foam.Enabled = true;
        FoamCounter++;
        if (FoamCounter % PatchesPerSwish == 0) _sounds?.Swept();
        if (FoamCounter == FoamsToShow) HandOverToSponge();
    }

    private void HandOverToSponge()
    {
        Dirt?.SetActive(false);
        // The foam spreads over the whole page: every patch the sponge must wipe is one the player can see.
        foreach (var foam in Foams)
        {
            foam.Enabled = true;
            if (foam.GetComponent<MeshRenderer>() is { } look) look.Enabled = true;
        }
        _sounds?.Locked();
        Cleaner?.SetActive(true);
        GameObject.SetActive(false);
    }
}
