using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// How a round of the drop plays out: a tap lets the notebook, held still at the top, fall; on the goal it wins (confetti,
/// then the reward, once); shredded or fallen through, it hangs at the top again for another try.
/// </summary>
public sealed class NotebookDropRound : Behaviour
{
    public const string SnapshotKey = "notebookDrop";
    public const float RewardDelay = 1.5f;
    public const float RetryDelay = 1f;
    /// <summary>Below this height a notebook without its collider is gone for good.</summary>
    public const float LostBelowY = -6f;

    public DropNotebook? Notebook;
    public ParticleEmitter? Confetti;
    public Vector3 StartPosition;
    public bool IsReleased;
    public bool IsWon;
    public int Tries;

    private bool _retrying;

    protected override void Start()
    {
        if (Notebook is not null) StartPosition = Notebook.Transform.Position;
        World.Snapshot.Add(SnapshotKey, () => NotebookDropSnapshot.Of(this));
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    protected override void Update()
    {
        if (Notebook?.Body is not { } body || IsWon || _retrying) return;
        if (!IsReleased)
        {
            if (!World.WorldInput.Down) return;
            IsReleased = true;
            Tries++;
            body.IsKinematic = false;
            body.UseGravity = true;
            MiniGameSounds.Of(this)?.Swept();
            return;
        }
        if (Notebook.Landed)
        {
            IsWon = true;
            MiniGameSounds.Of(this)?.Won();
            StartCoroutine(Win());
        }
        else if (Notebook.Caught || Notebook.Transform.Position.Y < LostBelowY)
        {
            _retrying = true;
            Invoke(Retry, RetryDelay);
        }
    }

    public void Retry()
    {
        Notebook?.Restore(StartPosition);
        IsReleased = false;
        _retrying = false;
    }

    private IEnumerator<Wait> Win()
    {
        Confetti?.Play();
        yield return Wait.Seconds(RewardDelay);
        GameManager.MiniGameWon(this, "Notebook drop won");
    }
}
