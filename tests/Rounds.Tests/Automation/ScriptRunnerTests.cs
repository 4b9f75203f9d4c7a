/*
 * Runs scripts against a world without a window and checks what they do to the pointer, the
 * buttons, files and the log, and how failures are reported. Pointer tests step the runner by hand
 * through RecordPointer to see single frames. The others mostly call the fixture's Run and look at
 * the exit code and message, which names the line at fault. Timing is counted in frames of a
 * sixtieth of a second.
 */
using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Automation;

public class ScriptRunnerTests
{
    /// <summary>
    /// A record struct compares by value, so a whole frame can be checked with one Assert.Equal.
    /// </summary>
    private readonly record struct PointerSample(bool Down, bool Held, bool Up, Vector2 Position);

    /// <summary>
    /// Plays a script frame by frame and returns the pointer as it stood after each one. It also
    /// asserts that the script passed, so callers need to check only the samples.
    /// </summary>
    private static List<PointerSample> RecordPointer(World world, string script)
    {
        var runner = new ScriptRunner(world, Script.Parse(script, ScriptCommands.Of(world)));
        var samples = new List<PointerSample>();
        var drive = new WorldDriver(world);
        for (var frame = 0; frame < 200; frame++)
        {
            // BeforeFrame feeds the input that the following step consumes. Checking IsFinished
            // between the two keeps an idle frame out of the samples.
            runner.BeforeFrame();
            if (runner.IsFinished) break;
            drive.Step();
            samples.Add(new(world.Input.Down, world.Input.Held, world.Input.Up, world.Input.Position));
        }
        Assert.True(runner.Result!.Passed, runner.Result.Message);
        return samples;
    }

    [Theory]
    [InlineData("right", 1f)]
    [InlineData("left", -1f)]
    public void Swipe_presses_at_the_centre_moves_400_px_sideways_over_a_fifth_of_a_second_and_releases(string side, float sign)
    {
        using var f = new AutomationFixture();
        var samples = RecordPointer(f.World, $"swipe {side}");

        // Press frame, 11 moving frames, one held at the end point, then the release frame.
        Assert.Equal(14, samples.Count);
        Assert.Equal(new PointerSample(true, true, false, new(540, 960)), samples[0]);
        // The 400 px are spread over 12 frames, a fifth of a second. Going right, frame 3 is at
        // 540 + 400 * 3 / 12 = 640.
        for (var k = 1; k <= 11; k++)
        {
            Assert.True(samples[k].Held && !samples[k].Down && !samples[k].Up);
            Assert.Equal(540 + sign * 400 * k / 12f, samples[k].Position.X, 2);
            Assert.Equal(960, samples[k].Position.Y);
        }
        Assert.Equal(new PointerSample(false, true, false, new(540 + sign * 400, 960)), samples[12]);
        Assert.Equal(new PointerSample(false, false, true, new(540 + sign * 400, 960)), samples[13]);
    }

    [Fact]
    public void Tap_is_a_press_frame_then_a_release_frame_and_hold_keeps_the_press_for_its_seconds()
    {
        using var f = new AutomationFixture();
        var tap = RecordPointer(f.World, "tap 100 200");
        Assert.Equal([new(true, true, false, new(100, 200)), new(false, false, true, new(100, 200))], tap);

        // Runs in the same world as the tap, so it also needs the tap to have left the pointer
        // released.
        var hold = RecordPointer(f.World, "hold 10 20 0.5");
        Assert.Equal(31, hold.Count); // the release comes half a second (30 frames) after the press
        Assert.All(hold.Take(30), s => Assert.True(s.Held && s.Position == new Vector2(10, 20)));
        Assert.True(hold[^1].Up);
    }

    [Fact]
    public void A_tiny_script_taps_and_presses_buttons_checks_state_and_writes_it()
    {
        using var f = new AutomationFixture();
        var clicks = 0;
        // Counts in the prefs rather than in a local, so that the script can read it as
        // prefs.Plays and the state file shows it.
        f.AddButton("Play", new(540, 300), () => f.World.Prefs.SetInt("Plays", f.World.Prefs.GetInt("Plays") + 1));
        f.AddButton("Count", new(540, 900), () => clicks++);
        f.World.Snapshot.Add("clicks", () => clicks);
        // The folder does not exist yet; the state command has to create it.
        var statePath = Path.Combine(Path.GetTempPath(), $"rounds-state-{Guid.NewGuid():N}", "state.json");

        // In the until line the last number is the timeout in seconds, not part of the condition.
        // The drag from y 280 to 320 stays on the Play button, which covers 250 to 350, so it
        // counts as the second click.
        var result = f.Run($"""
            # two ways to click
            tap 540 300
            press Count
            expect prefs.Plays == 1
            expect clicks == 1
            until frame >= 30 5
            expect visible Play
            drag 540 280 540 320 0.1   # starts and ends on Play: a click
            expect prefs.Plays == 2
            state {statePath}
            screenshot shots/headless.png
            """);

        Assert.True(result.Passed, result.Message);
        Assert.Equal(0, result.ExitCode);
        Assert.Contains("\"Plays\": 2", File.ReadAllText(statePath));
        // Without a window the screenshot command logs that it was skipped and lets the script
        // pass.
        Assert.True(f.World.Log.Contains("skipped: no window (headless)"));
        Directory.Delete(Path.GetDirectoryName(statePath)!, recursive: true);
    }

    /// <summary>
    /// An inactive button is reported as if it did not exist, while one that is active but not
    /// interactable gets its own message.
    /// </summary>
    [Theory]
    [InlineData("press Missing", "no active button named 'Missing'")]
    [InlineData("press Locked", "button 'Locked' is not interactable")]
    [InlineData("press Hidden", "no active button named 'Hidden'")]
    public void Press_fails_on_a_missing_or_disabled_button(string line, string reason)
    {
        using var f = new AutomationFixture();
        var ran = false;
        f.AddButton("Locked", new(100, 100), () => ran = true).Interactable = false;
        f.AddButton("Hidden", new(300, 100), () => ran = true).GameObject.SetActive(false);

        var result = f.Run($"wait 0.1\n{line}\nwait 1");

        Assert.Equal(1, result.ExitCode);
        Assert.Equal(2, result.FailedLine!.Number);
        Assert.Equal($"script failed at line 2: {line}: {reason}", result.Message);
        Assert.False(ran);
    }

    [Fact]
    public void Until_fails_with_the_actual_value_once_its_timeout_has_passed()
    {
        using var f = new AutomationFixture();
        var result = f.Run("until timeScale == 0 0.5\nwait 1");

        Assert.Equal(1, result.ExitCode);
        Assert.Equal("script failed at line 1: until timeScale == 0 0.5: timed out after 0.5 s, actual 1", result.Message);
        // 0.5 s are 30 frames. A higher count would mean that the script went on to the wait after
        // the failure.
        Assert.Equal(30, f.World.Time.FrameCount);
    }

    [Fact]
    public void Lines_are_not_echoed_into_the_log()
    {
        using var f = new AutomationFixture();
        // A thousand waits of zero seconds, so a runner that echoed its lines would fill the log.
        var result = f.Run(string.Concat(Enumerable.Repeat("wait 0 # note-for-the-log\n", 1000)));
        Assert.Equal(0, result.ExitCode);
        Assert.DoesNotContain(f.World.Log.Lines, l => l.Contains("wait 0"));
    }

    [Fact]
    public void Expect_names_the_line_and_the_actual_value()
    {
        using var f = new AutomationFixture();
        f.World.Snapshot.Add("money", () => 90);
        var result = f.Run("wait 0\n\nexpect money == 100");
        Assert.Equal("script failed at line 3: expect money == 100: actual 90", result.Message);
    }

    [Fact]
    public void A_script_still_running_at_the_frame_limit_fails_on_its_line()
    {
        using var f = new AutomationFixture();
        // A wait exactly as long as the limit still passes; only a longer one is cut off.
        Assert.True(f.Run("wait 1", maxSeconds: 1).Passed);
        var result = f.Run("wait 2", maxSeconds: 1);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("line 1: wait 2: still running after 1 s", result.Message);
    }

    [Fact]
    public void A_registered_command_runs_with_the_built_ins()
    {
        using var f = new AutomationFixture();
        var answers = new List<string>();
        // Registered on the world's own commands, because that is where Run looks them up.
        ScriptCommands.Of(f.World).Register("answer", a =>
        {
            a.RequireCount(1, "right|wrong");
            // The argument is read when the line is parsed, while the step adds it to the list
            // when it runs, so the order of the answers is the order of execution.
            var side = a.Tokens[0];
            return new RecordingStep(() => answers.Add(side));
        });
        Assert.True(f.Run("answer right\nwait 0.1\nanswer wrong").Passed);
        Assert.Equal(["right", "wrong"], answers);
    }

    [Fact]
    public void Screenshot_waits_for_a_drawn_frame_and_fails_when_no_file_appears()
    {
        using var f = new AutomationFixture();
        var folder = Path.Combine(Path.GetTempPath(), $"rounds-shot-{Guid.NewGuid():N}");
        var shot = Path.Combine(folder, "a.png");
        Directory.CreateDirectory(folder);
        // A file left from before must not be taken for the new screenshot.
        File.WriteAllText(shot, "stale");
        long frameAtShot = -1;

        // The delegate stands for the window's screenshot call: it notes the frame and writes a
        // file.
        var working = new ScriptRunner(f.World, Script.Parse($"screenshot {shot}", ScriptCommands.Of(f.World)),
            path => { frameAtShot = f.World.Time.FrameCount; File.WriteAllText(path, "png"); });
        Assert.True(working.RunHeadless(1).Passed);
        // Frame 1 means that one frame had been run before the shot was asked for; -1 would mean
        // that it never was.
        Assert.Equal(1, frameAtShot);

        // This delegate writes nothing, yet the file from the first run is still there, so merely
        // finding a file must not count as success.
        var silent = new ScriptRunner(f.World, Script.Parse($"screenshot {shot}", ScriptCommands.Of(f.World)), _ => { });
        Assert.Contains("no screenshot was written", silent.RunHeadless(1).Message);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Reports Done on its first tick, so the action runs once for its script line.
    /// </summary>
    private sealed class RecordingStep(Action action) : IScriptStep
    {
        public StepStatus Tick(ScriptContext context) { action(); return StepStatus.Done; }
    }
}
