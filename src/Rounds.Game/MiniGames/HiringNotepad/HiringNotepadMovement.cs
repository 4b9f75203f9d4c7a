/*
 * Moves one notepad through states held in public flags, which pointer and trigger events set and
 * Update acts on every frame. A drag sets IsDraging and a release sets GoBack. Touching a target
 * goes through TakenBy, reports to HiringController at once and sets IsHired or IsTrash; arrival
 * then swaps that flag for StartHiring or StartMovement, the final motion. Update tests the flags
 * in separate blocks, so one set in an earlier block can take effect in the same frame.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// One applicant's notepad: follows the finger, counts the moment it touches the hiring stack or the
/// shredder and flies there, or flies back to its place in the pile when let go over nothing.
/// </summary>
public sealed class HiringNotepadMovement : Behaviour
{
    /// <summary>Distance from the camera at which the finger's point is taken.</summary>
    public const float DragDepth = 10f;
    public const float CarryHeight = 1f;
    public const float ReturnRate = 10f;
    public const float FlightRate = 15f;
    public const float SinkSpeed = 4f;
    public const float ShreddedDelay = 2f;
    /// <summary>
    /// Contacts are recognised by tag alone: the hiring tray's trigger object must carry this one
    /// and the shredder's the next.
    /// </summary>
    public const string StackTag = "Player";
    public const string ShredderTag = "Finish";
    public static readonly Quaternion CarriedRotation = MathUtil.FromEulerDegrees(110f, 0f, 0f);
    public static readonly Quaternion PileRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);

    /// <summary>
    /// False from release until the pad is back in the pile, and for good once a target has taken
    /// it.
    /// </summary>
    public bool CanDrag = true;
    public bool IsDraging;
    public bool GoBack;
    public bool IsHired;
    public bool IsTrash;
    public bool StartHiring;
    public bool StartMovement;
    /// <summary>
    /// The target touched, whichever it was; only the hiring blocks in Update read it.
    /// </summary>
    public Transform? StackTransform;
    public Vector3 FirstPos;
    public HiringController? HiringController;
    public Transform? HiringPosition;
    public Transform? TrashPosition;
    public Transform? TrashRotation;
    public TrashMachineScript? TrashMachineScript;
    /// <summary>The applicant's photo and lines on the sheet.</summary>
    public GameObject? Writing;

    /// <summary>Lying still in the pile, where a notepad above it hides it.</summary>
    public bool RestsInPile => CanDrag && !IsDraging && !GoBack && !IsHired && !IsTrash && !StartHiring && !StartMovement;

    private Collider? _collider;

    protected override void Awake() => _collider = GetComponent<Collider>();

    protected override void Start()
    {
        // GoBack returns to this world position, so the pad must already lie in its pile place;
        // HiringNotepadTemplate puts it there while building.
        FirstPos = Transform.Position;
        // The controller above this pad comes first, so the search of the whole world is only a
        // fallback.
        HiringController = GetComponentInParent<HiringController>() ?? World.FindFirstObjectByType<HiringController>();
    }

    protected override void OnPointerDown()
    {
        if (CanDrag) MiniGameSounds.Of(this)?.Picked();
    }

    protected override void OnPointerDrag()
    {
        if (CanDrag) IsDraging = true;
    }

    protected override void OnPointerUp()
    {
        // Blocks a new grab in mid-return; Update gives CanDrag back on arrival. A plain tap takes
        // the same path, though the pad has nowhere to go.
        CanDrag = false;
        IsDraging = false;
        // A pad already taken must not be pulled back to the pile when the finger lifts later.
        if (!StartHiring && !StartMovement && !IsHired && !IsTrash) GoBack = true;
    }

    protected override void Update()
    {
        var t = Transform;
        if (IsDraging && Camera.Main(World) is { } camera)
        {
            // Only X and Z follow the finger; the height is fixed, so the pad glides level over
            // the desk.
            var finger = camera.ScreenToWorldPoint(World.WorldInput.Position, DragDepth);
            t.Position = new Vector3(finger.X, CarryHeight, finger.Z);
            t.Rotation = Quaternion.Slerp(t.Rotation, CarriedRotation, Fraction(ReturnRate));
        }
        if (GoBack)
        {
            t.Position = Vector3.Lerp(t.Position, FirstPos, Fraction(ReturnRate));
            t.Rotation = Quaternion.Slerp(t.Rotation, PileRotation, Fraction(ReturnRate));
            if (MathUtil.Approximately(t.Position, FirstPos))
            {
                GoBack = false;
                CanDrag = true;
            }
        }
        // First leg of a hire: fly to the arrival point, then let StartHiring draw the pad onto
        // the tray itself.
        if (IsHired && HiringPosition is not null && StackTransform is not null)
        {
            t.Position = Vector3.Lerp(t.Position, HiringPosition.Position, Fraction(FlightRate));
            t.Rotation = Quaternion.Slerp(t.Rotation, StackTransform.Rotation, Fraction(FlightRate));
            if (MathUtil.Approximately(t.Position, HiringPosition.Position))
            {
                StartHiring = true;
                IsHired = false;
            }
        }
        if (IsTrash && TrashPosition is not null && TrashRotation is not null)
        {
            t.Rotation = Quaternion.Slerp(t.Rotation, TrashRotation.Rotation, Fraction(FlightRate));
            t.Position = Vector3.Lerp(t.Position, TrashPosition.Position, Fraction(FlightRate));
            if (MathUtil.Approximately(t.Position, TrashPosition.Position))
            {
                StartMovement = true;
                IsTrash = false;
                // Clearing IsTrash keeps this block from running again, so the shake starts once,
                // as the pad reaches the mouth.
                TrashMachineScript?.BeginShake();
            }
        }
        // Nothing here clears StartHiring, so the pad keeps being drawn to the tray and stays
        // there.
        if (StartHiring && StackTransform is not null)
        {
            t.Position = Vector3.Lerp(t.Position, StackTransform.Position, Fraction(FlightRate));
            CanDrag = false;
        }
        if (StartMovement)
        {
            // Sinks along the pad's own up axis, so the turn taken from TrashRotation decides the
            // direction.
            t.Position -= t.Up * (SinkSpeed * Time.DeltaTime);
            CanDrag = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var target = other.GameObject;
        if (target.CompareTag(StackTag))
        {
            TakenBy(other.Transform);
            IsHired = true;
            CanDrag = false;
            MiniGameSounds.Of(this)?.Placed();
            // Counted on contact, not on landing, so the last pad may still be flying when the win
            // sounds.
            HiringController?.CheckCount();
        }
        else if (target.CompareTag(ShredderTag))
        {
            TakenBy(other.Transform);
            IsTrash = true;
            CanDrag = false;
            HiringController?.CheckCount();
            // The 2 seconds run from the touch and so include the flight to the mouth as well as
            // the sinking.
            Invoke(Deactivate, ShreddedDelay);
        }
    }

    /// <summary>Counted once: the collider goes off at the first target it touches.</summary>
    private void TakenBy(Transform target)
    {
        // The finger may still be down; with CanDrag cleared by the caller, further drag events
        // cannot set this again.
        IsDraging = false;
        StackTransform = target;
        _collider?.Enabled = false;
        GoBack = false;
    }

    private void Deactivate() => GameObject.SetActive(false);

    /// <summary>
    /// Share of the remaining way covered this frame, which makes moves start fast and ease in. At
    /// rate 15, a 0.02 second frame covers 0.3; a 0.1 second frame would give 1.5 and is held to 1,
    /// so a slow frame cannot overshoot.
    /// </summary>
    private float Fraction(float rate) => MathF.Min(1f, rate * Time.DeltaTime);
}
