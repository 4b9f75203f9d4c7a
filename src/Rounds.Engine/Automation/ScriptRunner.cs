using Rounds.Engine.Core;
using Rounds.Engine.Hosting;

namespace Rounds.Engine.Automation;

/// <summary>
/// Runs a script against a world, one frame at a time: the host calls <see cref="BeforeFrame"/> before
/// each <see cref="World.RunFrame"/>, in a window or headless alike. While a runner is active it owns
/// the pointer: it feeds the scripted pointer every frame in place of the mouse.
/// </summary>
public sealed class ScriptRunner
{
    private readonly World _world;
    private readonly Script _script;
    private readonly ScriptContext _context;
    private int _index;
    private bool _stepStarted;
    private double _stepStart;

    public ScriptRunner(World world, Script script, Action<string>? screenshot = null)
    {
        _world = world;
        _script = script;
        Pointer = new ScriptPointer();
        Pointer.MoveTo(world.Input.Position);
        _context = new ScriptContext(world, Pointer, screenshot);
    }

    public ScriptPointer Pointer { get; }

    public bool IsFinished => Result is not null;

    /// <summary>Set once the script has ended: passed, failed on a line, or aborted by the host.</summary>
    public ScriptResult? Result { get; private set; }

    /// <summary>The line being run, or null once finished.</summary>
    public ScriptLine? CurrentLine => IsFinished || _index >= _script.Lines.Count ? null : _script.Lines[_index];

    /// <summary>Parses <paramref name="text"/> with the world's commands and runs it headless (tests).</summary>
    /// <exception cref="ScriptRefusedException">A line cannot be parsed.</exception>
    public static ScriptResult RunHeadless(World world, string text, double maxSeconds, float frameTime = HeadlessHost.FrameTime)
        => new ScriptRunner(world, Script.Parse(text, ScriptCommands.Of(world))).RunHeadless(maxSeconds, frameTime);

    /// <summary>
    /// Steps the world at fixed frames of <paramref name="frameTime"/> (1/60 s unless told) until the script
    /// ends or <paramref name="maxSeconds"/> of frames have run.
    /// </summary>
    public ScriptResult RunHeadless(double maxSeconds, float frameTime = HeadlessHost.FrameTime)
    {
        var maxFrames = (long)Math.Ceiling(maxSeconds / frameTime);
        HeadlessHost.Run(_world, this, maxFrames, frameTime: frameTime);
        if (!IsFinished) Abort($"still running after {maxSeconds:0.###} s of frames");
        return Result!;
    }

    /// <summary>Advances the script as far as it can go before the next frame, then feeds the pointer.</summary>
    public void BeforeFrame()
    {
        if (IsFinished) return;
        while (_index < _script.Lines.Count)
        {
            var line = _script.Lines[_index];
            if (!_stepStarted)
            {
                _stepStarted = true;
                _stepStart = _world.Time.UnscaledTimeSinceStart;
                _context.Tick = 0; // lines are not echoed: a long script would fill the log; a failure names its line
            }
            _context.Elapsed = _world.Time.UnscaledTimeSinceStart - _stepStart;
            var status = line.Step.Tick(_context);
            _context.Tick++;
            if (status.State == StepState.Running) break;
            if (status.State == StepState.Failed)
            {
                Fail(line, status.Failure ?? "failed");
                return;
            }
            _index++;
            _stepStarted = false;
        }
        if (_index >= _script.Lines.Count)
        {
            Result = new ScriptResult(true, $"script passed ({_script.Lines.Count} commands)");
            _world.Log.Info(Result.Message);
            return;
        }
        Pointer.FeedTo(_world.Input);
    }

    /// <summary>Ends the script as failed on the current line (window closed, frame limit reached).</summary>
    public void Abort(string reason)
    {
        if (IsFinished) return;
        if (CurrentLine is { } line) Fail(line, reason);
        else Finish(new ScriptResult(false, $"script failed: {reason}"));
    }

    private void Fail(ScriptLine line, string reason) =>
        Finish(new ScriptResult(false, $"script failed at line {line.Number}: {line.Text}: {reason}", line));

    private void Finish(ScriptResult result)
    {
        Result = result;
        _world.Log.Error(result.Message);
    }
}
