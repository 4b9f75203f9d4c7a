using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>
/// One object of the heap: lifted and carried by the finger, dropped where it is let go, placed on
/// a portal spot, thrown back out of a wrong pair, or slid together with its partner and let fall.
/// </summary>
public sealed class MatchObject : Behaviour
{
    /// <summary>Distance from the camera to the play area.</summary>
    public const float DragDepth = 10f;
    public const float CarryHeight = 1f;
    public const float PlaceSeconds = 0.2f;
    public const float ThrowStrength = 5f;
    public const float ReactivateDelay = 1f;
    public const float MatchDelay = 0.5f;
    public const float MatchSlideSeconds = 0.1f;
    /// <summary>How far inside the rims a carried object is held, so it is never let go off the table.</summary>
    public const float RimMargin = 0.6f;
    /// <summary>Below this an object has left the table somehow; it goes back where it started.</summary>
    public const float LostHeight = -2f;

    public int ObjId;
    public bool IsDraging;
    public bool CanDrag;
    public bool interactable = true;

    private Rigidbody? _body;
    private Collider? _collider;

    public bool IsEnabledCollider => _collider is { Enabled: true };

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        _collider = GetComponent<Collider>();
    }

    private Vector3 _startPosition;

    protected override void Start()
    {
        CanDrag = true;
        _startPosition = Transform.Position;
    }

    protected override void OnPointerDown()
    {
        if (!CanDrag) return;
        MiniGameSounds.Of(this)?.Picked();
        Transform.Position += new Vector3(0, 1, 1);
        _body?.UseGravity = false;
        StopBody();
        _collider?.IsTrigger = true;
    }

    protected override void OnPointerDrag() => IsDraging = true;

    protected override void Update()
    {
        if (interactable && !IsDraging && Transform.Position.Y < LostHeight) ReturnToStart();
        if (!interactable || !IsDraging || Camera.Main(World) is not { } camera) return;
        var point = camera.ScreenToWorldPoint(World.WorldInput.Position, DragDepth);
        Transform.Position = OverTable(new Vector3(point.X, CarryHeight, point.Z + 1));
    }

    public static Vector3 OverTable(Vector3 p)
    {
        const float x = MatchPortalLayout.TableHalfWidth - RimMargin;
        return new Vector3(Math.Clamp(p.X, -x, x), p.Y,
            Math.Clamp(p.Z, MatchPortalLayout.TableNear + RimMargin, MatchPortalLayout.TableFar - RimMargin));
    }

    private void ReturnToStart()
    {
        StopBody();
        Transform.Position = _startPosition;
    }

    protected override void OnPointerUp()
    {
        if (!interactable) return;
        IsDraging = false;
        _body?.UseGravity = true;
        MakeSolid();
    }

    public void PlaceToPosition(Transform pos)
    {
        CancelInvoke(LateActivateObject);
        StopBody();
        Transform.DoMove(pos.Position, PlaceSeconds);
        CanDrag = false;
        interactable = false;
        IsDraging = false;
        _body?.UseGravity = false;
        _body?.IsKinematic = false;
    }

    public void ThrowObject()
    {
        _body?.IsKinematic = false;
        StopBody();
        MakeSolid();
        _body?.UseGravity = true;
        _body?.AddForce(ThrowStrength * (Vector3.UnitZ + Vector3.UnitY), ForceMode.Impulse);
        Invoke(LateActivateObject, ReactivateDelay);
    }

    public void LateActivateObject()
    {
        interactable = true;
        IsDraging = false;
        _body?.UseGravity = true;
        MakeSolid();
    }

    public void Match() => Invoke(LateMatch, MatchDelay);

    public void LateMatch()
    {
        var p = Transform.Position;
        Transform.DoMove(new Vector3(0, p.Y, p.Z), MatchSlideSeconds).OnComplete(OnMatchComplete);
    }

    public void OnMatchComplete()
    {
        _collider?.Enabled = false;
        _body?.UseGravity = true;
    }

    private void StopBody()
    {
        if (_body is null) return;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
    }

    private void MakeSolid()
    {
        if (_collider is null) return;
        _collider.Enabled = true;
        _collider.IsTrigger = false;
    }
}
