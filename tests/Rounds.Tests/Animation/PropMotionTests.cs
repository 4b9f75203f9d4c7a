/*
 * Drives a door with an Animator and a PropMotion, whose poses carry the names of the controller's
 * states, through opening and closing in frames of 0.02 s.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Tests.Animation;

public class PropMotionTests
{
    [Fact]
    public void Door_eases_open_on_its_trigger_and_back_on_close()
    {
        using var world = new World();
        var door = world.CreateObject("door");
        var animator = door.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("Door", ("Open", 1f, false), ("Close", 1f, false));
        door.AddComponent<PropMotion>().Pose("Open", Vector3.Zero, new Vector3(0f, -90f, 0f)).Pose("Close", Vector3.Zero, Vector3.Zero);
        world.RunFrame(0.02f);
        animator.SetTrigger("Open");
        for (var i = 0; i < 25; i++) world.RunFrame(0.02f);
        // 25 frames are 0.5 s, half of the one-second state. Angles read back from 0 to 360, so
        // -90 shows as 270.
        var half = door.Transform.LocalEulerAngles.Y;
        Assert.InRange(half, 270f, 350f);
        for (var i = 0; i < 40; i++) world.RunFrame(0.02f);
        Assert.Equal(270f, door.Transform.LocalEulerAngles.Y, 1);
        animator.SetTrigger("Close");
        for (var i = 0; i < 60; i++) world.RunFrame(0.02f);
        // Measured as an angle between rotations, because a nearly closed door may read just below
        // 360.
        Assert.True(Rounds.Engine.Mathematics.MathUtil.Angle(Quaternion.Identity, door.Transform.LocalRotation) < 0.5f);
    }
}
