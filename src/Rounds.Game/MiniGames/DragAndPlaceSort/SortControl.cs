/*
 * Judges the shelf whenever a DragDrop settles and calls ControlSortOrder. Full rows of one kind
 * are locked and counted, and the third starts the coroutine that celebrates and reports the win.
 * The places must be listed row by row, because a row is simply four consecutive entries.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>Locks every shelf row that holds four drinks of one kind; three locked rows win the mini-game.</summary>
public sealed class SortControl : Behaviour
{
    public const int RowLength = 4;
    public const int RowsToWin = 3;
    public const string SnapshotKey = "dragSort";

    public List<PositionHandler> positionHandlers = [];
    public int completionCounter;
    public ParticleEmitter? Confetti;

    protected override void Start() => World.Snapshot.Add(SnapshotKey, () => DragAndPlaceSortSnapshot.Of(this));

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    public void ControlSortOrder()
    {
        // Steps a whole row at a time, and one pass can lock several rows.
        for (var b = 0; b + RowLength <= positionHandlers.Count; b += RowLength)
        {
            if (!IsFullOfOneKind(b)) continue;
            for (var slot = b; slot < b + RowLength; slot++)
            {
                var place = positionHandlers[slot];
                place.Obj?.Lock(place.Transform);
                // Clearing the id stops this row from being counted again on the next test, while
                // Obj stays set so the place still does not count as free.
                place.ObjID = 0;
            }
            completionCounter++;
            MiniGameSounds.Of(this)?.Locked();
        }
        if (completionCounter == RowsToWin) StartCoroutine(CompleteScene());
    }

    /// <summary>
    /// Three equalities chain all four ids together; the last check rejects rows of zeros, meaning
    /// empty or already locked.
    /// </summary>
    private bool IsFullOfOneKind(int b) =>
        positionHandlers[b].ObjID == positionHandlers[b + 1].ObjID &&
        positionHandlers[b + 2].ObjID == positionHandlers[b + 3].ObjID &&
        positionHandlers[b + 1].ObjID == positionHandlers[b + 2].ObjID &&
        positionHandlers[b].ObjID != 0;

    public IEnumerator<Wait> CompleteScene()
    {
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        // Leaves the confetti and sound a second to be noticed before the win is reported.
        yield return Wait.Seconds(1f);
        GameManager.MiniGameWon(this, "Drag-and-place sort finished");
    }
}
