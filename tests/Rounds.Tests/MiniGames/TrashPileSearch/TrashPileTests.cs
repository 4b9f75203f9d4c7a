/*
 * Checks the trash pile in a world without a game manager: how the pile is turned at the start,
 * when the notebook counts as seen, the timed ending, and how a piece follows the finger. The find
 * is decided on a physics step by the first thing on the line of sight, so tests force it by
 * hiding the pile or whatever still blocks the view. Tests of dragging first let the pile run for
 * 1.5 s before they pick a piece.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Game.MiniGames.TrashPileSearch;

namespace Rounds.Tests.MiniGames.TrashPileSearch;

public class TrashPileTests
{
    /// <summary>
    /// With no manager in the world, this log line is how the timing test sees the end of the
    /// sequence.
    /// </summary>
    private const string NoManager = "Trash pile search finished without a GameManager";

    [Fact]
    public void Each_start_turns_the_pile_about_the_vertical_axis_only_and_differently_per_seed()
    {
        var turns = new[] { 1, 2, 3 }.Select(seed =>
        {
            using var w = new TrashPileWorld(seed);
            w.Step();
            var euler = w.Searcher.TrashParent!.LocalEulerAngles;
            Assert.Equal(0f, euler.X, 0.01f);
            Assert.Equal(0f, euler.Z, 0.01f);
            // Rounding to a tenth of a degree keeps float noise from counting as a different turn.
            return MathF.Round(euler.Y, 1);
        }).ToList();
        Assert.Equal(3, turns.Distinct().Count());
    }

    [Fact]
    public void The_pile_hides_the_notebook_behind_a_piece_that_can_be_swiped()
    {
        using var w = new TrashPileWorld();
        w.Run(2f);
        Assert.False(w.Searcher.IsFound);
        Assert.NotNull(ClearTrashStep.Blocker(w.Searcher));
        Assert.Equal(0, w.FoundLines);
    }

    [Fact]
    public void A_pile_that_leaves_the_notebook_in_sight_is_found_at_the_first_physics_step()
    {
        using var w = new TrashPileWorld();
        w.Searcher.TrashParent!.GameObject.SetActive(false);
        // A frame need not bring a physics step, so frames are stepped until the first one runs;
        // until then the notebook must stay unfound, though nothing covers it.
        while (w.World.Time.FixedStepCount == 0)
        {
            Assert.False(w.Searcher.IsFound);
            w.Step();
        }
        Assert.Equal(1, w.World.Time.FixedStepCount);
        Assert.True(w.Searcher.IsFound);
        Assert.Equal(1, w.FoundLines);
    }

    [Fact]
    public void Only_the_first_thing_on_the_sight_line_counts_however_much_of_the_pile_is_gone()
    {
        using var w = new TrashPileWorld();
        w.Step();
        // The box alone must still block the view, since the number of removed pieces plays no
        // part.
        w.ClearAllBut(w.PizzaBox);
        w.Run(1f);
        Assert.False(w.Searcher.IsFound);

        w.PizzaBox.GameObject.SetActive(false);
        w.Run(0.05f);
        Assert.True(w.Searcher.IsFound);
    }

    [Fact]
    public void The_sight_fires_once_then_the_notebook_flies_confetti_plays_and_the_end_comes_five_seconds_after()
    {
        using var w = new TrashPileWorld();
        w.Searcher.TrashParent!.GameObject.SetActive(false);
        while (!w.Searcher.IsFound) w.Step();

        // Covered again after the sight: nothing starts over.
        w.Searcher.TrashParent.GameObject.SetActive(true);
        // Times run from the sight: no flight at 1.95 s, flight by 2.05, confetti by 3.05, no end
        // at 4.95, end by 5.05.
        w.Run(1.95f);
        Assert.False(w.Searcher.FlashNotebook);
        w.Run(0.1f);
        Assert.True(w.Searcher.FlashNotebook);
        Assert.False(w.Searcher.Confetti!.IsPlaying);
        w.Run(1f);
        Assert.True(w.Searcher.Confetti.IsPlaying);
        var found = w.Searcher.FoundPos!;
        var notebook = w.Searcher.Notebook!.Transform;
        Assert.InRange(Vector3.Distance(found.Position, notebook.Position), 0.01f, 0.3f); // most of the way, easing in
        Assert.False(w.World.Log.Contains(NoManager));

        w.Run(1.9f);
        Assert.False(w.World.Log.Contains(NoManager));
        w.Run(0.1f);
        Assert.True(w.World.Log.Contains(NoManager));
        Assert.True(Vector3.Distance(found.Position, notebook.Position) < 0.01f);
        Assert.True(MathUtil.Angle(found.Rotation, notebook.Rotation) < 1f);
        Assert.Equal(1, w.FoundLines);
    }

    [Fact]
    public void A_held_piece_eases_to_the_lifted_point_beyond_the_finger_and_keeps_no_speed_when_let_go()
    {
        using var w = new TrashPileWorld();
        w.Run(1.5f);
        // The highest piece is picked because another is least likely to lie over it under the
        // finger.
        var piece = w.Pieces.OrderBy(p => p.Transform.Position.Y).Last();
        var finger = w.ScreenOf(new Vector3(1.5f, 0f, -2.6f));

        w.Press(w.ScreenOf(piece.Transform.Position));
        Assert.True(piece.IsHeld);
        for (var i = 1; i <= 30; i++)
        {
            // The start point is read again each frame because the piece moves; at i = 30 the
            // weight is 1 and the finger is exactly at its goal.
            w.Press(Vector2.Lerp(w.ScreenOf(piece.Transform.Position), finger, i / 30f));
        }
        w.Run(0.6f);
        var camera = w.Searcher.Transform.Position;
        // The finger is projected at the piece's own distance from the camera; the expected
        // resting point is then at height 1 and one unit further along Z.
        var point = Rounds.Engine.Rendering.Camera.Main(w.World)!.ScreenToWorldPoint(finger, Vector3.Distance(camera, piece.Transform.Position));
        Assert.True(Vector3.Distance(new Vector3(point.X, 1f, point.Z + 1f), piece.Transform.Position) < 0.2f);

        w.Release();
        var body = piece.GetComponent<Rounds.Engine.Physics.Rigidbody>()!;
        Assert.False(piece.IsHeld);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        w.Run(1.5f);
        Assert.True(piece.Transform.Position.Y < 0.7f); // fell to the floor
    }

    /// <summary>
    /// The cases are the midpoints of the four edges of a 1080 by 1920 screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 960f)]
    [InlineData(1080f, 960f)]
    [InlineData(540f, 1920f)]
    [InlineData(540f, 0f)]
    public void A_piece_carried_to_the_screen_edge_stays_over_the_floor_in_view(float x, float y)
    {
        using var w = new TrashPileWorld();
        w.Run(1.5f);
        var piece = w.Pieces.OrderBy(p => p.Transform.Position.Y).Last();
        var from = w.ScreenOf(piece.Transform.Position);
        for (var i = 0; i <= 30; i++)
        {
            w.Press(Vector2.Lerp(from, new Vector2(x, y), i / 30f));
        }
        w.Run(1f);
        var p = piece.Transform.Position;
        // The piece eases towards its target, so 0.05 units of slack are allowed around the
        // limits.
        Assert.InRange(p.X, -TrashSwiper.MaxSide - 0.05f, TrashSwiper.MaxSide + 0.05f);
        Assert.InRange(p.Z, TrashSwiper.MinZ - 0.05f, TrashSwiper.MaxZ + 0.05f);
        var screen = w.ScreenOf(p);
        Assert.InRange(screen.Y, 0f, 1550f); // below the title and the coin counter
    }
}
