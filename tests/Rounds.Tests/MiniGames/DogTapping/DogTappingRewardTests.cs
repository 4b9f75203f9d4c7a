/*
 * Plays the dog tapping game inside a running game manager and checks that a full bar opens the
 * end panel after a delay and pays its reward once, even if tapping goes on.
 */
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.DogTapping;

[Collection(GameManagerCollection.Name)]
public class DogTappingRewardTests
{
    [Fact]
    public void A_full_bar_pays_one_reward_from_the_mini_game_range_three_seconds_later()
    {
        using var run = MiniGameRewardRun.Play(DogTappingTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var w = new DogWorld(flow.World);

        w.TapUntilComplete();
        Assert.True(w.Dog.IsCompleted);
        // Checking at 2.8 s and again at 3.2 s brackets the three-second delay.
        flow.Run(2.8f);
        Assert.False(flow.Manager.EndPanel!.ActiveInHierarchy);
        flow.Run(0.4f);
        Assert.True(flow.Manager.EndPanel.ActiveInHierarchy);
        var earned = run.ReportedReward();

        for (var i = 0; i < 10; i++) w.Tap(); // taps after the end change nothing
        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}
