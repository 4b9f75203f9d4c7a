/*
 * Appends one entry per engine message, in order of arrival, so a test can compare the whole
 * sequence through Kinds or tally one sort through Count. Trigger and collision entries carry
 * different kinds, so the two cannot be mixed up.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Tests.Physics;

/// <summary>Writes every contact and pointer message its object receives, with the physics step it came in.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<(string Kind, string Other, long Step)> Events = new();
    /// <summary>
    /// Called after the entry is logged, so a handler already finds its own contact in Events.
    /// </summary>
    public Action<Collider>? OnEnter;

    public int Count(string kind) => Events.Count(e => e.Kind == kind);
    public List<string> Kinds() => Events.Select(e => e.Kind).ToList();

    protected override void OnTriggerEnter(Collider other) { Add("Enter", other.Name); OnEnter?.Invoke(other); }
    protected override void OnTriggerStay(Collider other) => Add("Stay", other.Name);
    protected override void OnTriggerExit(Collider other) => Add("Exit", other.Name);
    protected override void OnCollisionEnter(Collision collision) => Add("Collision", collision.GameObject.Name);
    protected override void OnPointerDown() => Add("Down", "");
    protected override void OnPointerDrag() => Add("Drag", "");
    protected override void OnPointerUp() => Add("Up", "");

    private void Add(string kind, string other) => Events.Add((kind, other, World.Time.FixedStepCount));
}
