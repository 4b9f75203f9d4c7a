using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>Lays out the pile of notepads, counts each one hired or shredded, and pays once the pile is gone.</summary>
public sealed class HiringController : Behaviour
{
    public const float PileBottom = -0.35f;
    public const float PileStep = 0.02f;
    public const float CompletionDelay = 2f;
    public const string SnapshotKey = "hiringNotepad";

    public List<GameObject> Notebooks = new();
    public int NotebookCounter;
    public int SpawnAmount;
    public ParticleEmitter? Confetti;

    private bool _completing;
    private readonly List<HiringNotepadMovement> _pads = new();

    public static Vector3 PilePosition(int index) => new(0f, PileBottom + PileStep * index, 0f);

    protected override void Start()
    {
        SpawnAmount = PlayableAmount();
        for (var i = 0; i < SpawnAmount; i++) Notebooks[i].Transform.Position = PilePosition(i);
        foreach (var go in Notebooks)
            if (go.GetComponent<HiringNotepadMovement>() is { } pad) _pads.Add(pad);
        World.Snapshot.Add(SnapshotKey, () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["notebookCounter"] = NotebookCounter,
            ["spawnAmount"] = SpawnAmount,
        });
    }

    /// <summary>
    /// Only the writing no resting notepad lies over is drawn: the sheets under the top one cannot be
    /// seen, and each one's photo and lines cost as much to draw as the rest of the desk. The one below
    /// shows again in the frame the top one is lifted.
    /// </summary>
    protected override void LateUpdate()
    {
        var covered = false;
        for (var i = _pads.Count - 1; i >= 0; i--)
        {
            var pad = _pads[i];
            pad.Writing?.SetActive(!(covered && pad.RestsInPile));
            covered |= pad.RestsInPile && pad.GameObject.ActiveInHierarchy;
        }
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    public void CheckCount()
    {
        NotebookCounter++;
        // Only the count that empties the pile pays; a stray extra notepad must not pay twice.
        if (NotebookCounter < SpawnAmount || _completing) return;
        _completing = true;
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        Invoke(Completion, CompletionDelay);
    }

    public void Completion()
    {
        GameManager.MiniGameWon(this, "Hiring notepad finished");
    }

    /// <summary>A template asking for more notepads than it holds could never be finished; play the ones it has.</summary>
    private int PlayableAmount()
    {
        if (SpawnAmount <= Notebooks.Count) return SpawnAmount;
        Log.Warning($"Hiring notepad: {SpawnAmount} notepads asked for but only {Notebooks.Count} supplied; playing {Notebooks.Count}.");
        return Notebooks.Count;
    }
}
