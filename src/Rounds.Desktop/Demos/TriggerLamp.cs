/*
 * Counts the colliders inside its trigger and repaints its lamps on each change, so they stay lit
 * until the last one leaves.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Demos;

/// <summary>Lights its lamps while any body is inside its trigger.</summary>
public sealed class TriggerLamp : Behaviour
{
    private int _inside;

    public List<MeshRenderer> Lamps { get; } = new();
    public Color Off { get; set; } = new(0.35f, 0.38f, 0.45f);
    public Color On { get; set; } = new(1f, 0.85f, 0.3f);

    /// <summary>
    /// Paints the unlit look at once, since lamps otherwise keep their building colours until
    /// something enters.
    /// </summary>
    protected override void Start() => Show();

    protected override void OnTriggerEnter(Collider other)
    {
        // A count, not a flag: with two crates inside, one leaving gives 1 and the lamps stay on.
        _inside++;
        Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Kept from going below zero, so an unmatched exit cannot cancel out a later entry.
        _inside = Math.Max(0, _inside - 1);
        Show();
    }

    private void Show()
    {
        foreach (var lamp in Lamps)
        {
            lamp.Color = _inside > 0 ? On : Off;
            lamp.Emission = _inside > 0 ? 0.85f : 0f;
        }
    }
}
