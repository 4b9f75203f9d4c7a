/*
 * Plays the tube-sort script through GameRun on a temporary data folder whose prefs.json is
 * written first, so play starts from known saved values.
 */
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

[Collection(GameManagerCollection.Name)]
public class TubeSortScenarioTests
{
    [Fact]
    public void The_first_mini_game_is_the_tube_sort_and_taps_solve_it_for_one_reward()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), """{"FirstStart":1,"Money":100,"DayCounter":0,"SceneCounter":1,"CharChoice":0}""");
        GameRun.Play(data.Path, "tube-sort.script");
    }
}
