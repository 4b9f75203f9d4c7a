/*
 * Plays the colour notebook sort with a scripted pointer and checks the pile, a drop on the right
 * or wrong colour, the flight home and the completed count. Except for the test without templates,
 * each one works on a NotebookWorld, whose seeded constructor steps two frames so that the pile is
 * there to read. Drag leaves the finger down, so a test can inspect the notebook while it is held,
 * then call Release and Run long enough for the movement to end. The flags IsDraging, CanDrag,
 * GoBack and OnPosition together tell which state a notebook is in.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.ColourNotebookSort;

// Completion goes through the game manager's static instance, so these stay out of its way.
[Collection(GameManagerCollection.Name)]
public class ColourNotebookSortTests
{
    [Fact]
    public void The_pile_rises_a_tenth_per_notebook_lying_turned_under_the_controller_parent()
    {
        using var w = new NotebookWorld();
        var pile = w.Notebooks.OrderBy(n => n.FirstPos.Y).ToList();
        Assert.Equal(ColourNotebookSortTemplate.SpawnAmount, pile.Count);
        var turned = MathUtil.FromEulerDegrees(RGBNotebookController.PileEuler);
        for (var i = 0; i < pile.Count; i++)
        {
            Assert.Equal(new Vector3(0f, 0.1f * i, 0f), pile[i].FirstPos);
            Assert.True(MathUtil.Angle(pile[i].Transform.Rotation, turned) < 0.5f);
            Assert.Same(w.Controller.Transform.Parent, pile[i].Transform.Parent);
            Assert.True(pile[i].CanDrag);
            Assert.Same(w.Controller, pile[i].RGBNotebookController);
        }
    }

    [Fact]
    public void A_pile_of_one_colour_only_can_be_drawn_since_every_notebook_draws_on_its_own()
    {
        // Searches for a seed whose notebooks all share one colour, which shows that colours are
        // not dealt out evenly. Seeds start at 1, so the 0 that FirstOrDefault returns when
        // nothing matches cannot be mistaken for a seed.
        var oneColour = Enumerable.Range(1, 400).FirstOrDefault(seed =>
        {
            using var w = new NotebookWorld(seed);
            return w.Notebooks.Select(n => n.ColorID).Distinct().Count() == 1;
        });
        Assert.NotEqual(0, oneColour);
        using var world = new NotebookWorld(oneColour);
        // PlaceTop looks up the top notebook afresh on each pass, and here they all go to the same
        // stack.
        for (var i = 0; i < ColourNotebookSortTemplate.SpawnAmount; i++) world.PlaceTop();
        Assert.Equal(ColourNotebookSortTemplate.SpawnAmount, world.Controller.NotebookCounter);
        Assert.True(world.Controller.Confetti!.IsPlaying);
    }

    [Fact]
    public void A_notebook_of_the_right_colour_is_taken_while_still_held_and_settles_on_its_stack_with_a_burst()
    {
        using var w = new NotebookWorld();
        var n = w.Top;
        var stack = w.Stack(n.ColorID);
        w.Drag(w.ScreenOf(n), w.Over(stack));
        // Release has not been called yet, so it is the touch on the matching stack that takes the
        // notebook and counts it, not the letting go.
        Assert.True(n.OnPosition);
        Assert.False(n.IsDraging || n.CanDrag || n.GoBack);
        Assert.False(n.GetComponent<Collider>()!.Enabled);
        Assert.Equal(1, w.Controller.NotebookCounter);
        Assert.True(stack.ParticleSystem!.IsPlaying);
        w.Release();
        Assert.False(n.GoBack);

        w.Run(2f);
        Assert.True(Vector3.Distance(stack.Transform.Position, n.Transform.Position) < 0.001f);
        Assert.True(MathUtil.Angle(stack.Transform.Rotation, n.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void A_notebook_touched_onto_another_colour_while_held_is_pulled_from_the_finger_and_flies_home()
    {
        using var w = new NotebookWorld();
        var n = w.Top;
        w.Drag(w.ScreenOf(n), w.Over(w.OtherStack(n)));
        Assert.False(n.IsDraging);
        Assert.True(n.GoBack);
        Assert.False(n.CanDrag);
        Assert.Equal(0, w.Controller.NotebookCounter);

        // Still held and moved: the finger no longer takes it.
        var held = w.World.Input.Position;
        w.Press(held + new Vector2(40f, 0f));
        Assert.False(n.IsDraging);
        w.Release();

        w.Run(2f);
        Assert.False(n.GoBack);
        Assert.True(n.CanDrag);
        Assert.True(MathUtil.Approximately(n.Transform.Position, n.FirstPos));
    }

    [Fact]
    public void A_notebook_released_while_flying_home_keeps_flying_home()
    {
        using var w = new NotebookWorld();
        var n = w.Top;
        w.Drag(w.ScreenOf(n), w.Over(w.OtherStack(n)));
        w.Release();
        w.Run(0.1f);
        // The wrong colour has cleared CanDrag, so this second drag must not take hold, and the
        // release after it must not cancel the flight.
        w.Drag(w.ScreenOf(n), w.ScreenOf(n) + new Vector2(0f, 30f), steps: 3);
        w.Release();
        Assert.True(n.GoBack);
        w.Run(2f);
        Assert.True(MathUtil.Approximately(n.Transform.Position, n.FirstPos));
    }

    [Fact]
    public void One_dragged_again_while_flying_home_is_set_to_the_finger_then_moved_a_fraction_toward_home()
    {
        using var w = new NotebookWorld();
        var n = w.Top;
        // A canvas point 520 units away from stack 1, where the carried notebook touches no stack.
        var empty = w.Over(w.Stack(1)) + new Vector2(0f, -520f);
        w.Drag(w.ScreenOf(n), empty);
        w.Release(); // over nothing: flies home, and may be taken up again on the way
        // Unlike a notebook sent back by a wrong colour, one dropped over nothing keeps CanDrag
        // while GoBack is set.
        Assert.True(n.GoBack && n.CanDrag);

        var camera = Rounds.Engine.Rendering.Camera.Main(w.World)!;
        var finger = camera.ScreenToWorldPoint(empty, RGBNotebookMovement.DragDepth);
        // A carried notebook takes X from the finger's world point, a fixed CarryHeight for Y, and
        // Z moved back by CarryOffset.
        var carried = new Vector3(finger.X, RGBNotebookMovement.CarryHeight, finger.Z - RGBNotebookMovement.CarryOffset);
        w.Drag(w.ScreenOf(n), empty, steps: 2);
        // Both movements act in the same frame: the finger sets the position, then the return
        // flight moves it one step home. Since the finger sets it anew each frame, the steps do
        // not add up, and a single Lerp from the carried point gives the result.
        var expected = Vector3.Lerp(carried, n.FirstPos, MathF.Min(1f, RGBNotebookMovement.ReturnRate * w.World.Time.DeltaTime));
        Assert.True(n.IsDraging && n.GoBack);
        Assert.True(Vector3.Distance(expected, n.Transform.Position) < 1e-3f);
        w.Release();
    }

    [Fact]
    public void A_template_without_notebooks_logs_and_builds_no_pile()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var controller = world.Build(() =>
        {
            var c = world.CreateObject("Controller").AddComponent<RGBNotebookController>();
            c.SpawnAmount = 3;
            return c;
        });
        world.RunFrame(WorldDriver.Frame);
        Assert.True(world.Log.Contains("no notebook templates"));
        Assert.Empty(world.FindObjectsByType<RGBNotebookMovement>());
        Assert.Equal(0, controller.NotebookCounter);
    }
}
