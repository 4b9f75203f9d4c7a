/*
 * Checks the toy store ending, both its timing and its layout. One test steps the stage through
 * the child's act, from the rifle leaving the machine to the manager's fall, while the other needs
 * no simulated time and measures how near the child stands to the manager's route. Both find the
 * shooter in the started stage's world and read the manager's side from the stage's level.
 */
using System.Numerics;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class ToyStoreEndingTests
{
    [Fact]
    public void The_child_takes_the_rifle_from_the_machine_aims_at_the_manager_and_pops_him()
    {
        using var stage = EndingStageWorld.Start(Environments.ToyStore, flashy: true);
        var shooter = stage.Play.World.FindFirstObjectByType<ToystoreShooter>()!;
        var follow = stage.Level.CameraFollow!;
        Assert.False(shooter.Rifle!.ActiveSelf);
        Assert.True(shooter.ClawAnimator!.Enabled);

        stage.Run(1.05f);
        // The swap happens within the first 1.05 seconds: the rifle in the child's hands appears
        // as the one in the machine vanishes, so they are not both on show.
        Assert.Equal(Quaternion.Identity, shooter.Transform.Rotation);
        Assert.True(shooter.Rifle.ActiveSelf);
        Assert.False(shooter.RifleInMachine!.ActiveSelf);
        stage.Run(0.5f);
        Assert.Same(shooter.ChildNeck, follow.LookAtPos);
        Assert.False(shooter.ClawAnimator.Enabled);
        // A dot product of unit vectors above 0.99 allows about 8 degrees between the barrel and
        // the line from the rifle to the left hand.
        var toLeftHand = Vector3.Normalize(shooter.LeftHand!.Transform.Position - shooter.Rifle.Transform.Position);
        Assert.True(Vector3.Dot(shooter.Rifle.Transform.Forward, toLeftHand) > 0.99f, "the rifle does not point along the arms");
        stage.Run(1.35f);
        Assert.True(shooter.ShotEffect!.IsPlaying);
        CameraView.AssertSeen(stage.Level.MainCam!, ("child", shooter.ChildNeck!.Transform.Position),
            ("rifle", shooter.Rifle.Transform.Position), ("manager", stage.Level.ManagerNeck!.Transform.Position));
        stage.Run(1.25f);

        Assert.Same(stage.Level.ManagerNeck, follow.LookAtPos);
        Assert.Equal("Fall", stage.Level.ManagerAnimator!.CurrentStateName);
    }

    [Fact]
    public void The_child_stands_clear_of_the_path_to_the_last_stop()
    {
        using var stage = EndingStageWorld.Start(Environments.ToyStore, flashy: true);
        // Heights are dropped from the child and the stops alike, so only distance across the
        // floor counts.
        var child = stage.Play.World.FindFirstObjectByType<ToystoreShooter>()!.Transform.Position with { Y = 0f };
        var stops = stage.Level.WalkPositions.Select(p => p.managerTransform!.Transform.Position with { Y = 0f }).ToList();
        for (var i = 1; i < stops.Count; i++)
        {
            var leg = stops[i] - stops[i - 1];
            // Finds the point of the leg nearest the child, as a fraction from 0 to 1; without the
            // clamp it could lie beyond either stop. For a leg from (0, 0) to (0, 3) and a child
            // at (1, 1), t is 3 / 9, the nearest point is (0, 1) and the distance 1 passes the 0.6
            // limit.
            var t = Math.Clamp(Vector3.Dot(child - stops[i - 1], leg) / leg.LengthSquared(), 0f, 1f);
            Assert.True(Vector3.Distance(child, stops[i - 1] + leg * t) > 0.6f, $"the walk to stop {i + 1} brushes the child");
        }
    }
}
