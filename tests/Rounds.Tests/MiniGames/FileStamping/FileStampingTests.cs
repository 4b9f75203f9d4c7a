/*
 * Plays the file stamping mini-game by clicking its accept and reject buttons and stepping time,
 * then reads the office controller's state. A round is a loop over the files: WaitForPanel steps
 * until the decision panel shows, Press clicks, and a further run lets the stamp and the next file
 * follow. Press needs that wait first, since the panel is hidden between files. The tests cover
 * the reward's timing, the order of the people, the shuffle by seed and the moment the panel
 * appears.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.FileStamping;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters to tests that share
/// static state.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class FileStampingTests
{
    private static HomeOfficeController Office(MiniGameWorld game) => game.World.FindFirstObjectByType<HomeOfficeController>()!;

    /// <summary>
    /// Gives up after 600 steps, so a panel that never comes fails with a message instead of
    /// hanging the run.
    /// </summary>
    private static void WaitForPanel(MiniGameWorld game)
    {
        var office = Office(game);
        for (var i = 0; i < 600 && !office.DecPanel!.ActiveSelf; i++) game.Step();
        Assert.True(office.DecPanel!.ActiveSelf, "the decision panel never showed");
    }

    /// <summary>
    /// A dec of 0 accepts; other values reject.
    /// </summary>
    private static void Press(MiniGameWorld game, int dec) =>
        game.World.UI.FindButton(dec == 0 ? "AcceptButton" : "RejectButton")!.Click();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Five_files_stamped_the_same_way_pay_once_5_85_seconds_after_the_fifth_press(int dec)
    {
        using var game = new MiniGameWorld(FileStampingTemplate.Create());
        var office = Office(game);
        for (var file = 0; file < HomeOfficeController.FileCount; file++)
        {
            WaitForPanel(game);
            Press(game, dec);
            // Checked before time moves on: the click itself hides the panel.
            Assert.False(office.DecPanel!.ActiveSelf);
            game.Run(0.9f);
            Assert.Equal(dec == 0, office.Accept!.ActiveSelf);
            Assert.Equal(dec != 0, office.Reject!.ActiveSelf);
            // Skipped after the fifth file, so that only the 0.9 s above has passed when the
            // reward is timed.
            if (file < HomeOfficeController.FileCount - 1) game.Run(2f);
        }
        Assert.Equal(HomeOfficeController.FileCount, office.NotePadCounter);
        game.Run(4.85f); // 0.9 + 4.85 = 5.75 s after the fifth press
        Assert.Equal(0, game.WinsReported);
        Assert.True(office.Confetti!.IsPlaying);
        // Now 5.95 s after the fifth press, so the reward fell between 5.75 and 5.95 s.
        game.Run(0.2f);
        Assert.Equal(1, game.WinsReported);
        Assert.InRange(game.EarnedCurrency, MiniGameWorld.MinReward, MiniGameWorld.MaxReward);
        // Five more seconds show that the reward is not repeated and no sixth file is offered.
        game.Run(5f);
        Assert.Equal(1, game.WinsReported);
        Assert.False(office.DecPanel!.ActiveSelf);
    }

    [Fact]
    public void The_five_files_are_the_first_five_people_of_the_shuffled_list_with_marks_drawn_anew_each_time()
    {
        using var game = new MiniGameWorld(FileStampingTemplate.Create());
        var office = Office(game);
        var shown = new List<string>();
        var marks = new HashSet<string>();
        for (var file = 0; file < HomeOfficeController.FileCount; file++)
        {
            WaitForPanel(game);
            shown.Add(office.NameText!.Text);
            // A cross must be pure red; anything else must be the check icon in pure green, so a
            // third icon fails.
            foreach (var mark in office.Checks)
                Assert.True(mark.Icon == office.Cross ? mark.Color == new Rounds.Engine.Mathematics.Color(1, 0, 0, 1) : mark.Icon == office.Check && mark.Color == new Rounds.Engine.Mathematics.Color(0, 1, 0, 1));
            marks.Add(string.Join(",", office.Checks.Select(c => c.Icon)));
            // Accepts files 0, 2 and 4 and rejects 1 and 3, so the order is tested under both
            // decisions.
            Press(game, file % 2);
        }
        Assert.Equal(office.AttibutesList.Take(5).Select(p => p.Name), shown);
        Assert.Equal(5, shown.Distinct().Count());
        Assert.True(marks.Count > 1, "the marks were not drawn again for the next file");
    }

    [Fact]
    public void The_people_are_shuffled_at_start()
    {
        var firstPeople = new HashSet<string>();
        for (var seed = 1; seed <= 12; seed++)
        {
            // The world is built by hand here to give each round its own seed; one step then
            // passes before the first name is read.
            using var world = new World(new WorldOptions { Seed = seed });
            var drive = new WorldDriver(world);
            world.Build(() => world.Instantiate(FileStampingTemplate.Create(), Vector3.Zero));
            drive.Step();
            firstPeople.Add(world.FindFirstObjectByType<HomeOfficeController>()!.NameText!.Text);
        }
        // Twelve seeds must give at least four different first people; some repeats are allowed.
        Assert.True(firstPeople.Count > 3, "the list was not shuffled");
    }

    [Fact]
    public void The_decision_panel_shows_only_once_the_file_has_reached_the_reading_place()
    {
        using var game = new MiniGameWorld(FileStampingTemplate.Create());
        var office = Office(game);
        var pad = office.NotePad!.Transform;
        for (var file = 0; file < 2; file++)
        {
            Assert.NotEqual(HomeOfficeController.ReadingPlace, pad.LocalPosition);
            for (var frames = 0; !office.DecPanel!.ActiveSelf && frames < 600; frames++)
            {
                game.Step();
                // Reads as "if the panel is showing, the pad is exactly at the reading place",
                // tested after every step so that a panel one step early is caught.
                Assert.True(!office.DecPanel.ActiveSelf || pad.LocalPosition == HomeOfficeController.ReadingPlace);
            }
            Assert.True(office.DecPanel.ActiveSelf);
            Press(game, 0);
            // Long enough for the stamped file to leave and the pad to be back at the entry, where
            // the second pass begins.
            game.Run(2.8f);
            Assert.False(office.DecPanel.ActiveSelf); // the next file is only now sliding in
            Assert.Equal(HomeOfficeController.EntryPlace.X, pad.LocalPosition.X, 4);
        }
    }
}
