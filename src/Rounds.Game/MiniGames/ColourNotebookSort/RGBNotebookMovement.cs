using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>
/// One notebook: follows the finger a little below it, settles on a stack of its colour the moment it
/// touches one, and flies back to its place in the pile from a stack of another colour or when let go.
/// </summary>
public sealed class RGBNotebookMovement : Behaviour
{
    /// <summary>Distance from the camera at which the finger's point is taken.</summary>
    public const float DragDepth = 10f;
    public const float CarryHeight = 1f;
    /// <summary>The notebook is held this far nearer the player than the finger's point, so the finger does not hide it.</summary>
    public const float CarryOffset = 2f;
    public const float ReturnRate = 10f;
    public const float SettleRate = 5f;
    public const string StackTag = "Finish";

    public int ColorID;
    public bool CanDrag = true;
    public bool IsDraging;
    public bool GoBack;
    public bool OnPosition;
    public Transform? StackTransform;
    public Vector3 FirstPos;
    public RGBNotebookController? RGBNotebookController;

    private Collider? _collider;

    protected override void Awake() => _collider = GetComponent<Collider>();

    protected override void Start()
    {
        FirstPos = Transform.Position;
        RGBNotebookController = World.FindFirstObjectByType<RGBNotebookController>();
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
        IsDraging = false;
        if (!OnPosition) GoBack = true;
    }

    protected override void Update()
    {
        var t = Transform;
        if (IsDraging && Camera.Main(World) is { } camera)
        {
            var finger = camera.ScreenToWorldPoint(World.WorldInput.Position, DragDepth);
            t.Position = new Vector3(finger.X, CarryHeight, finger.Z - CarryOffset);
        }
        if (GoBack)
        {
            t.Position = Vector3.Lerp(t.Position, FirstPos, Fraction(ReturnRate));
            if (MathUtil.Approximately(t.Position, FirstPos))
            {
                GoBack = false;
                CanDrag = true;
            }
        }
        if (OnPosition && StackTransform is not null)
        {
            t.Position = Vector3.Lerp(t.Position, StackTransform.Position, Fraction(SettleRate));
            t.Rotation = Quaternion.Slerp(t.Rotation, StackTransform.Rotation, Fraction(SettleRate));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(StackTag)) return;
        IsDraging = false;
        var stack = other.GetComponent<RGBNotebookStack>();
        if (stack is not null && stack.ColorID == ColorID)
        {
            StackTransform = other.Transform;
            _collider?.Enabled = false;
            GoBack = false;
            OnPosition = true;
            CanDrag = false;
            RGBNotebookController?.CheckCount();
            stack.ParticleSystem?.Play();
            MiniGameSounds.Of(this)?.Locked();
            return;
        }
        GoBack = true;
        CanDrag = false;
        MiniGameSounds.Of(this)?.Wrong();
    }

    private float Fraction(float rate) => MathF.Min(1f, rate * Time.DeltaTime);
}
