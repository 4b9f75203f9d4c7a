/*
 * Runs the sorting round from pile to reward. Start registers the counts for the world snapshot
 * and spawns SpawnAmount notebooks from the templates. Each notebook looks this controller up for
 * itself and calls CheckCount when it touches a stack of its colour, which also disables its
 * collider. The call that brings the counter up to SpawnAmount starts the celebration and
 * schedules Completion, which reports the win.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>Builds a pile of notebooks of random colours, counts the ones placed on their stacks, and pays once all are placed.</summary>
public sealed class RGBNotebookController : Behaviour
{
    public const float PileStep = 0.1f;
    public const float CompletionDelay = 2f;
    public const string SnapshotKey = "colourNotebooks";
    public static readonly Vector3 PileEuler = new(90f, 90f, 0f);

    public List<LevelTemplate> Notebooks = new();
    public int NotebookCounter;
    public int SpawnAmount;
    public ParticleEmitter? Confetti;

    private bool _completing;

    /// <summary>
    /// The step along Y gives each notebook its own height, so index 3 lies at 0.3;
    /// SortNotebooksStep relies on this to find the top one.
    /// </summary>
    public static Vector3 PilePosition(int index) => new(0f, PileStep * index, 0f);

    protected override void Start()
    {
        World.Snapshot.Add(SnapshotKey, () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["notebookCounter"] = NotebookCounter,
            ["spawnAmount"] = SpawnAmount,
        });
        if (Notebooks.Count == 0)
        {
            Log.Warning("Colour notebook sort: no notebook templates; nothing to sort.");
            return;
        }
        var rotation = MathUtil.FromEulerDegrees(PileEuler);
        for (var i = 0; i < SpawnAmount; i++)
        {
            // Every notebook draws its colour on its own, so a pile of one colour is possible.
            var notebook = World.Instantiate(World.Random.Pick(Notebooks), PilePosition(i));
            notebook.Transform.Rotation = rotation;
            // Keeping the world pose means PilePosition counts from the world origin, whatever the
            // parent's own position.
            notebook.Transform.SetParent(Transform.Parent, worldPositionStays: true);
        }
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    public void CheckCount()
    {
        NotebookCounter++;
        // With five notebooks, calls one to four return here and the fifth goes on; the flag keeps
        // a further call from scheduling a second win.
        if (NotebookCounter < SpawnAmount || _completing) return;
        _completing = true;
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        Invoke(Completion, CompletionDelay);
    }

    public void Completion()
    {
        GameManager.MiniGameWon(this, "Colour notebook sort finished");
    }
}
