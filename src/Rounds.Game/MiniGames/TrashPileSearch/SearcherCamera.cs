/*
 * Runs the search from the first frame to the payout. Start turns the pile and publishes the
 * snapshot, then FixedUpdate casts a ray at the notebook each physics step until that is the first
 * thing hit. The hit sets IsFound and starts FondedCor, which raises FlashNotebook after its first
 * wait. From then on Update eases the notebook to FoundPos while the coroutine goes on to the
 * confetti and the win.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>
/// On the camera: turns the pile a random way at start, watches for a clear line of sight to the
/// buried notebook, and once it is seen flies it to the display point, plays confetti and pays.
/// </summary>
public sealed class SearcherCamera : Behaviour
{
    public const string NotebookTag = "Finish";
    public const string SnapshotKey = "trashPile";
    public const float FlightMoveRate = 4f;
    public const float FlightTurnRate = 3f;

    public bool IsFound;
    public bool FlashNotebook;
    public GameObject? Notebook;
    public Transform? FoundPos;
    public ParticleEmitter? Confetti;
    public Transform? TrashParent;

    protected override void Start()
    {
        TrashParent?.LocalRotation = MathUtil.FromEulerDegrees(0f, World.Random.Range(0f, 360f), 0f);
        World.Snapshot.Add(SnapshotKey, () => TrashPileSnapshot.Of(this));
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    protected override void FixedUpdate()
    {
        if (IsFound || Notebook is null) return;
        var eye = Transform.Position;
        if (!World.Physics.Raycast(new Ray(eye, Notebook.Transform.Position - eye), out var hit)) return;
        if (!hit.GameObject.CompareTag(NotebookTag)) return;
        // Set before the coroutine starts, so the next physics step returns early; otherwise
        // several coroutines would run and report the win more than once.
        IsFound = true;
        MiniGameSounds.Of(this)?.Locked();
        StartCoroutine(FondedCor());
    }

    protected override void Update()
    {
        if (!FlashNotebook || Notebook is null || FoundPos is null) return;
        var t = Notebook.Transform;
        var dt = World.Time.DeltaTime;
        // Each frame covers a share of the remaining gap, 4/60 or about 7% at 60 frames a second,
        // so the notebook slows as it nears. The cap at 1 keeps a long frame from overshooting.
        t.Position = Vector3.Lerp(t.Position, FoundPos.Position, MathF.Min(1f, FlightMoveRate * dt));
        t.Rotation = Quaternion.Lerp(t.Rotation, FoundPos.Rotation, MathF.Min(1f, FlightTurnRate * dt));
    }

    public IEnumerator<Wait> FondedCor()
    {
        Log.Info("Found Notebook");
        yield return Wait.Seconds(2f);
        FlashNotebook = true;
        yield return Wait.Seconds(1f);
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        yield return Wait.Seconds(2f);
        GameManager.MiniGameWon(this, "Trash pile search finished");
    }
}
