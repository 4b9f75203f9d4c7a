using System.Numerics;
using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>`dog tap COUNT`: quick taps in the middle of the screen, one frame down and one up each, stopping early once the bar is full.</summary>
public sealed class DogTapsStep(int count) : IScriptStep
{
    /// <summary>Reads `dog tap COUNT`.</summary>
    public static IScriptStep Parse(ScriptArguments a)
    {
        a.RequireCount(2, "tap COUNT");
        if (a.Tokens[0] != "tap") throw new ScriptFormatException($"dog knows only 'tap', not '{a.Tokens[0]}'");
        if (!int.TryParse(a.Tokens[1], out var count) || count < 1) throw new ScriptFormatException($"dog tap needs a positive count, not '{a.Tokens[1]}'");
        return new DogTapsStep(count);
    }

    public static readonly Vector2 TapPoint = new(540f, 960f);
    private int _taps;

    public StepStatus Tick(ScriptContext context)
    {
        if (context.Tick == 0) _taps = 0;
        var pointer = context.Pointer;
        if (pointer.Held)
        {
            pointer.Release();
            return StepStatus.Running;
        }
        if (_taps == count || context.World.FindFirstObjectByType<DogController>() is { IsCompleted: true }) return StepStatus.Done;
        pointer.Press(TapPoint);
        _taps++;
        return StepStatus.Running;
    }
}
