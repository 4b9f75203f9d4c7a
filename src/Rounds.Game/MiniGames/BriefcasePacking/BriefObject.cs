using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>
/// One object beside the case: lifted on a press, carried by the finger, packed on release once it
/// has touched the case area (gliding into its place), otherwise glided back to where it lay.
/// </summary>
public sealed class BriefObject : Behaviour
{
    public const string CaseAreaTag = "Finish";
    /// <summary>Distance from the camera at which the finger's point is taken.</summary>
    public const float DragDepth = 10f;
    public const float CarryHeight = 3f;
    public const float LiftOnPress = 1f;
    // Shares of the remaining way covered each frame; not scaled by frame time.
    public const float PlaceMoveShare = 0.2f;
    public const float PlaceTurnShare = 0.3f;
    public const float ReturnMoveShare = 0.75f;
    /// <summary>
    /// Higher than this above its place, a packed object is still on its way in: the lid would catch it
    /// before it is down when the glide takes many frames (a low frame rate).
    /// </summary>
    public const float SettledHeight = LiftOnPress;

    public bool IsOnCase;
    public bool IsDraging;
    public bool IsDragUp;
    public bool CanGoCase;
    public Vector3 FirstPos;
    public GameObject? CaseTransform;
    public BriefCaseController? BriefCaseController;

    private bool _counted;

    public bool IsPacked => _counted;

    private bool CaseClosing => BriefCaseController is { IsClosing: true };

    /// <summary>Packed and still gliding down into its place.</summary>
    public bool IsSettling => _counted && CaseTransform is { } place && Transform.Position.Y - place.Transform.Position.Y > SettledHeight;

    protected override void Start()
    {
        FirstPos = Transform.Position;
        BriefCaseController = World.FindFirstObjectByType<BriefCaseController>();
    }

    protected override void OnPointerDown()
    {
        if (CaseClosing) return;
        MiniGameSounds.Of(this)?.Picked();
        Transform.Position += new Vector3(0f, LiftOnPress, 0f);
        CaseTransform?.SetActive(true);
    }

    protected override void OnPointerDrag()
    {
        if (!IsOnCase) IsDraging = true;
    }

    protected override void OnPointerUp()
    {
        if (CaseClosing) return;
        IsDraging = false;
        if (IsOnCase)
        {
            if (!_counted)
            {
                _counted = true;
                BriefCaseController?.CountPacked();
            }
            CanGoCase = true;
            MiniGameSounds.Of(this)?.Placed();
        }
        else
        {
            IsDragUp = true;
            MiniGameSounds.Of(this)?.Wrong();
        }
        CaseTransform?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(CaseAreaTag)) IsOnCase = true;
    }

    protected override void Update()
    {
        if (CanGoCase && CaseTransform is { } place) GlideIntoPlace(place.Transform);
        if (IsDraging && Camera.Main(World) is { } camera)
        {
            // Where the finger's ray meets the carrying height, so the object stays under the finger.
            Transform.Position = camera.ScreenToWorldPointAtHeight(World.WorldInput.Position, CarryHeight, DragDepth);
        }
        if (IsDragUp)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, FirstPos, ReturnMoveShare);
            if (MathUtil.Approximately(Transform.Position, FirstPos)) IsDragUp = false;
        }
    }

    private void GlideIntoPlace(Transform place)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, place.Position, PlaceMoveShare);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, place.Rotation, PlaceTurnShare);
        if (!MathUtil.Approximately(Transform.Position, place.Position)) return;
        IsDragUp = false;
        CanGoCase = false;
    }
}
