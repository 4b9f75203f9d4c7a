using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>A piece of the pile: while pressed it eases toward the finger, lifted and pushed a little beyond it; let go, it falls.</summary>
public sealed class TrashSwiper : Behaviour
{
    public const float CarryHeight = 1f;
    public const float ForwardOfFinger = 1f;
    /// <summary>The floor a carried piece keeps over: in view, below the title and the coin counter, never up against the lens.</summary>
    public const float MaxSide = 1.6f;
    public const float MinZ = -2.2f;
    public const float MaxZ = 2.4f;

    public float speed = 10f;

    private Rigidbody? _body;
    private bool _held;

    public bool IsHeld => _held;

    protected override void Start() => _body = GetComponent<Rigidbody>();

    protected override void OnPointerDown()
    {
        _held = true;
        MiniGameSounds.Of(this)?.Picked();
    }

    // A held piece follows every frame, moved or not, so it keeps easing toward a finger at rest.
    protected override void Update()
    {
        if (!_held || _body is null || Camera.Main(World) is not { } camera) return;
        StopBody();
        var position = _body.Position;
        var depth = Vector3.Distance(camera.Transform.Position, position);
        var finger = camera.ScreenToWorldPoint(World.WorldInput.Position, depth);
        var f = MathF.Min(1f, speed * World.Time.DeltaTime);
        var target = new Vector3(Math.Clamp(finger.X, -MaxSide, MaxSide), CarryHeight, Math.Clamp(finger.Z + ForwardOfFinger, MinZ, MaxZ));
        _body.MovePosition(position + f * (target - position));
    }

    protected override void OnPointerUp()
    {
        if (_held) MiniGameSounds.Of(this)?.Swept();
        _held = false;
        StopBody();
    }

    private void StopBody()
    {
        if (_body is null) return;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
    }
}
