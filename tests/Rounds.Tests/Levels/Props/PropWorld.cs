using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels.Props;

/// <summary>A bare world for one prop: humanoids, a walker with a trigger-reaching body, and simulated frames.</summary>
public sealed class PropWorld() : WorldDriver(new World(new WorldOptions { Seed = 5 })), IDisposable
{
    public Humanoid Humanoid(Vector3 at = default)
    {
        var h = HumanoidBuilder.Build(World, null, new HumanoidLook());
        h.Transform.Position = at;
        return h;
    }

    /// <summary>A kinematic body with a small sphere, as the manager's reach is.</summary>
    public GameObject Walker(Vector3 at)
    {
        var walker = World.CreateObject("Walker");
        walker.Transform.Position = at;
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        walker.AddComponent<SphereCollider>().Radius = 0.3f;
        return walker;
    }

    public void Dispose() => World.Dispose();
}
