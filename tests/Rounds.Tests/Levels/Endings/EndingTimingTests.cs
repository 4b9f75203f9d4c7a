/*
 * Pins the moments of the endings, measured in game seconds from the last right answer. The theory
 * runs each listed workplace and flag pair until the end panel opens and compares the time with
 * its row. The other tests stop a scene just before or after a cue and check animator states,
 * particles and object positions. Because runs add up, each check depends on the lengths of the
 * runs before it.
 */
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class EndingTimingTests
{
    /// <summary>
    /// Seconds allowed on either side of the expected time.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// Each row gives the workplace, the first flag, the second flag and the expected seconds. Rows
    /// that end up with the plain ending expect 4 s even with flags set, as for ClothingStore with
    /// both.
    /// </summary>
    [Theory]
    [InlineData(Environments.Office, false, false, 4f)]
    [InlineData(Environments.Office, true, false, 6f)]
    [InlineData(Environments.Office, false, true, 4.7f)]
    [InlineData(Environments.Lab, true, false, 17.5f)]
    [InlineData(Environments.Kitchen, true, false, 6.7f)]
    [InlineData(Environments.WC, true, false, 5f)]
    [InlineData(Environments.ConstructionV1, true, false, 6f)]
    [InlineData(Environments.ConstructionV2, true, false, 7f)]
    [InlineData(Environments.Prison, true, false, 8f)]
    [InlineData(Environments.Market, true, false, 6f)]
    [InlineData(Environments.Fabrica, true, false, 6f)]
    [InlineData(Environments.Bank, true, false, 6f)]
    [InlineData(Environments.Farm, true, false, 8f)]
    [InlineData(Environments.Airport, true, false, 10f)]
    [InlineData(Environments.Cafe, true, false, 7f)]
    [InlineData(Environments.Military, true, false, 6f)]
    [InlineData(Environments.PoliceDepartment, true, false, 13f)]
    [InlineData(Environments.ToyStore, true, false, 6f)]
    [InlineData(Environments.FireDepartment, true, false, 9f)]
    [InlineData(Environments.FireDepartment, false, true, 12f)]
    [InlineData(Environments.JewelaryStore, true, false, 8f)]
    [InlineData(Environments.JewelaryStore, false, true, 4f)]
    [InlineData(Environments.ConstructionV2, false, false, 4f)]
    [InlineData(Environments.Port, true, false, 4f)]
    [InlineData(Environments.Port, false, false, 4f)]
    [InlineData(Environments.ClothingStore, true, true, 4f)]
    [InlineData(Environments.Museum, true, false, 7f)]
    [InlineData(Environments.Museum, false, true, 10f)]
    public void The_end_panel_opens_once_at_its_time_after_the_last_answer(Environments workplace, bool flashy, bool flashy2, float seconds)
    {
        using var stage = EndingStageWorld.Start(workplace, flashy, flashy2);

        var handBack = stage.RunUntilHandBack();

        // Null would mean that no panel opened within the 30 s limit, which lies well beyond the
        // longest row of 17.5 s.
        Assert.NotNull(handBack);
        Assert.InRange(handBack!.Value, seconds - Tolerance, seconds + Tolerance);
        // Runs on well past the panel, so that a second opening would raise the count, which still
        // starts at the last answer.
        stage.Run(20f);
        Assert.Equal(1, stage.HandBacks);
    }

    [Fact]
    public void The_office_shock_lights_the_sparks_and_buzzes_two_seconds_into_the_scene()
    {
        using var stage = EndingStageWorld.Start(Environments.Office, flashy: true);
        var animator = stage.Level.ManagerAnimator!;
        // In the office the script sits on the manager's own object, next to his animator.
        var sparks = animator.GetComponent<Game.Levels.Endings.ElectrifyScript>()!.ElectricParticles;

        // The runs stop at 2.9 s and 3.1 s, which brackets a shock at 3 s: one second before the
        // scene and two seconds into it.
        stage.Run(2.9f);
        Assert.DoesNotContain(sparks, s => s.IsPlaying);
        stage.Run(0.2f);

        Assert.All(sparks, s => Assert.True(s.IsPlaying));
        Assert.Equal("Electric", animator.CurrentStateName);
    }

    [Fact]
    public void The_terrorist_appears_aims_and_the_manager_falls()
    {
        using var stage = EndingStageWorld.Start(Environments.Office, flashy: false, flashy2: true);
        var terrorist = stage.Level.Terrorist!;
        // Checked before any run: the terrorist must be hidden when the last answer has just been
        // given.
        Assert.False(terrorist.ActiveSelf);

        stage.Run(1.1f);
        Assert.True(terrorist.ActiveSelf);
        // The clock is at 1.85 s here and at 2.45 s after the next run, so the manager must go
        // from Defeat to Fall within those 0.6 s.
        stage.Run(0.75f);
        Assert.Equal("Aim", terrorist.GetComponent<Rounds.Engine.Animation.Animator>()!.CurrentStateName);
        Assert.Equal("Defeat", stage.Level.ManagerAnimator!.CurrentStateName);
        stage.Run(0.6f);
        Assert.Equal("Fall", stage.Level.ManagerAnimator.CurrentStateName);
    }

    [Fact]
    public void The_kitchen_sandwich_ends_up_in_the_managers_hand()
    {
        using var stage = EndingStageWorld.Start(Environments.Kitchen, flashy: true);
        var level = stage.Level;

        stage.Run(1.8f);

        Assert.Same(level.Hand!.Transform, level.Sandwich!.Transform.Parent);
        // The position is relative to the hand, so it holds however the animation has moved the
        // hand by then.
        Assert.Equal(level.SandwichPosition, level.Sandwich.Transform.LocalPosition);
    }
}
