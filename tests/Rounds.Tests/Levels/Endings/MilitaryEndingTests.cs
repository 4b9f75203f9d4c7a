/*
 * Checks the two flashy endings of the military level, the mine and the shooting of the dummy, by
 * stopping EndingStageWorld around each cue. Both tests compare animator states and then have
 * CameraView confirm that the event is in view.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Rendering;
using Rounds.Game.Levels.Data;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class MilitaryEndingTests
{
    [Fact]
    public void The_mine_blows_two_seconds_into_the_scene_in_view_and_the_manager_leaps_clear()
    {
        using var stage = EndingStageWorld.Start(Environments.Military, flashy: true);
        var blast = stage.Level.ExplosionEffect!;
        // The flash is still inactive at this point, so the search has to include inactive objects
        // to find it.
        var flash = blast.GetComponentInChildren<DirectionalLight>(includeInactive: true)!;

        // Stops at 2.95 s and then 3.05 s, so the blast has to fall in the 0.1 s around three
        // seconds after the last answer.
        stage.Run(2.95f);
        Assert.False(blast.IsPlaying);
        Assert.False(flash.GameObject.ActiveSelf);
        stage.Run(0.1f);

        Assert.True(blast.IsPlaying);
        Assert.True(flash.IsActiveAndEnabled);
        Assert.Equal("JumpAway", stage.Level.ManagerAnimator!.CurrentStateName);
        CameraView.AssertSeen(stage.Level.MainCam!, ("blast", blast.Transform.Position), ("manager", stage.Level.ManagerNeck!.Transform.Position));
        stage.Run(1f);
        // The light must be off again within a second of the blast.
        Assert.False(flash.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_terrorist_steps_out_and_shoots_the_dummy_while_the_manager_only_watches()
    {
        using var stage = EndingStageWorld.Start(Environments.Military, flashy: false, flashy2: true);
        var terrorist = stage.Level.Terrorist!;
        var dummy = stage.Play.World.Find("TrainingDummy")!.GetComponent<Animator>()!;

        stage.Run(1.1f);
        Assert.True(terrorist.ActiveSelf);
        stage.Run(1.4f);

        Assert.Equal("Fall", dummy.CurrentStateName);
        // The shot at 2.5 s must leave the manager in Idle; only the dummy falls.
        Assert.Equal("Idle", stage.Level.ManagerAnimator!.CurrentStateName);
        CameraView.AssertSeen(stage.Level.MainCam!, ("terrorist", terrorist.Transform.Position + new System.Numerics.Vector3(0f, 1.2f, 0f)),
            ("dummy", dummy.Transform.Position + new System.Numerics.Vector3(0f, 1.2f, 0f)));
    }
}
