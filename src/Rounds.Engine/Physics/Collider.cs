using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>Base of the box, sphere and capsule colliders. A trigger reports overlaps instead of colliding.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
