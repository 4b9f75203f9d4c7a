/*
 * Plays levels to their ending and checks what happens and when: confetti, camera and animation
 * first, then the end panel, then a single advance of the day. AnswerAllRight brings a level to
 * its ending, each test runs the time the ending takes, and TakePlainPayout leaves the end panel,
 * which must be open by then. A separate test covers how the workplace and the flags choose the
 * ending variant.
 */
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class EndingTests
{
    /// <summary>
    /// Stations count from 1 and CorrectChoices from 0, hence s - 1. The right answer can be a
    /// refusal, so a level answered without a mistake can still end in "Defeat".
    /// </summary>
    private static void AnswerAllRight(LevelWorld level)
    {
        for (var s = 1; s <= level.Level.StationCount; s++)
        {
            level.ReachDecision(s);
            level.SwipeAnswer(level.Level.CorrectChoices[s - 1]);
        }
    }

    /// <summary>
    /// The answers become the level's correct choices, so no row contains a mistake. What picks the
    /// animation is the number of approvals: three give "Dance", while 1, 0, 1 has two and gives
    /// "Defeat".
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, "Dance")]
    [InlineData(new[] { 1, 0, 1 }, "Defeat")]
    [InlineData(new[] { 0, 0, 0 }, "Defeat")]
    public void The_plain_ending_dances_after_three_approvals_and_hands_the_level_back_once(int[] answers, string state)
    {
        using var level = LevelWorld.Start(LevelWorld.Sample with { CorrectChoices = answers });
        var day = level.Manager.DayCounter;
        AnswerAllRight(level);
        var controller = level.Level;

        // Together with the next run, this places the start of the confetti between 0.9 and 1.1
        // seconds after the last answer.
        level.Run(0.9f);
        Assert.False(controller.Confetti!.IsPlaying);
        level.Run(0.2f);
        Assert.True(controller.Confetti.IsPlaying);
        Assert.False(controller.AIScript!.Enabled);
        Assert.Same(controller.CameraPositions[3].CameraPlacePosition, controller.CameraFollow!.target);
        Assert.Same(controller.CameraPositions[3].CameraLookPosition, controller.CameraFollow.LookAtPos);
        level.Run(0.3f);
        Assert.Equal(state, controller.ManagerAnimator!.CurrentStateName);

        // This brings the total to 3.8 seconds with the day unchanged. The 0.4 after it opens the
        // end panel, and the day moves on only once the payout is taken.
        level.Run(2.4f);
        Assert.Equal(day, level.Manager.DayCounter);
        level.Run(0.4f);
        TakePlainPayout(level);
        Assert.Equal(day + 1, level.Manager.DayCounter);
        Assert.Null(level.Manager.ActiveScene);
        // Five idle seconds would expose a second handover as another day added.
        level.Run(5f);
        Assert.Equal(day + 1, level.Manager.DayCounter);
    }

    [Fact]
    public void A_port_level_ends_too()
    {
        using var level = LevelWorld.Start(LevelWorld.Sample with { Environment = "Port", IsFlashyEnd = true });
        var day = level.Manager.DayCounter;
        AnswerAllRight(level);
        level.Run(4.2f);
        TakePlainPayout(level);
        Assert.Equal(day + 1, level.Manager.DayCounter);
    }

    /// <summary>
    /// Office with both flags gives First, so the first flag wins over the second. ClothingStore
    /// and Port stay Plain with their flags set, and Kitchen and Lab stay Plain when only the
    /// second is set, while Museum takes Second from it.
    /// </summary>
    [Theory]
    [InlineData(Environments.Office, false, false, EndingVariant.Plain)]
    [InlineData(Environments.Office, true, true, EndingVariant.First)]
    [InlineData(Environments.Office, false, true, EndingVariant.Second)]
    [InlineData(Environments.ClothingStore, true, true, EndingVariant.Plain)]
    [InlineData(Environments.Port, true, false, EndingVariant.Plain)]
    [InlineData(Environments.Kitchen, false, true, EndingVariant.Plain)]
    [InlineData(Environments.Kitchen, true, false, EndingVariant.First)]
    [InlineData(Environments.Museum, false, true, EndingVariant.Second)]
    [InlineData(Environments.Lab, false, true, EndingVariant.Plain)]
    public void The_workplace_and_flags_choose_the_variant(Environments environment, bool flashy, bool flashy2, EndingVariant variant)
    {
        using var level = LevelWorld.Start(LevelWorld.Sample with
        {
            Environment = environment.ToString(), IsFlashyEnd = flashy, IsFlashyEndv2 = flashy2,
        });
        Assert.Equal(variant, level.Level.Variant);
    }

    [Fact]
    public void The_notepad_flow_final_decision_starts_the_same_ending()
    {
        using var level = LevelWorld.Start();
        var day = level.Manager.DayCounter;
        level.ReachDecision(1);
        // Raising the counter to the station count makes the decision at the first station count
        // as the last, so the ending starts without visiting the others.
        level.Level.placeCounter = level.Level.StationCount;
        level.Level.MainDecision(0);
        level.Run(4.2f);
        TakePlainPayout(level);
        Assert.Equal(day + 1, level.Manager.DayCounter);
    }

    /// <summary>The end panel the ending opened: the next button, the count-up and the advance step.</summary>
    private static void TakePlainPayout(LevelWorld level)
    {
        level.Manager.NoThanksClicked();
        // Covers the count-up and the step back to the menu; callers check the day only after
        // this.
        level.Run(4.3f);
    }
}
