/*
 * Plays the same script twice on one data folder and counts events in the analytics file, which
 * has to keep the first run's lines: two session starts but a single first open.
 */
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

[Collection(GameManagerCollection.Name)]
public class FreshStartScenarioTests
{
    [Fact]
    public void Fresh_install_opens_on_day_one_and_first_open_is_sent_only_once()
    {
        using var data = new TempFolder();
        GameRun.Play(data.Path, "fresh-start.script");
        GameRun.Play(data.Path, "fresh-start.script");

        var events = File.ReadAllLines(Path.Combine(data.Path, "analytics.jsonl"));
        Assert.Single(events, e => e.Contains("\"event\":\"first_open\""));
        Assert.Equal(2, events.Count(e => e.Contains("\"event\":\"session_start\"")));
    }
}
