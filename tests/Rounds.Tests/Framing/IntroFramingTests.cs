/*
 * Starts the first level file as a new player would see it and samples the opening shot at two
 * times, without answering any station. It checks that the intro camera is the one drawing, that
 * it stands within the room's floor area, and that the showcased manager's head is in frame and
 * clear of the UI. The run is only advanced by the given seconds, which therefore count from the
 * loading of the level.
 */
using Rounds.Engine.Animation;
using Rounds.Game.Content.Workplaces;
using Rounds.Tests.Content;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Framing;

/// <summary>A new player's first level opens on their manager: the intro camera stands in the room and frames them.</summary>
[Collection(GameManagerCollection.Name)]
public class IntroFramingTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void The_intro_camera_is_inside_the_room_and_shows_the_chosen_manager(float seconds)
    {
        var data = LevelFiles.Load(LevelFiles.Names[0]);
        // A precondition: FramingRun.Start leaves the FirstStart setting unset only for a level
        // with the intro, so for other data there would be no intro camera to test.
        Assert.True(data.Intro);
        using var run = FramingRun.Start(data);
        run.Run(seconds);

        // Proves the intro is still showing at this time; otherwise the checks below would judge a
        // different camera.
        Assert.Same(run.Level.FirstShowCamera, run.Camera);
        var eye = run.Camera.Transform.Position;
        // Only X and Z are compared, so the camera's height is not restricted here.
        var room = SetBounds.Around(data);
        Assert.InRange(eye.X, room.MinX, room.MaxX);
        Assert.InRange(eye.Z, room.MinZ, room.MaxZ);
        var shown = run.Level.FirstShowMale!.GetComponent<Humanoid>()!;
        // Projection works from positions alone and would accept a hidden figure, so being active
        // has to be checked separately.
        Assert.True(shown.GameObject.ActiveInHierarchy);
        var head = ScreenFraming.Project(run.Camera, "showcase head", ScreenFraming.HeadCentre(shown), ScreenFraming.HeadRadius);
        var problems = ScreenFraming.Problems([head], run.Overlays());
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
