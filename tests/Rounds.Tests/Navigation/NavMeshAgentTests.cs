/*
 * Drives a NavMeshAgent through a world without obstacles and checks how it walks, turns, stops
 * and is placed by hand. Agent() builds the walker and its driver, each test gives it a
 * destination, runs game time and reads the agent's state. The test disposes the world through the
 * driver it gets back.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Navigation;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Navigation;

public class NavMeshAgentTests
{
    /// <summary>
    /// At 8 units per second squared the walker needs half a second to reach its speed of 4.
    /// </summary>
    private static (WorldDriver, NavMeshAgent) Agent()
    {
        var world = new World();
        var drive = new WorldDriver(world);
        var go = world.CreateObject("walker");
        go.Transform.Position = new Vector3(0, 1, 0);
        go.Transform.EulerAngles = new Vector3(0, -90, 0); // facing -X, away from the goal
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Speed = 4f;
        agent.Acceleration = 8f;
        agent.AngularSpeed = 90f;
        drive.Step();
        return (drive, agent);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Agent_walks_on_the_floor_and_stops_within_its_stopping_distance(float stoppingDistance)
    {
        var (drive, agent) = Agent();
        using var _ = drive.World;
        agent.StoppingDistance = stoppingDistance;
        agent.SetDestination(new Vector3(12, 5, 9)); // 15 away on the floor
        // At speed 4 the 15 units take just under 4 s plus the speeding up, so 8 s leaves time to
        // come to rest.
        drive.Run(8f);
        Assert.True(agent.HasPath);
        Assert.InRange(agent.RemainingDistance, stoppingDistance - 0.25f, stoppingDistance + 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(1f, agent.Transform.Position.Y, 4);
        // Another second shows that the agent stays put and does not creep on or swing around its
        // goal.
        drive.Run(1f);
        Assert.InRange(agent.RemainingDistance, stoppingDistance - 0.25f, stoppingDistance + 1e-3f);
    }

    [Fact]
    public void Agent_speeds_up_gradually_and_turns_at_its_angular_speed_toward_the_walk()
    {
        var (drive, agent) = Agent();
        using var _ = drive.World;
        agent.SetDestination(new Vector3(0, 0, 20));
        drive.Run(0.25f);
        Assert.InRange(agent.Velocity.Length(), 1.5f, 8f * 0.25f + 0.01f);
        var turned = MathUtil.Angle(MathUtil.FromEulerDegrees(0, -90, 0), agent.Transform.Rotation);
        // A quarter second at 90 degrees per second turns at most 22.5 degrees.
        Assert.InRange(turned, 15f, 90f * 0.25f + 0.5f);
        drive.Run(1.5f);
        Assert.Equal(0f, agent.Transform.EulerAngles.Y, 1); // facing +Z, the way it walks
    }

    [Fact]
    public void Stopped_or_reset_agent_stays_and_warp_places_it()
    {
        var (drive, agent) = Agent();
        using var _ = drive.World;
        agent.SetDestination(new Vector3(20, 0, 0));
        drive.Run(1f);
        agent.IsStopped = true;
        drive.Run(1f);
        // Taken a second after the stop, so any slowing down is over.
        var held = agent.Transform.Position;
        drive.Run(0.5f);
        Assert.Equal(held, agent.Transform.Position);
        // The path goes before the stop is lifted, so there is no walk left to resume.
        agent.ResetPath();
        agent.IsStopped = false;
        drive.Run(0.5f);
        Assert.Equal(held, agent.Transform.Position);
        agent.Warp(new Vector3(-5, 0, 0));
        Assert.False(agent.HasPath);
        Assert.Equal(new Vector3(-5, 0, 0), agent.Transform.Position);
    }
}
