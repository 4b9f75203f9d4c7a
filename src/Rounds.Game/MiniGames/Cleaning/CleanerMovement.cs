/*
 * Moves the sponge and counts the wiping that wins the cleaning game. The object stays inactive
 * until SprayMovement hands over with each patch's collider and renderer switched on. From then on
 * Update eases the sponge after a held finger, OnTriggerEnter raises foamCounter, and the last
 * patch needed leads to FinishWiping, which schedules CleanedNotebook to report the win.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The sponge: follows the finger over the notebook and wipes each foam patch it touches.</summary>
public sealed class CleanerMovement : Behaviour
{
    /// <summary>
    /// Must not exceed the grid's 30 x 36 = 1080 patches, or the game could not be won; as it
    /// stands up to 80 may be missed, and FinishWiping hides those.
    /// </summary>
    public const int FoamsToWipe = 1000;
    public const float RewardDelay = 3f;
    public const float Height = 0f;

    public List<GameObject> Foams = [];
    public int foamCounter;
    public ParticleEmitter? Confetti;

    private readonly HashSet<GameObject> _foams = [];
    private MiniGameSounds? _sounds;

    protected override void Start()
    {
        _foams.UnionWith(Foams);
        _sounds = MiniGameSounds.Of(this);
    }

    protected override void Update()
    {
        var input = World.WorldInput;
        if (input.Down) _sounds?.Picked();
        if (!input.Held || Camera.Main(World) is not { } camera) return;
        var point = camera.ScreenToWorldPoint(input.Position, SprayMovement.FingerDepth);
        var target = new Vector3(point.X, Height, point.Z);
        // A share of the remaining gap: 5 * 0.02 = 0.1 of it in a 0.02 s frame. The cap stops
        // frames longer than 0.2 s from overshooting.
        var t = MathF.Min(1f, SprayMovement.FollowRate * World.Time.DeltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, target, t);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Patches touched in the same step as the last one needed change nothing: one reward only.
        if (foamCounter >= FoamsToWipe || !_foams.Contains(other.GameObject)) return;
        // With its collider off, a patch is not counted again when the sponge passes back over it.
        other.Enabled = false;
        if (other.GetComponent<MeshRenderer>() is { } foam) foam.Enabled = false;
        foamCounter++;
        if (foamCounter % SprayMovement.PatchesPerSwish == 0) _sounds?.Swept();
        if (foamCounter == FoamsToWipe) FinishWiping();
    }

    private void FinishWiping()
    {
        foreach (var foam in Foams) foam.SetActive(false);
        Confetti?.Play();
        _sounds?.Won();
        GameObject.SetActive(false);
        Invoke(CleanedNotebook, RewardDelay);
    }

    public void CleanedNotebook()
    {
        GameManager.MiniGameWon(this, "Cleaning finished");
    }
}
