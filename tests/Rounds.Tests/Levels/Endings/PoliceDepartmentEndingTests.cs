/*
 * Runs the police station ending on a started stage and checks its beats in order: the criminal
 * appears, aims, the manager raises his hands, and the cell opens on the prisoner. The stage
 * advances in short runs whose times add up, and the camera's look target is read along the way to
 * show whom each beat is about.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class PoliceDepartmentEndingTests
{
    /// <summary>
    /// Lifts the criminal's root position to chest height for the camera check, while the other two
    /// actors are checked at their necks.
    /// </summary>
    private static readonly Vector3 Chest = new(0f, 1.3f, 0f);

    [Fact]
    public void The_criminal_holds_up_the_manager_and_the_cell_opens_on_a_surprised_prisoner()
    {
        using var stage = EndingStageWorld.Start(Environments.PoliceDepartment, flashy: true);
        var scene = stage.Play.World.FindFirstObjectByType<PoliceDepartmentEnding>()!;
        var follow = stage.Level.CameraFollow!;
        var door = scene.CellDoorAnimator!.Transform;
        // Taken before time moves, as the later check measures how far the door has travelled from
        // this point.
        var shut = door.Position;
        Assert.False(scene.Criminals!.ActiveSelf);

        stage.Run(1.05f);
        Assert.True(scene.Criminals.ActiveSelf);
        stage.Run(1f);
        Assert.Equal("Aim", scene.CriminalAnimator!.CurrentStateName);
        stage.Run(2f);
        Assert.Equal("HandsUp", stage.Level.ManagerAnimator!.CurrentStateName);
        Assert.Same(stage.Level.ManagerNeck, follow.LookAtPos);
        stage.Run(2f);
        Assert.Same(scene.PrisonerNeck, follow.LookAtPos);
        // About 7.15 seconds into the ending. By now the prisoner has reacted, the door has moved
        // more than 0.9 units, and all three actors must be in the camera's view together.
        stage.Run(1.1f);

        Assert.Equal("Surprised", scene.PrisonerAnimator!.CurrentStateName);
        Assert.True(Vector3.Distance(shut, door.Position) > 0.9f, "the cell door stayed shut");
        CameraView.AssertSeen(stage.Level.MainCam!,
            ("criminal", scene.CriminalAnimator.Transform.Position + Chest),
            ("manager", stage.Level.ManagerNeck!.Transform.Position),
            ("prisoner", scene.PrisonerNeck!.Transform.Position));
    }
}
