using System.Globalization;
using System.Numerics;
using System.Text;
using Rounds.Engine.Core;
using Rounds.Engine.Input;

namespace Rounds.Engine.Automation;

/// <summary>
/// Writes what the world's input did, frame by frame, as a script of raw input lines (<c>pointer</c>,
/// <c>keydown</c>, <c>keyup</c>, <c>frames</c>). Played headless with the same seed, where every frame
/// is 1/60 s as it was while recording, it brings the game to the same state: a bug report that replays.
/// Call <see cref="AfterFrame"/> after each frame; the text grows in memory and is written once at the end.
/// </summary>
public sealed class InputRecorder
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] KeyNames = Array.ConvertAll(Keys, k => k.ToString().ToLowerInvariant());
    private readonly StringBuilder _script = new();
    private readonly bool[] _keysHeld = new bool[Keys.Length];
    private long _frame;
    private long _lastWrittenFrame;

    public InputRecorder(int seed) =>
        _script.Append(CultureInfo.InvariantCulture, $"# recorded input; replay with: --headless --seed {seed} --script FILE\n");

    /// <summary>The script so far, running to the last recorded frame.</summary>
    public string Text => _script.ToString()
        + (_frame > _lastWrittenFrame ? $"frames {_frame - _lastWrittenFrame}\n" : "")
        + $"# end of recording after {_frame} frames\n";

    public void AfterFrame(World world)
    {
        var pointer = world.Input;
        if (pointer.Down) Line($"pointer down {Point(pointer.PressPosition)}");
        if (pointer.Up) Line($"pointer up {Point(pointer.Position)}");
        else if (pointer is { Held: true, Down: false } && pointer.Delta != Vector2.Zero) Line($"pointer move {Point(pointer.Position)}");
        for (var i = 0; i < Keys.Length; i++)
        {
            var key = Keys[i];
            var name = KeyNames[i];
            var pressed = world.Keys.WasPressed(key);
            var held = world.Keys.IsHeld(key);
            if (pressed) Line($"keydown {name}");
            if (!held && (pressed || _keysHeld[i])) Line($"keyup {name}");
            _keysHeld[i] = held;
        }
        _frame++;
    }

    private void Line(string text)
    {
        // Lines belong before the frame they happened in: frames pass up to it first.
        if (_frame > _lastWrittenFrame) _script.Append(CultureInfo.InvariantCulture, $"frames {_frame - _lastWrittenFrame}\n");
        _lastWrittenFrame = _frame;
        _script.Append(text).Append('\n');
    }

    // Exact float text, so the replay presses where the recording did to the last bit.
    private static string Point(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:R} {p.Y:R}");
}
