/*
 * Runs the round from the deal to the reward. Start registers the snapshot and deals the balls;
 * after that the tubes drive the play and call CheckSortAmount when one is full of a single
 * colour. A coroutine sends each such tube to the safe, and the tube that completes the count also
 * starts the ending. The coroutines set flags and play the effects, while the Update methods here
 * and in the tubes do the gliding.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>
/// Runs one tube sort: deals the balls at start, counts the tubes sorted, sends each into the
/// safe, and once every colour is sorted opens the safe, shows the notebook and pays the reward.
/// </summary>
public sealed class SortTrashMiniGameController : Behaviour
{
    /// <summary>
    /// A deal needs a number for each of these tubes; a sixth tube, as in the Hard layout, is dealt
    /// nothing.
    /// </summary>
    public const int DealtTubes = 5;
    public const string SnapshotKey = "tubeSort";
    private static readonly Vector3 DoorOpenPosition = new(-1.8f, 0f, 0f);

    public List<ListNumbers> RandomListing = [];
    public List<SortBallScript> Balls = [];
    public List<SortTubeScript> Tubes = [];
    public int SortCounter;
    public int sortAmount;
    public int Ballrandomcounter;
    public List<Transform> SetTranfroms = [];
    public List<SortTubeScript> SetTubesList = [];
    public Transform? SafeDoor;
    public bool OpenSafe;
    public Transform? NotebookPos;
    public Transform? Notebook;
    public bool FlashNotebook;
    public ParticleEmitter? Confetti;

    protected override void Start()
    {
        World.Snapshot.Add(SnapshotKey, () => TubeSortSnapshot.Of(this));
        Deal();
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    private void Deal()
    {
        var deal = RandomListing[World.Random.Range(0, RandomListing.Count)];
        for (var i = 0; i < DealtTubes; i++)
        {
            var tube = Tubes[i];
            // Counts down so that the first ball added, index 0, lies highest: a 3 fills places 3,
            // 2 and 1. Place 0 is the waiting point and gets no ball.
            for (var j = deal.Numbers[i]; j >= 1; j--)
            {
                var ball = Balls[Ballrandomcounter];
                tube.sortBalls.Add(ball);
                ball.Transform.Position = tube.TubeTransforms[j].Position;
                Ballrandomcounter++;
            }
        }
    }

    /// <summary>A tube has just been sorted with colour <paramref name="id"/>.</summary>
    public void CheckSortAmount(int id, SortTubeScript Tube)
    {
        SortCounter++;
        // The colour id is the index of the tube's target, so SetTranfroms needs an entry for
        // every id in play.
        Tube.SetTransform = SetTranfroms[id];
        StartCoroutine(SendTubeToSafe(Tube));
        SetTubesList.Add(Tube);
        if (SortCounter != sortAmount) return;
        StartCoroutine(SetTubes());
        Log.Info("Completed");
    }

    public IEnumerator<Wait> SendTubeToSafe(SortTubeScript Tube)
    {
        yield return Wait.Seconds(1f);
        Tube.SetThisTubeToSafe = true;
        Tube.Transform.SetParent(SafeDoor);
    }

    public IEnumerator<Wait> SetTubes()
    {
        yield return Wait.Seconds(2f);
        // The last tube has had about a second to glide by now. Clearing the flag stops the tubes
        // from setting their own position, so as children of the door they ride along when it
        // opens.
        foreach (var tube in SetTubesList) tube.SetThisTubeToSafe = false;
        OpenSafe = true;
        MiniGameSounds.Of(this)?.Opened();
        yield return Wait.Seconds(1f);
        FlashNotebook = true;
        MiniGameSounds.Of(this)?.Swept();
        yield return Wait.Seconds(0.5f);
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        yield return Wait.Seconds(2f);
        PayReward();
    }

    private void PayReward()
    {
        GameManager.MiniGameWon(this, "Tube sort finished");
    }

    protected override void Update()
    {
        // Share of the remaining distance covered this frame, 0.1 at 0.02 s; the cap of 1 keeps a
        // long frame from overshooting.
        var fast = MathF.Min(1f, 5f * Time.DeltaTime);
        if (OpenSafe && SafeDoor is not null)
            SafeDoor.LocalPosition = Vector3.Lerp(SafeDoor.LocalPosition, DoorOpenPosition, fast);
        if (FlashNotebook && Notebook is not null && NotebookPos is not null)
        {
            Notebook.Position = Vector3.Lerp(Notebook.Position, NotebookPos.Position, MathF.Min(1f, 4f * Time.DeltaTime));
            Notebook.Rotation = Quaternion.Lerp(Notebook.Rotation, NotebookPos.Rotation, MathF.Min(1f, 3f * Time.DeltaTime));
        }
    }
}
