using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>
/// A drink: follows the finger while dragged, picks the last free place it touched as its target,
/// and on release glides there, claims it and asks for the row test.
/// </summary>
public sealed class DragDrop : Behaviour
{
    /// <summary>Distance from the camera to the drinks' plane.</summary>
    public const float DragDepth = 12.34f;
    public const float SettleDistance = 0.01f;

    public Transform? Pos;
    public Transform? PrevPos;
    public bool Go;
    public float Speed = 12f;
    public float MaxX;
    public float MinX;
    public float MaxY;
    public float MinY;
    public int IntegerObjectID;

    private Collider? _collider;
    private SortControl? _sortControl;

    protected override void Awake() => _collider = GetComponent<Collider>();

    protected override void OnPointerDown() => MiniGameSounds.Of(this)?.Picked();

    protected override void OnPointerDrag()
    {
        if (Camera.Main(World) is not { } camera) return;
        Go = false;
        var point = camera.ScreenToWorldPoint(World.WorldInput.Position, DragDepth);
        Transform.Position = new Vector3(
            Math.Clamp(point.X, MinX, MaxX),
            Math.Clamp(point.Y, MinY, MaxY),
            Transform.Position.Z);
    }

    protected override void OnPointerUp()
    {
        _collider?.Enabled = false;
        Go = true;
    }

    protected override void OnTriggerEnter(Collider other) => ChoosePlace(other);
    protected override void OnTriggerStay(Collider other) => ChoosePlace(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(PositionHandler.PlaceTag)) Pos = PrevPos;
    }

    private void ChoosePlace(Collider other)
    {
        if (!other.GameObject.CompareTag(PositionHandler.PlaceTag)) return;
        PrevPos = Pos;
        if (other.GetComponent<PositionHandler>() is not { IsFree: true }) return;
        PrevPos?.GameObject.GetComponent<PositionHandler>()?.Free();
        Pos = other.Transform;
    }

    protected override void Update()
    {
        if (!Go || Pos is null) return;
        var target = Pos.Position;
        var position = Vector3.Lerp(Transform.Position, target, MathF.Min(1f, Speed * Time.DeltaTime));
        Transform.Position = position;
        var remaining = Vector3.Distance(position, target);

        if (Pos.GameObject.GetComponent<PositionHandler>() is { } place)
        {
            place.Obj = this;
            place.ObjID = IntegerObjectID;
            // A place held by a drink never shows its highlight, even when the release came on the step it was touched.
            place.HideCube();
        }
        PrevPos?.GameObject.GetComponent<PositionHandler>()?.HideCube();

        if (remaining > SettleDistance) return;
        Go = false;
        _collider?.Enabled = true;
        MiniGameSounds.Of(this)?.Placed();
        SortControlOf()?.ControlSortOrder();
    }

    /// <summary>
    /// Locks the drink on <paramref name="slot"/> of a full row: no more contacts or drags. A drink still
    /// gliding or dragged when its row fills is set down on its place rather than left in the air.
    /// </summary>
    public void Lock(Transform slot)
    {
        _collider?.Enabled = false;
        Enabled = false;
        Go = false;
        Transform.Position = slot.Position;
        LockCue.Pulse(Transform);
    }

    private SortControl? SortControlOf() => _sortControl ??= GetComponentInParent<SortControl>();
}
