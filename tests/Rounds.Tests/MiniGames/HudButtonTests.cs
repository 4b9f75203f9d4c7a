/*
 * Presses the same point of several mini-games with and without a full-screen HUD button on top,
 * and checks who receives the press. Each Case supplies a template, a press point and a test for
 * whether the game reacted; Rows pairs each case with both settings. The test builds a world,
 * optionally adds the button, presses and drags, then reads the reaction before releasing.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.Drive;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames;

/// <summary>A press that begins on a HUD button over a mini-game belongs to the button: the mini-game never sees it.</summary>
public class HudButtonTests
{
    /// <summary>
    /// Half of a 1080 by 1920 screen.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// At takes the driver because a press point may depend on where an object appears once the
    /// world has run.
    /// </summary>
    private sealed record Case(Func<LevelTemplate> Template, Func<WorldDriver, Vector2> At, Func<World, bool> Played);

    /// <summary>
    /// Each Played test must be false in an untouched game and turn true through the press or the
    /// short drag after it. The object finder aims at a target's place on screen, while the others
    /// press the centre.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["dog tapping"] = new(DogTappingTemplate.Create, _ => Centre, w => Find<DogController>(w).TimeCounter > 0f),
        ["drive"] = new(DriveTemplate.Create, _ => Centre, w => Find<CarDriver>(w).CarSpeed > 0f),
        ["notebook drop"] = new(NotebookDropTemplate.Create, _ => Centre, w => Find<NotebookDropRound>(w).IsReleased),
        ["spotlight search"] = new(SpotlightSearchTemplate.Create, _ => Centre,
            w => Find<SpotlightHandler>(w).LookPivot!.Transform.Position != SpotlightSearchTemplate.PivotStart),
        ["safe cracking"] = new(SafeCrackingTemplate.Create, _ => Centre, w => !Find<SafeLockRotator>(w).CyperPaper),
        ["cleaning"] = new(CleaningTemplate.Create, _ => Centre, w => Find<SprayMovement>(w).Hand is { ActiveSelf: false }),
        ["object finder"] = new(ObjectFinderTemplate.Create,
            d => d.ScreenOf(Find<TargetObject>(d.World).Transform.Position + new Vector3(0f, 0.1f, 0f)),
            w => Find<ObjectFinderController>(w).FoundObjectCount > 0),
    };

    public static TheoryData<string, bool> Rows()
    {
        var rows = new TheoryData<string, bool>();
        foreach (var name in Cases.Keys)
        {
            // The run without a button is the control: without it, a Played test that never turned
            // true would pass unnoticed. Seven cases give 14 rows.
            rows.Add(name, false);
            rows.Add(name, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_press_begun_on_a_HUD_button_does_not_play_the_mini_game(string miniGame, bool onButton)
    {
        var c = Cases[miniGame];
        using var world = new World(new WorldOptions { Seed = 1 });
        world.Instantiate(c.Template(), Vector3.Zero);
        var driver = new WorldDriver(world);
        driver.Run(0.5f);
        var clicks = 0;
        if (onButton) FullScreenButton(world).AddListener(() => clicks++);
        // Lets a step pass with the button in place before the finger goes down.
        driver.Step();

        var at = c.At(driver);
        driver.Press(at);
        driver.MoveTo(at + new Vector2(200f, 80f), steps: 10);

        // Read while the finger is still down, so a reaction to the release does not count.
        Assert.Equal(!onButton, c.Played(world));
        // Returns to the starting point so that the release completes a click there, which must be
        // counted once.
        driver.MoveTo(at, steps: 5);
        driver.Release();
        Assert.Equal(onButton ? 1 : 0, clicks);
    }

    private static T Find<T>(World world) where T : class => world.FindFirstObjectByType<T>()!;

    /// <summary>
    /// Canvas and button are both stretched, so the button covers whichever point a case presses;
    /// the sort order of 100 is meant to put it above the game's own canvases.
    /// </summary>
    private static Button FullScreenButton(World world)
    {
        var canvas = world.CreateObject("HudCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 100;
        canvas.AddComponent<RectTransform>().Stretch();
        var button = world.CreateObject("HudButton", canvas.Transform);
        button.AddComponent<RectTransform>().Stretch();
        button.AddComponent<Image>();
        return button.AddComponent<Button>();
    }
}
