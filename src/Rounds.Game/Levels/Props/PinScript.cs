/*
 * Slides a pin to an open position and then lets a body fall. Start works out the target, a press
 * raises PinOpen, and Update moves the pin each frame until it arrives, then lowers the flag and
 * turns on the body's gravity.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Props;

/// <summary>A pin the player can pull with a touch: it slides out, and what it held drops, once.</summary>
public sealed class PinScript : Behaviour
{
    public const float OpenX = 35f;

    public GameObject? Pin;
    public Rigidbody? RigidObject;
    private bool PinOpen;
    public float OpenSpeed;
    private Vector3 OpenPos;

    public bool IsOpening => PinOpen;

    protected override void Start()
    {
        // Only local X changes: a pin at (5, 2, 0) heads for (35, 2, 0).
        if (Pin is not null) OpenPos = Pin.Transform.LocalPosition with { X = OpenX };
    }

    protected override void OnPointerDown() => PinOpen = true;

    protected override void Update()
    {
        if (!PinOpen || Pin is null) return;
        var t = Pin.Transform;
        var gap = OpenPos - t.LocalPosition;
        var step = OpenSpeed * Time.DeltaTime;
        // Landing exactly on the target when the step covers the gap prevents overshoot, and
        // avoids normalizing a zero vector: a gap of 0.3 with a step of 0.5 ends at OpenPos.
        t.LocalPosition = gap.Length() <= step ? OpenPos : t.LocalPosition + Vector3.Normalize(gap) * step;
        // Compares squared distance, so 1e-10 means within 0.00001 units.
        if (Vector3.DistanceSquared(t.LocalPosition, OpenPos) >= 1e-10f) return;
        PinOpen = false;
        if (RigidObject is not null) RigidObject.UseGravity = true;
    }
}
