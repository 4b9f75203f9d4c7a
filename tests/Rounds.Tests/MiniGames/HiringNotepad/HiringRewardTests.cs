/*
 * Plays the notepad mini-game inside the full game flow, emptying the pile wholly by hiring or
 * wholly by shredding. HiringWorld wraps the flow's own world, so dragging there advances the game
 * that the manager is running, and the reward run then checks the payment.
 */
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.HiringNotepad;

[Collection(GameManagerCollection.Name)]
public class HiringRewardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Emptying_the_pile_either_way_pays_one_reward_from_the_mini_game_range_two_seconds_later(bool hire)
    {
        using var run = MiniGameRewardRun.Play(HiringNotepadTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var w = new HiringWorld(flow.World);

        // The last pad gets no settling time, so the 1.7 s and 0.4 s below bracket the two-second
        // delay from its drop.
        for (var i = 0; i < HiringNotepadTemplate.Notepads; i++) w.Send(hire, settleSeconds: i == HiringNotepadTemplate.Notepads - 1 ? 0f : 0.6f);
        Assert.Equal(HiringNotepadTemplate.Notepads, w.Controller.NotebookCounter);
        Assert.True(w.Controller.Confetti!.IsPlaying);

        w.Run(1.7f);
        Assert.False(flow.Manager.EndPanel!.ActiveSelf);
        // One continuous buzz per shredded notepad, none for a hired one.
        Assert.Equal(hire ? 0 : HiringNotepadTemplate.Notepads, flow.Haptics.Played.Count(p => p == "continuous 0.3 0.8 1"));
        w.Run(0.4f);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}
