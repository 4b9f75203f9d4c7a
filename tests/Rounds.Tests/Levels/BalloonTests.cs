/*
 * Checks the balloon's text, side and size as a level goes from decision to decision, and the
 * underline that marks the current line of the list. Tests bring a LevelWorld to a station, answer
 * with a swipe, and run 0.6 seconds so that scaling is nearly done before they measure it. Sizes
 * are therefore compared with bounds, not exact values.
 */
using System.Numerics;
using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class BalloonTests
{
    [Fact]
    public void Deciding_grows_the_balloon_with_the_station_text_on_its_side()
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        level.Run(0.6f);
        var balloon = level.Balloon;
        Assert.Equal("Fixing it!", balloon.TextBaloonFront!.Text);
        Assert.Equal("Fixing it!", balloon.TextBaloonBack!.Text);
        Assert.Equal(BaloonTextScript.SideOffset, balloon.Transform.LocalPosition.X, 4);
        Assert.Equal(-10f, NormalisedYaw(balloon), 2);
        Assert.True(balloon.Transform.LocalScale.X > 0.95f);

        level.SwipeAnswer(GameController.Approve);
        level.Run(0.6f);
        Assert.True(balloon.Transform.LocalScale.X < 0.05f);

        // The second station uses the other side: the X offset changes sign and the yaw goes from
        // -10 to 190.
        level.ReachDecision(2);
        Assert.Equal(-BaloonTextScript.SideOffset, balloon.Transform.LocalPosition.X, 4);
        Assert.Equal(190f, NormalisedYaw(balloon), 2);
    }

    [Fact]
    public void A_station_that_does_not_allow_the_balloon_changes_text_and_side_but_not_size()
    {
        // The 0 switches the balloon off for the second station only; the first still shows it, so
        // there is an earlier size to keep.
        using var level = LevelWorld.Start(LevelWorld.Sample with { IsBaloonAllowed = [1, 0, 1] });
        level.ReachDecision(1);
        level.SwipeAnswer(GameController.Approve);
        level.ReachDecision(2);
        level.Run(0.6f);
        var balloon = level.Balloon;
        Assert.Equal("Break time", balloon.TextBaloonFront!.Text);
        Assert.Equal(-BaloonTextScript.SideOffset, balloon.Transform.LocalPosition.X, 4);
        Assert.True(balloon.Transform.LocalScale.X < 0.05f); // stays as small as the last answer left it
    }

    [Fact]
    public void The_scaling_sequence_changes_nothing_on_its_first_frame_and_ends_near_the_target()
    {
        using var level = LevelWorld.Start();
        level.Run(0.1f);
        var balloon = level.Balloon;
        balloon.SetBaloonText(Vector3.One, 1);
        // No frame has run since the call, so the scale is still zero; the next step must move it
        // only slightly, which shows that scaling starts gradually instead of jumping.
        Assert.Equal(Vector3.Zero, balloon.Transform.LocalScale);
        level.Step();
        Assert.True(balloon.Transform.LocalScale.X is > 0f and < 0.1f);
        level.Run(0.6f);
        Assert.True(balloon.Transform.LocalScale.X is > 0.95f and <= 1f);
    }

    [Fact]
    public void The_underline_moves_from_line_to_line()
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        var lines = level.Level.ListTexts;
        Assert.Equal([true, false, false], lines.Select(l => l.Underline));
        // Bold is set by hand so that the move to the next line can show that only the underline
        // flag is cleared.
        lines[0].Bold = true;

        level.SwipeAnswer(GameController.Approve);
        level.ReachDecision(2);
        Assert.Equal([false, true, false], lines.Select(l => l.Underline));
        Assert.True(lines[0].Bold); // other style bits stay
    }

    /// <summary>
    /// Measures yaw from the rotated forward axis, so it does not depend on how the rotation was
    /// composed. Atan2 gives -180 to 180, and adding 360 below -90 shifts that to -90 to 270: a yaw
    /// of 190 comes out as -170 and is returned as 190, while -10 stays as it is.
    /// </summary>
    private static float NormalisedYaw(BaloonTextScript balloon)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, balloon.Transform.LocalRotation);
        var yaw = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        return yaw < -90f ? yaw + 360f : yaw;
    }
}
