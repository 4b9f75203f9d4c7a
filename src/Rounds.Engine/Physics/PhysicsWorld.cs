/*
 * Keeps a physics simulation matched to the scene and reports what happened in it. Step first runs
 * Sync, which builds, moves or drops shapes to agree with their components; it then hands poses to
 * the bodies, solves, writes poses back and only after that delivers trigger and collision
 * messages. The ray and overlap queries run the same Sync, so they see transforms moved since the
 * last step. A shape found by the simulation leads back to its collider through one shared map,
 * which Rebuild fills and RemoveShape empties. Queries share scratch objects, so two must not run
 * at once.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using JWorld = Jitter2.World;

namespace Rounds.Engine.Physics;

/// <summary>
/// The world's physics: bodies and colliders kept in step with their transforms, contact callbacks
/// after each step, and ray and overlap queries. Reached through <c>world.Physics</c>.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly JWorld _sim = new();
    /// <summary>
    /// Holds the shapes now in the simulation, keyed by reference. A shape must enter and leave
    /// together with its collider's Shape field, or hits resolve to the wrong collider or to none.
    /// </summary>
    private readonly Dictionary<IDynamicTreeProxy, Collider> _byShape = new(ReferenceEqualityComparer.Instance);
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _bodies = new();
    /// <summary>
    /// Filled by OnBeginCollide while the solver runs and drained by DispatchCollisions once the
    /// step is over.
    /// </summary>
    private readonly List<Arbiter> _began = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly SphereShape _probe = new(1f);
    private readonly TriggerTracker _triggers;
    private readonly DynamicTree.RayCastFilterPre _hitAll;
    private readonly DynamicTree.RayCastFilterPre _hitSolid;
    private int _nextId;
    /// <summary>
    /// Number of built shapes recorded as triggers; Rebuild raises it and RemoveShape lowers it.
    /// </summary>
    private int _triggerShapes;

    internal PhysicsWorld()
    {
        _sim.BroadPhaseFilter = new TriggerSolverFilter(_byShape);
        _triggers = new TriggerTracker(this);
        // Both filters are built once and kept, so a ray cast needs no new delegate. They run
        // before a shape is tested, so a rejected collider cannot hide one behind it.
        _hitAll = proxy => _byShape.TryGetValue(proxy, out var c) && c.IsLive && !IgnoresRays(c);
        _hitSolid = proxy => _byShape.TryGetValue(proxy, out var c) && c.IsLive && !c.IsTrigger && !IgnoresRays(c);
    }

    public Vector3 Gravity
    {
        get => _sim.Gravity;
        set => _sim.Gravity = value;
    }

    internal DynamicTree Tree => _sim.DynamicTree;

    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/> (unbounded by default).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        hit = default;
        // The negated comparison also turns away NaN, which a plain "<= 0" test would let through.
        if (ray.Direction.LengthSquared() < 1e-12f || !(maxDistance > 0f)) return false;
        Sync();
        var dir = Vector3.Normalize(ray.Direction);
        var pre = hitTriggers ? _hitAll : _hitSolid;
        IDynamicTreeProxy? proxy;
        JVector normal;
        float lambda;
        var found = float.IsPositiveInfinity(maxDistance)
            ? Tree.RayCast(ray.Origin, dir, pre, null, out proxy, out normal, out lambda)
            : Tree.RayCast(ray.Origin, dir, maxDistance, pre, null, out proxy, out normal, out lambda);
        if (!found || proxy is null || !_byShape.TryGetValue(proxy, out var collider)) return false;
        // The direction was normalised, so lambda is already a distance in world units: origin
        // (0,0,0), direction (0,0,5) and lambda 3 give the point (0,0,3).
        hit = new RaycastHit(collider, ray.Origin + dir * lambda, lambda, SafeNormal(normal));
        return true;
    }

    /// <summary>Every collider along the ray, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        results.Clear();
        if (ray.Direction.LengthSquared() < 1e-12f) return 0;
        Sync();
        JVector origin = ray.Origin;
        JVector dir = Vector3.Normalize(ray.Direction);
        _candidates.Clear();
        // The tree only yields candidates whose bounds the ray crosses; the cast against the shape
        // itself, below, decides whether there is a hit and how far away.
        Tree.Query(_candidates, origin, dir);
        foreach (var proxy in _candidates)
        {
            if (!_byShape.TryGetValue(proxy, out var c) || !c.IsLive || IgnoresRays(c) || (!hitTriggers && c.IsTrigger)) continue;
            if (!c.Shape!.RayCast(origin, dir, out var normal, out var lambda) || lambda > maxDistance) continue;
            results.Add(new RaycastHit(c, (Vector3)origin + (Vector3)dir * lambda, lambda, SafeNormal(normal)));
        }
        // Candidates come in tree order, so the nearest-first promise rests on this sort.
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    private static bool IgnoresRays(Collider c) => c.GameObject.Layer == Layers.IgnoreRaycast;

    public List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        var list = new List<RaycastHit>();
        RaycastAll(ray, list, maxDistance, hitTriggers);
        return list;
    }

    /// <summary>Colliders touching the sphere, into <paramref name="results"/> (cleared first).</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool hitTriggers = true)
    {
        results.Clear();
        if (!(radius > 0f)) return 0;
        Sync();
        _probe.Radius = radius;
        JVector c = center;
        // The box is a coarse first pass. For radius 1 its corners lie about 1.73 from the centre,
        // so the narrow-phase test below must still weed out shapes near a corner.
        var box = new JBoundingBox(c - new JVector(radius), c + new JVector(radius));
        _candidates.Clear();
        Tree.Query(_candidates, box);
        var identity = JQuaternion.Identity;
        foreach (var proxy in _candidates)
        {
            // Layer is not checked here, so colliders that rays pass over are still found by
            // overlaps.
            if (!_byShape.TryGetValue(proxy, out var other) || !other.IsLive || (!hitTriggers && other.IsTrigger)) continue;
            var body = other.Shape!.RigidBody;
            if (NarrowPhase.Overlap(_probe, other.Shape, identity, body.Orientation, c, body.Position)) results.Add(other);
        }
        return results.Count;
    }

    public List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers = true)
    {
        var list = new List<Collider>();
        OverlapSphere(center, radius, list, hitTriggers);
        return list;
    }

    public void Dispose()
    {
        _triggers.Clear();
        _sim.Dispose();
    }

    internal bool TryGetCollider(IDynamicTreeProxy proxy, out Collider collider) => _byShape.TryGetValue(proxy, out collider!);

    internal static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var ba = a.RigidBody;
        var bb = b.RigidBody;
        return NarrowPhase.Overlap(a, b, ba.Orientation, bb.Orientation, ba.Position, bb.Position);
    }

    // ---- one step ----

    internal void Step(float dt)
    {
        // Sync must come before BeforeStep: it gives bodies their current shapes and mass before
        // any velocity or pose is applied to them.
        Sync();
        foreach (var rb in _bodies) BodySync.BeforeStep(rb, dt);
        _began.Clear();
        if (NothingToSolve()) Tree.Update(multiThread: false, dt);
        else
        {
            _sim.Step(dt, multiThread: false);
            // Cleared only after a real solver step. On the shortcut path a pending wake must
            // survive, since NothingToSolve relies on it to force a full step.
            foreach (var rb in _bodies) rb.WakePending = false;
        }
        // Poses go back to the transforms before any message is sent, so handlers see where things
        // ended up.
        foreach (var rb in _bodies) BodySync.AfterStep(rb);
        _triggers.Poll(_colliders, _triggerShapes > 0);
        _triggers.Dispatch();
        DispatchCollisions();
    }

    /// <summary>
    /// True when no two shapes are near each other and no body moves by itself or waits to wake: a
    /// step would only take kinematic bodies where they are put after it anyway. Jitter walks its
    /// whole pair table (thousands of slots) every step, which a level with just the walking manager
    /// paid for nothing; then only the tree is brought up to date, for queries and for the pairs the
    /// next step must see.
    /// </summary>
    private bool NothingToSolve()
    {
        var (_, pairs) = Tree.HashSetInfo;
        if (pairs > 0) return false;
        foreach (var rb in _bodies)
        {
            if (rb.WakePending) return false;
            // A missing or sleeping body does not move by itself, so it cannot force a step.
            if (rb.Body is not { IsActive: true } body) continue;
            // Linear velocity on a kinematic body is fine, because AfterStep places it at its
            // target; a spin has no such target and needs the solver to turn it.
            if (!rb.IsKinematic || body.AngularVelocity != JVector.Zero) return false;
        }
        return true;
    }

    /// <summary>Brings every collider in line with its component and transform.</summary>
    private void Sync()
    {
        for (var i = 0; i < _colliders.Count; i++) SyncCollider(_colliders[i]);
        // Runs after all colliders are done, so a body that gained or lost several shapes has its
        // mass set once.
        foreach (var rb in _bodies)
            if (rb.MassDirty) BodySync.ApplyMass(rb);
    }

    /// <summary>
    /// Does the least work that will do: nothing if the transform's version is unchanged, a pose
    /// copy for a static collider that moved, and a full Rebuild only when the shape itself or its
    /// place on the body is out of date.
    /// </summary>
    private void SyncCollider(Collider c)
    {
        if (!c.IsActiveAndEnabled)
        {
            // Dropping the shape leaves Shape null, which makes the next sync after re-enabling
            // rebuild it.
            if (c.Shape is not null) RemoveShape(c);
            return;
        }
        if (c.Shape is null || c.ShapeDirty || (c.Owner is not null && c.Owner.Body is null)) { Rebuild(c); return; }
        var t = c.Transform;
        if (t.Version == c.SyncedVersion) return;
        c.SyncedVersion = t.Version;
        // Scale is baked into the shape's dimensions and offset, so a change cannot be handled by
        // moving the body.
        if (t.LossyScale != c.SyncedScale) { Rebuild(c); return; }
        if (c.Owner is null)
        {
            c.OwnBody!.Position = t.Position;
            c.OwnBody.Orientation = t.Rotation;
        }
        else if (c.Owner.Transform != t)
        {
            RelativePose(c.Owner.Transform, t, out var offset, out var turn);
            // A child collider carried along by its body keeps the same relative pose and needs no
            // rebuild. The limits are about 0.00001 units and 0.16 degrees; Abs is there because a
            // quaternion and its negative are the same turn. The comparison is with the pose at
            // the last rebuild, so slow drift adds up until it triggers one.
            if (Vector3.DistanceSquared(offset, c.SyncedOffset) > 1e-10f || MathF.Abs(Quaternion.Dot(turn, c.SyncedTurn)) < 0.999999f) Rebuild(c);
        }
    }

    private void Rebuild(Collider c)
    {
        // Must run before Owner is reassigned, so that the body losing the shape is the one woken
        // and given new mass.
        RemoveShape(c);
        c.ShapeDirty = false;
        c.Generation++;
        var t = c.Transform;
        var owner = c.GetComponentInParent<Rigidbody>();
        // A rigidbody without a simulation body yet counts as absent and the collider stays
        // static; Add marks it dirty once the body exists.
        c.Owner = owner is { Body: not null } && !owner.IsDestroyed ? owner : null;
        var scale = t.LossyScale;
        var shape = c.CreateShape(scale);
        var center = c.Center * scale;
        if (c.Owner is null)
        {
            if (center != Vector3.Zero) shape = new TransformedShape(shape, center);
            // Created on first need and reused by later rebuilds. If the collider joins a
            // rigidbody this body stays behind without a shape until Remove deletes it.
            c.OwnBody ??= CreateStaticBody(c);
            c.OwnBody.Position = t.Position;
            c.OwnBody.Orientation = t.Rotation;
            c.OwnBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            var offset = Vector3.Zero;
            var turn = Quaternion.Identity;
            if (c.Owner.Transform != t) RelativePose(c.Owner.Transform, t, out offset, out turn);
            c.SyncedOffset = offset;
            c.SyncedTurn = turn;
            // The centre is turned with the child before being added. With offset (2,0,0), a 90
            // degree turn about Y and centre (1,0,0), the shape sits at (2,0,-1) on the body.
            var translation = offset + Vector3.Transform(center, turn);
            if (translation != Vector3.Zero || turn != Quaternion.Identity)
                shape = new TransformedShape(shape, translation, JMatrix.CreateFromQuaternion(turn));
            // Preserve leaves the mass alone here; MassDirty has Sync apply it after the collider
            // loop.
            c.Owner.Body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.Owner.MassDirty = true;
            c.Owner.Wake();
        }
        c.Shape = shape;
        c.SyncedVersion = t.Version;
        c.SyncedScale = scale;
        _byShape[shape] = c;
        c.ShapeIsTrigger = c.IsTrigger;
        if (c.ShapeIsTrigger) _triggerShapes++;
    }

    private void RemoveShape(Collider c)
    {
        var shape = c.Shape;
        if (shape is null) return;
        c.Shape = null;
        _byShape.Remove(shape);
        // Uses the flag recorded at build time, because IsTrigger may have changed since and would
        // upset the count.
        if (c.ShapeIsTrigger) _triggerShapes--;
        var body = shape.RigidBody;
        if (body is not null && body.IsValid) body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        if (c.Owner is { Body: not null } owner) { owner.MassDirty = true; owner.Wake(); }
    }

    private RigidBody CreateStaticBody(Collider c)
    {
        var body = _sim.CreateRigidBody();
        body.MotionType = MotionType.Static;
        // Asleep from its first step, with the scene that built it: waiting the usual second would put
        // every static collider of a scene to sleep at once in a later frame, growing the library's tables then.
        body.DeactivationTime = TimeSpan.Zero;
        // The tag is a collider, not a Rigidbody, which is how OnBeginCollide recognises a static
        // partner.
        body.Tag = c;
        return body;
    }

    /// <summary>
    /// Expresses the child's pose in the parent's rotated frame but leaves scale out, so the offset
    /// stays in world units. A parent turned 90 degrees about Y with a child at (0,0,-2) from it
    /// gives offset (2,0,0).
    /// </summary>
    private static void RelativePose(Transform parent, Transform child, out Vector3 offset, out Quaternion turn)
    {
        var inverse = Quaternion.Inverse(parent.Rotation);
        turn = Quaternion.Normalize(inverse * child.Rotation);
        offset = Vector3.Transform(child.Position - parent.Position, inverse);
    }

    /// <summary>
    /// Returns zero for a near-zero normal, where normalising could produce NaN.
    /// </summary>
    private static Vector3 SafeNormal(JVector n)
    {
        Vector3 v = n;
        return v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;
    }

    // ---- registration ----

    internal void Add(Collider c)
    {
        c.Id = ++_nextId;
        _colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        // Needs Owner still set to wake the body and mark its mass, so Owner is cleared last.
        RemoveShape(c);
        _colliders.Remove(c);
        if (c.OwnBody is { } body) { _sim.Remove(body); c.OwnBody = null; }
        c.Owner = null;
    }

    internal void Add(Rigidbody rb)
    {
        var body = _sim.CreateRigidBody();
        body.Tag = rb;
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = rb.UseGravity;
        body.Position = rb.Transform.Position;
        body.Orientation = rb.Transform.Rotation;
        body.BeginCollide += arbiter => OnBeginCollide(body, arbiter);
        rb.Body = body;
        rb.SyncedVersion = rb.Transform.Version;
        _bodies.Add(rb);
        // Only marks the colliders; they move onto the new body at the next Sync, once rb.Body is
        // set.
        MarkCollidersDirty(rb);
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.Body is null) return;
        foreach (var c in _colliders)
            if (c.Owner == rb) { RemoveShape(c); c.ShapeDirty = true; }
        _sim.Remove(rb.Body);
        rb.Body = null;
        _bodies.Remove(rb);
    }

    /// <summary>Colliders under the body rebuild at the next sync (they join or leave it).</summary>
    internal void MarkCollidersDirty(Rigidbody rb)
    {
        foreach (var c in _colliders)
            for (var t = c.Transform; t is not null; t = t.Parent)
                if (t == rb.Transform) { c.ShapeDirty = true; break; }
    }

    /// <summary>
    /// Recording the version keeps BeforeStep from taking this same pose for a new move, which
    /// would wake the body and clear a kinematic body's velocity.
    /// </summary>
    internal void SyncPoseFromTransform(Rigidbody rb)
    {
        if (rb.Body is null) return;
        rb.Body.Position = rb.Transform.Position;
        rb.Body.Orientation = rb.Transform.Rotation;
        rb.SyncedVersion = rb.Transform.Version;
    }

    // ---- collision enter ----

    private void OnBeginCollide(RigidBody self, Arbiter arbiter)
    {
        var other = arbiter.Body1 == self ? arbiter.Body2 : arbiter.Body1;
        // Both bodies hear of the arbiter when both are rigidbodies; keep one report.
        if (other.Tag is Rigidbody && arbiter.Body1 != self) return;
        // Only queued: handlers run game code that may remove bodies, so they wait until the
        // solver has finished.
        _began.Add(arbiter);
    }

    private void DispatchCollisions()
    {
        for (var i = 0; i < _began.Count; i++)
        {
            var arbiter = _began[i];
            // Looked up again at dispatch, because a trigger or earlier collision handler may have
            // removed a body or disabled a collider since the contact began.
            if (!FindContact(arbiter.Body1, arbiter.Body2, out var a, out var b, out var point)) continue;
            // Read after the solve, so these are velocities following the impact. If Body1 moves
            // at (3,0,0) and Body2 rests, a is told (3,0,0) and b is told (-3,0,0).
            var relative = (Vector3)(arbiter.Body1.Velocity - arbiter.Body2.Velocity);
            ContactMessages.SendCollisionEnter(a.GameObject, new Collision(b, point, relative));
            // The first handler may have disabled or destroyed either side, so both are checked
            // before the second call.
            if (a.IsLive && b.IsLive) ContactMessages.SendCollisionEnter(b.GameObject, new Collision(a, point, -relative));
        }
        _began.Clear();
    }

    /// <summary>The solid colliders of two touching bodies and a point where they meet.</summary>
    private bool FindContact(RigidBody one, RigidBody two, out Collider a, out Collider b, out Vector3 point)
    {
        a = b = null!;
        point = default;
        if (!one.IsValid || !two.IsValid) return false;
        foreach (var sa in one.Shapes)
        {
            if (!_byShape.TryGetValue(sa, out var ca) || !ca.IsLive || ca.IsTrigger) continue;
            foreach (var sb in two.Shapes)
            {
                if (!_byShape.TryGetValue(sb, out var cb) || !cb.IsLive || cb.IsTrigger) continue;
                a = ca;
                b = cb;
                // Takes the midpoint of the two contact points, or of the two body positions when
                // the narrow phase finds no contact at the poses after the step.
                point = NarrowPhase.Collision(sa, sb, one.Orientation, two.Orientation, one.Position, two.Position,
                    out var pa, out var pb, out _, out _)
                    ? ((Vector3)pa + (Vector3)pb) * 0.5f
                    : ((Vector3)one.Position + (Vector3)two.Position) * 0.5f;
                return true;
            }
        }
        return false;
    }
}
