/*
 * Counts down in Update and, at each expiry, moves the next body in the list above this object
 * with a random tilt and spin, going back to the first after the last.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Desktop.Demos;

/// <summary>Drops crates from above in turn, reusing the same few bodies so the pile never grows.</summary>
public sealed class BoxDropper : Behaviour
{
    public List<Rigidbody> Boxes { get; } = new();
    public float Interval { get; set; } = 1.1f;
    private int _next;
    private float _wait = 0.5f;

    protected override void Update()
    {
        _wait -= Time.DeltaTime;
        // The countdown runs on while the list is empty, so a box added late drops on the next
        // update.
        if (_wait > 0f || Boxes.Count == 0) return;
        _wait = Interval;
        var box = Boxes[_next];
        _next = (_next + 1) % Boxes.Count;
        var r = World.Random;
        box.Transform.Position = Transform.Position + new Vector3(r.Range(-0.35f, 0.35f), 4.5f, r.Range(-0.35f, 0.35f));
        box.Transform.EulerAngles = new Vector3(r.Range(0f, 360f), r.Range(0f, 360f), r.Range(0f, 360f));
        // A reused box still carries the speed of its last fall, so that is cleared before it
        // drops again.
        box.Velocity = Vector3.Zero;
        box.AngularVelocity = new Vector3(r.Range(-2f, 2f), r.Range(-2f, 2f), r.Range(-2f, 2f));
        box.WakeUp();
    }
}
