/*
 * Checks how PointerEventQueue spreads button events over frames so that quick clicks are not
 * lost. Events are queued as they happen, then each frame calls FeedFrame before RunFrame, after
 * which the world's input flags are read. A press and its release may share a frame, but a press
 * that follows a release waits for the next one.
 */
using System.Numerics;
using Rounds.Desktop.Input;
using Rounds.Engine.Core;

namespace Rounds.Desktop.Tests;

public class PointerEventQueueTests
{
    private static readonly Vector2 At = new(100, 200);

    [Fact]
    public void A_press_and_release_inside_one_frame_reach_the_world_as_a_tap()
    {
        using var world = new World(new WorldOptions());
        var queue = new PointerEventQueue();
        queue.Enqueue(true, At);
        queue.Enqueue(false, At);

        queue.FeedFrame(world.Input, At);
        world.RunFrame(1f / 10f);

        Assert.True(world.Input.Down);
        Assert.True(world.Input.Up);
        Assert.Equal(At, world.Input.PressPosition);
        Assert.Equal(0, queue.Pending);
    }

    [Fact]
    public void Two_clicks_inside_one_slow_frame_become_taps_on_two_frames_in_order()
    {
        using var world = new World(new WorldOptions());
        var queue = new PointerEventQueue();
        var second = new Vector2(700, 900);
        queue.Enqueue(true, At);
        queue.Enqueue(false, At);
        queue.Enqueue(true, second);
        queue.Enqueue(false, second);

        var taps = new List<Vector2>();
        // The third frame has no events left, so it would expose a tap reported twice.
        for (var frame = 0; frame < 3; frame++)
        {
            // The pointer is already at the second spot, so the first tap can only get its
            // position from its queued event.
            queue.FeedFrame(world.Input, second);
            world.RunFrame(1f / 10f);
            if (world.Input.Down && world.Input.Up) taps.Add(world.Input.PressPosition);
        }

        Assert.Equal([At, second], taps);
    }

    [Fact]
    public void A_held_button_released_and_pressed_again_in_one_frame_releases_first()
    {
        using var world = new World(new WorldOptions());
        var queue = new PointerEventQueue();
        queue.Enqueue(true, At);
        // This frame takes the press alone, leaving the button held for the next step.
        queue.FeedFrame(world.Input, At);
        world.RunFrame(1f / 60f);

        queue.Enqueue(false, At);
        queue.Enqueue(true, At);
        queue.FeedFrame(world.Input, At);
        world.RunFrame(1f / 60f);
        Assert.True(world.Input.Up);
        Assert.False(world.Input.Down);

        // Nothing new is queued here: the press comes from the event held back in the frame
        // before.
        queue.FeedFrame(world.Input, At);
        world.RunFrame(1f / 60f);
        Assert.True(world.Input.Down);
        Assert.True(world.Input.Held);
    }
}
