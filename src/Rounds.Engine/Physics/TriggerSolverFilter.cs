using Jitter2.Collision;

namespace Rounds.Engine.Physics;

/// <summary>Keeps pairs with a trigger out of the solver; trigger overlaps are found by polling instead.</summary>
internal sealed class TriggerSolverFilter(Dictionary<IDynamicTreeProxy, Collider> colliders) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !(colliders.TryGetValue(proxyA, out var a) && a.IsTrigger) &&
        !(colliders.TryGetValue(proxyB, out var b) && b.IsTrigger);
}
