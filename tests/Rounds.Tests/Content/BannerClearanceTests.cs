/*
 * Plays the game into one screen after another by script, then measures what is drawn there. Each
 * row of Screens gives a label, the saved prefs and the script; the test writes the prefs, starts
 * a GameRun on that folder and plays the script piece by piece. UnderBanner then walks the buttons
 * of the world, and Shown cuts each graphic down to what its scroll views leave visible. A failure
 * lists the offending graphics by name and height.
 */
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.Content;

/// <summary>
/// Every screen in every state keeps its controls and their labels clear of the bottom banner:
/// a press there would open the ad instead.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class BannerClearanceTests
{
    private const string Returning = """{"CharChoice":0,"FirstStart":1,"Money":5000,"SceneCounter":1,"OfficeIndexArray":[3,5,2,7,4,6]}""";
    private const string BeforeOffice = """{"CharChoice":0,"Money":40}""";
    private const string Drive = """{"CharChoice":0,"FirstStart":1,"Money":5000,"SceneCounter":0}""";

    /// <summary>
    /// A "scroll Name" line is not handed to the script runner; the test takes it out and handles
    /// it itself. It has to be the last line or be followed by another scroll line, because the
    /// text after it up to the next one is taken whole as an object name.
    /// </summary>
    public static TheoryData<string, string, string> Screens => new()
    {
        { "gender choice", "", "until visible MaleGenderButton 20" },
        { "menu", Returning, "until visible PlayButton 20" },
        { "office builder", Returning, "until visible PlayButton 20\npress OfficeBuilderButton\nwait 1" },
        { "customizer", Returning, "until visible PlayButton 20\npress CustomizerButton\nwait 1\nscroll SkinListView" },
        { "customizer female", Returning, "until visible PlayButton 20\npress CustomizerButton\npress ChangeGenderButton\nwait 1\nscroll SkinListView" },
        { "mini-game selector", Returning, "until visible PlayButton 20\npress MiniGameSelectorButton\nwait 1\nscroll MiniGameListView" },
        { "fail panel", BeforeOffice, "until visible PlayButton 20\npress PlayButton\nanswer wrong\nuntil failPanel.noThanks == true 6" },
        { "guided first visit", BeforeOffice, "until visible PlayButton 20\npress PlayButton\nanswer right\nanswer right\nanswer right\nanswer right\nuntil endPanel.nextShown == true 20\npress NextButton\nuntil visible PlayButton 10\npress OfficeBuilderButton\nwait 1\nexpect visible TutorPanel" },
        { "end panel", BeforeOffice, "until visible PlayButton 20\npress PlayButton\nanswer right\nanswer right\nanswer right\nanswer right\nuntil endPanel.nextShown == true 20" },
        { "drive fail panel", Drive, "until visible PlayButton 20\npress PlayButton\nuntil activeScene != null 5\nwait 1\nfail\nuntil failPanel.shown == true 6\nwait 0.5" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_control_or_label_lies_under_the_banner(string screen, string prefs, string script)
    {
        using var data = new TempFolder();
        // The prefs must be in the folder before the run starts on it.
        if (prefs != "") File.WriteAllText(Path.Combine(data.Path, "prefs.json"), prefs);
        using var run = GameRun.Start(data.Path);
        // The customizer row splits into "until visible PlayButton 20 ... wait 1" and
        // "SkinListView". The first piece matches no object and runs as script; the second is
        // found as an object and scrolled, then given 0.2 seconds to settle.
        foreach (var part in script.Split("\nscroll "))
        {
            if (run.World.Find(part) is { } view) { ScrollToEnd(view); run.Run("wait 0.2"); continue; }
            run.Run(part, screen);
        }

        Assert.Empty(UnderBanner(run.World));
    }

    private static void ScrollToEnd(GameObject view)
    {
        var scroll = view.GetComponent<ScrollView>()!;
        // How much taller the content is than its view: content of 1500 in a view of 1000 gives
        // 500, and moving it up by 500 brings its last row to the bottom edge. Content that fits
        // gives a negative number, which Max turns into 0, so it stays put.
        var overflow = scroll.Content!.LayoutSize.Y - view.GetComponent<RectTransform>()!.LayoutSize.Y;
        scroll.Content.AnchoredPosition = new System.Numerics.Vector2(0, Math.Max(0, overflow));
    }

    /// <summary>Each visible graphic of an active button, as far as its scroll views let it show, that reaches the banner.</summary>
    private static List<string> UnderBanner(World world)
    {
        var found = new List<string>();
        foreach (var go in world.Objects)
        {
            if (!go.ActiveInHierarchy || go.GetComponent<Button>() is null || IsOnAdOrWorldCanvas(go)) continue;
            foreach (var graphic in go.GetComponentsInChildren<Graphic>())
            {
                // Graphics that are disabled, nearly transparent or scrolled wholly out of view
                // cannot be seen, so they don't count.
                if (!graphic.Enabled || graphic.EffectiveAlpha < 0.05f || Shown(graphic) is not { } rect) continue;
                // Y is the lower edge and grows upwards, so a graphic whose bottom sits exactly at
                // BannerHeight passes.
                if (rect.Y < SafeArea.BannerHeight) found.Add($"{go.Name}/{graphic.GameObject.Name} bottom {rect.Y:0}");
            }
        }
        return found;
    }

    /// <summary>
    /// Intersects the graphic with each scroll view above it, starting at its parent, and returns
    /// null once nothing is left. A graphic from y 100 to 300 in a view from 200 to 900 comes out
    /// as 200 to 300, so only the part that shows is held against the banner.
    /// </summary>
    private static Rect? Shown(Graphic graphic)
    {
        var rect = graphic.Rect.CanvasRect;
        for (var t = graphic.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollView>() is null) continue;
            var clip = t.GameObject.GetComponent<RectTransform>()!.CanvasRect;
            var x = Math.Max(rect.X, clip.X);
            var y = Math.Max(rect.Y, clip.Y);
            var w = Math.Min(rect.XMax, clip.XMax) - x;
            var h = Math.Min(rect.YMax, clip.YMax) - y;
            if (w <= 0 || h <= 0) return null;
            rect = new Rect(x, y, w, h);
        }
        return rect;
    }

    /// <summary>
    /// True as well for an object under no canvas at all, which has no place on the screen to
    /// compare.
    /// </summary>
    private static bool IsOnAdOrWorldCanvas(GameObject go) =>
        go.GetComponentInParent<Canvas>() is not { } canvas || canvas.WorldSpace || canvas.GameObject.Name == "AdCanvas";
}
