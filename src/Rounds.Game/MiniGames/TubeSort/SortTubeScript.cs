/*
 * Turns taps into ball moves and reports a tube filled with one colour. The first tap lifts the
 * top ball to the waiting point and copies the selection into every linked tube; the second makes
 * the tapped tube the receiver. The ball then flies to that tube's waiting point, and Update calls
 * Place to drop it and end the selection. A full tube of one colour is locked and handed to the
 * controller, which later raises the flag that lets it glide.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>
/// One tube: a tap picks its top ball, or drops the picked ball into it. The picked ball is shared
/// by every tube, so whichever tube is tapped next knows what to receive.
/// </summary>
public sealed class SortTubeScript : Behaviour
{
    public const int Capacity = 4;
    public const int WaitingPoint = 0;

    public List<SortTubeScript> sortTubeScripts = [];
    /// <summary>
    /// Top ball first: picking removes index 0 and receiving inserts there.
    /// </summary>
    public List<SortBallScript> sortBalls = [];
    public List<Transform> TubeTransforms = [];
    public bool IsABallSelected;
    public SortBallScript? Ball;
    public bool BallOnMove;
    public Transform? SetTransform;
    public bool SetThisTubeToSafe;
    public SortTrashMiniGameController? controller;

    protected override void Start()
    {
        controller = World.FindFirstObjectByType<SortTrashMiniGameController>();
        if (controller is null) Log.Warning($"{Name}: no SortTrashMiniGameController in the scene; sorted tubes will not be counted");
    }

    protected override void OnPointerDown()
    {
        if (IsABallSelected) Receive();
        else Pick();
    }

    protected override void Update()
    {
        // BallOnMove is set in the receiving tube alone, so a ball that was only picked stays
        // hanging at its waiting point.
        if (BallOnMove && Ball is { MovePos: false }) Place();
        if (SetThisTubeToSafe && SetTransform is not null)
            Transform.Position = Vector3.Lerp(Transform.Position, SetTransform.Position, MathF.Min(1f, 5f * Time.DeltaTime));
    }

    private void Receive()
    {
        // A ball already on its way to a tube is committed there: it must never land in two tubes.
        if (Ball is null || AnyTubeReceiving()) return;
        if (sortBalls.Count >= Capacity)
        {
            MiniGameSounds.Of(this)?.Wrong();
            return;
        }
        BallOnMove = true;
        // Inserted before the ball arrives, so the count in Place already includes it.
        sortBalls.Insert(0, Ball);
        Ball.SendTo(TubeTransforms[WaitingPoint]);
    }

    private void Pick()
    {
        if (sortBalls.Count == 0) return;
        var top = sortBalls[0];
        IsABallSelected = true;
        foreach (var tube in sortTubeScripts)
        {
            // Each tube holds its own copy of the selection, so sortTubeScripts must list all
            // tubes for the next tap to work on any of them.
            tube.IsABallSelected = true;
            tube.Ball = top;
        }
        Ball = top;
        sortBalls.RemoveAt(0);
        top.SendTo(TubeTransforms[WaitingPoint]);
        MiniGameSounds.Of(this)?.Picked();
    }

    private void Place()
    {
        // The count is also the place index: a ball joining two others makes three and drops to
        // place 3, just above them.
        Ball!.SendTo(TubeTransforms[sortBalls.Count]);
        foreach (var tube in sortTubeScripts) tube.IsABallSelected = false;
        MiniGameSounds.Of(this)?.Placed();
        if (sortBalls.Count == Capacity) CheckColours();
        BallOnMove = false;
    }

    private void CheckColours()
    {
        var id = sortBalls[0].BallId;
        foreach (var ball in sortBalls)
            if (ball.BallId != id) return;
        if (GetComponent<Collider>() is { } tapArea) tapArea.Enabled = false;
        controller?.CheckSortAmount(id, this);
        // The balls become children of the tube so that they travel with it to the safe.
        foreach (var ball in sortBalls) ball.Transform.SetParent(Transform);
        MiniGameSounds.Of(this)?.Locked();
    }

    private bool AnyTubeReceiving()
    {
        foreach (var tube in sortTubeScripts)
            if (tube.BallOnMove) return true;
        return false;
    }
}
