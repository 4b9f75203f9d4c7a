using Rounds.Engine.Physics;

namespace Rounds.Engine.Core;

public sealed partial class World
{
    private PhysicsWorld? _physics;
    private readonly PointerColliderRouter _pointerRouter = new();

    /// <summary>Bodies, colliders, contacts and queries; made when the first collider or body appears.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld();

    partial void StepPhysics(float dt) => _physics?.Step(dt);

    partial void RoutePointerToColliders() => _pointerRouter.Route(this, _physics);

    partial void DisposeSystems()
    {
        _physics?.Dispose();
        _physics = null;
    }
}
