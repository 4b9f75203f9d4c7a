/*
 * Checks that the follower moves its camera a fixed share of the remaining way each frame toward
 * the target plus offset, in Y and Z only. The first step only starts the component, and the
 * expected values are worked out by hand for a 1/60 s frame.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.Drive;

public class CarFollowerTests
{
    [Fact]
    public void The_camera_eases_toward_its_offset_from_the_target_and_keeps_its_own_x()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var target = world.CreateObject("Target");
        target.Transform.Position = new Vector3(3f, 1f, 20f);
        var camera = world.CreateObject("Camera");
        camera.Transform.Position = new Vector3(-2f, 0f, 0f);
        var follower = camera.AddComponent<CarFollower>();
        follower.target = target.Transform;
        // A large X offset that must have no effect: the camera stays at its own X of -2.
        follower.Offset_x = 50f;
        follower.Offset_y = 6f;
        follower.Offset_z = -8f;
        Assert.Equal(0.3f, follower.smoothTime);
        follower.smoothTime = 6f;
        drive.Step(); // starts
        drive.Step();
        // Two frames of easing by 6/60 toward (own x, 7, 12).
        var kept = MathF.Pow(0.9f, 2);
        // Each frame leaves 0.9 of the distance, so two leave 0.81: Y reaches 7 * 0.19 = 1.33 and
        // Z 12 * 0.19 = 2.28.
        Assert.Equal(7f * (1 - kept), camera.Transform.Position.Y, 3);
        Assert.Equal(12f * (1 - kept), camera.Transform.Position.Z, 3);
        Assert.Equal(-2f, camera.Transform.Position.X);
        drive.Step(300);
        Assert.Equal(new Vector3(-2f, 7f, 12f), camera.Transform.Position, new Vector3Comparer(1e-3f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that are equal within the tolerance may differ in their bits, so a constant is
        /// the hash that keeps them in agreement.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
