/*
 * Plays the game into a failure by script and then reads the fail panel. Each row of Failures
 * pairs saved prefs and a script with the line expected from FailLine; the scripts are put
 * together from the shared openings Play and Crash. The test compares the label's text, then looks
 * for other graphics on the card whose rectangles cross the label's.
 */
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.Content;

/// <summary>Each way a play fails has its own line on the fail panel, and nothing on the card covers it.</summary>
[Collection(GameManagerCollection.Name)]
public class FailLineTests
{
    private const string Decision = """{"CharChoice":0,"Money":40}""";
    private const string Drive = """{"CharChoice":0,"FirstStart":1,"Money":5000,"SceneCounter":0}""";
    private const string Play = "until visible PlayButton 20\npress PlayButton\n";
    private const string Crash = Play + "until activeScene != null 5\nwait 1\nfail\nuntil failPanel.shown == true 6\n";

    /// <summary>
    /// The two Decision rows differ only in when the wrong answer comes: at once, or after a right
    /// one. The two Drive rows share a crash, and the second goes on to press the taxi button,
    /// which changes the line.
    /// </summary>
    public static TheoryData<string, string, string> Failures => new()
    {
        { Decision, Play + "answer wrong\nuntil failPanel.noThanks == true 6", FailLine.WrongCall },
        { Decision, Play + "answer right\nanswer wrong\nuntil failPanel.noThanks == true 6", FailLine.SoClose },
        { Drive, Crash + "wait 0.5", FailLine.Crashed },
        { Drive, Crash + "press GetByTaxiByVCButton\nuntil failPanel.moneyLost == true 2\nwait 0.5", FailLine.TaxiComing },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_fail_panel_says_what_went_wrong_with_nothing_over_the_line(string prefs, string script, string line)
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), prefs);
        using var run = GameRun.Start(data.Path);
        run.Run(script);

        var label = run.World.Find("FailLine")!.GetComponent<Label>()!;
        Assert.Equal(line, label.Text);
        var box = label.Rect.CanvasRect;
        var card = run.World.Find("FailCard")!;
        // The label and the card's own graphics are left out, since both would overlap the label's
        // box by nature. Drawing order isn't looked at: a graphic counts whether it lies in front
        // or behind.
        var covering = card.GetComponentsInChildren<Graphic>()
            .Where(g => g != label && g.GameObject != card && g.EffectiveAlpha > 0.05f && Overlaps(g.Rect.CanvasRect, box))
            .Select(g => g.GameObject.Name);
        Assert.Empty(covering);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge don't overlap: one ending at
    /// 200 and one starting at 200 are clear of each other.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
