/*
 * Checks that input recorded from a live world can be replayed as a script with the same effect.
 * One world is fed clicks, drags and keys while an InputRecorder writes them down; a second world
 * with the same seed runs the recorder's text. A behaviour in each world logs what it saw frame by
 * frame, and the two logs must be equal.
 */
using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Input;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Automation;

public class InputRecorderTests
{
    /// <summary>What the world's behaviours saw of the input, one line a frame that had any.</summary>
    private sealed class InputLog : Behaviour
    {
        public List<string> Seen { get; } = new();

        /// <summary>
        /// Frames without input leave no line, but each line carries its frame number, so a replay
        /// that is a frame late does not match. In the keys, ! means pressed in this frame and _
        /// means held.
        /// </summary>
        protected override void Update()
        {
            var p = World.Input;
            var keys = string.Join(",", Enum.GetValues<Key>().Where(k => World.Keys.WasPressed(k) || World.Keys.IsHeld(k))
                .Select(k => $"{k}{(World.Keys.WasPressed(k) ? "!" : "")}{(World.Keys.IsHeld(k) ? "_" : "")}"));
            if (p.Down || p.Up || p.Held || keys.Length > 0)
                Seen.Add($"{World.Time.FrameCount}: down={p.Down} up={p.Up} held={p.Held} at={p.Position} keys={keys}");
        }
    }

    private static (World World, InputLog Log) NewWorld()
    {
        var world = new World(new WorldOptions { Seed = 7 });
        return (world, world.CreateObject("log").AddComponent<InputLog>());
    }

    [Fact]
    public void A_recorded_session_replays_frame_for_frame()
    {
        var (live, liveLog) = NewWorld();
        var recorder = new InputRecorder(seed: 7);
        var drive = new WorldDriver(live);
        // The order matters: input is fed before the frame that uses it, and the recorder looks at
        // the world after that frame.
        void Step(Action feed)
        {
            feed();
            drive.Step();
            recorder.AfterFrame(live);
        }
        // Fractional positions show whether the recorded text keeps coordinates exactly, as the
        // logs are compared as strings.
        var a = new Vector2(100.25f, 200.5f);
        var b = new Vector2(900.125f, 1500f);
        Step(() => { });
        Step(() => { live.Input.Feed(true, a); live.Input.Feed(false, a); }); // a click inside one frame
        Step(() => { });
        Step(() => live.Input.Feed(true, a)); // a drag
        Step(() => live.Input.Feed(true, Vector2.Lerp(a, b, 0.5f)));
        Step(() => live.Input.Feed(true, b));
        Step(() => live.Input.Feed(false, b));
        Step(() => { live.Keys.Feed(Key.Enter, true); live.Keys.Feed(Key.Enter, false); }); // a key tap inside one frame
        Step(() => live.Keys.Feed(Key.Space, true)); // a key held for two frames
        Step(() => { });
        Step(() => live.Keys.Feed(Key.Space, false));
        for (var i = 0; i < 5; i++) Step(() => { });

        var (replay, replayLog) = NewWorld();
        var result = ScriptRunner.RunHeadless(replay, recorder.Text, 10);

        Assert.True(result.Passed, result.Message);
        // Without this, two empty logs would count as a match.
        Assert.NotEmpty(liveLog.Seen);
        Assert.Equal(liveLog.Seen, replayLog.Seen);
        live.Dispose();
        replay.Dispose();
    }

    [Fact]
    public void Raw_input_lines_are_checked_like_every_script_line()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        // One mistake to a line: an unknown pointer action, a negative frame count and an unknown
        // key. Three errors show that parsing goes on after the first.
        var e = Assert.Throws<ScriptRefusedException>(() => Script.Parse("pointer sideways 1 2\nframes -3\nkeydown f99", ScriptCommands.Of(world)));
        Assert.Equal(3, e.Errors.Count);
    }
}
