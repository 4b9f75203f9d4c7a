/*
 * Plays the whole notebook drop template without a game manager. RoundWorld builds it and can park
 * obstacles by name, so a test decides whether the fall is clear or blocked. A win then shows in
 * the round's own state and in one log line, and Tries counts the drops.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.NotebookDrop;

public class NotebookDropRoundTests
{
    private const string NoManager = "Notebook drop won without a GameManager";

    private sealed class RoundWorld : WorldDriver, IDisposable
    {
        public RoundWorld() : base(new World(new WorldOptions { Seed = 2 }))
        {
            World.Instantiate(NotebookDropTemplate.Create(), Vector3.Zero);
            Round = World.FindFirstObjectByType<NotebookDropRound>()!;
            // Lets the round run for half a second, so that the notebook is there before a test
            // uses it.
            Run(0.5f);
        }

        public NotebookDropRound Round { get; }
        public DropNotebook Notebook => Round.Notebook!;

        /// <summary>Stops every shelf (and the shredder, unless kept) out of the notebook's way or right under it.</summary>
        public void Park(string name, float x)
        {
            // Only obstacles of the given name are moved, and only sideways. A test may park the
            // same name again, so the search has to return obstacles already disabled here.
            foreach (var o in World.FindObjectsByType<SlidingObstacle>().Where(o => o.Name == name))
            {
                World.Tweens.Kill(o.Transform);
                // Killing the tween ends the current slide; disabling the component as well keeps
                // the obstacle parked.
                o.Enabled = false;
                o.Transform.Position = new Vector3(x, o.Transform.Position.Y, o.Transform.Position.Z);
            }
        }

        public void Tap() => Tap(new Vector2(540f, 900f));

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void The_notebook_hangs_until_a_tap_then_a_clear_fall_lands_in_the_tray_and_wins_once()
    {
        using var w = new RoundWorld();
        w.Park("Shelf", -2.8f);
        w.Park("Shredder", 2.2f);
        w.Run(1f);
        // A whole second without a tap must not move the notebook at all.
        Assert.Equal(NotebookDropTemplate.NotebookStart, w.Notebook.Transform.Position);
        Assert.False(w.Round.IsReleased);

        w.Tap();
        w.Run(2f);
        Assert.True(w.Notebook.Landed);
        Assert.True(w.Round.IsWon);
        Assert.True(w.Round.Confetti!.IsPlaying);
        w.Run(3f);
        // With no manager to pay, the win is logged instead. Counting after 3 more seconds shows
        // that it is not repeated.
        Assert.Equal(1, w.World.Log.Lines.Count(l => l.Contains(NoManager)));
        Assert.Equal(1, w.Round.Tries);
    }

    [Theory]
    [InlineData("Shelf")]
    [InlineData("Shredder")]
    public void A_missed_drop_hangs_the_notebook_at_the_top_again_for_another_try(string inTheWay)
    {
        using var w = new RoundWorld();
        w.Park("Shelf", -2.8f);
        w.Park("Shredder", 2.2f);
        // Overrides one of the two parkings above, putting that obstacle at x = 0, in the
        // notebook's path.
        w.Park(inTheWay, 0f);

        w.Tap();
        // Long enough for both the miss and the return to the top.
        w.Run(4f);
        Assert.False(w.Round.IsWon);
        Assert.False(w.Round.IsReleased);
        Assert.Equal(NotebookDropTemplate.NotebookStart, w.Notebook.Transform.Position);
        // A miss can switch off the collider and hide the label, so both must be back or the next
        // drop could not work.
        Assert.True(w.Notebook.GetComponent<Rounds.Engine.Physics.Collider>()!.Enabled);
        Assert.True(w.Notebook.Decoration!.ActiveSelf);

        // Clears the same obstacle away again, so the second tap, and with it Tries = 2, wins.
        w.Park(inTheWay, inTheWay == "Shelf" ? -2.8f : 2.2f);
        w.Tap();
        w.Run(2f);
        Assert.True(w.Round.IsWon);
        Assert.Equal(2, w.Round.Tries);
    }
}
