/*
 * Plays notebook drop in the real main scene, clears the way, drops the notebook and follows the
 * win through the end panel to the saved money.
 */
using System.Numerics;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.NotebookDrop;

[Collection(GameManagerCollection.Name)]
public class NotebookDropRewardTests
{
    [Fact]
    public void A_drop_into_the_tray_pays_one_reward_from_the_mini_game_range()
    {
        using var run = MiniGameRewardRun.Play(NotebookDropTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var round = flow.World.FindFirstObjectByType<NotebookDropRound>()!;
        foreach (var o in flow.World.FindObjectsByType<SlidingObstacle>())
        {
            // The slide is killed first, or it could carry the obstacle back into the fall line.
            flow.World.Tweens.Kill(o.Transform);
            o.Transform.Position = new Vector3(-2.8f, o.Transform.Position.Y, o.Transform.Position.Z);
        }

        flow.Tap(new Vector2(540f, 900f));
        flow.Run(2f);
        Assert.True(round.IsWon);
        // Gives the end panel time to appear before its amount is read.
        flow.Run(1.6f);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}
