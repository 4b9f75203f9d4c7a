namespace Rounds.Engine.Automation.Steps;

/// <summary>
/// One raw input change, applied before the next frame with no time passing: <c>pointer down|move|up X Y</c>,
/// <c>keydown NAME</c>, <c>keyup NAME</c>. Recorded sessions are written in these.
/// </summary>
public sealed record InputEventStep(Action<ScriptContext> Apply) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        Apply(context);
        return StepStatus.Done;
    }

    public static InputEventStep ParsePointer(ScriptArguments a)
    {
        a.RequireCount(3, "down|move|up X Y");
        var at = a.Point(1);
        return a.Tokens[0] switch
        {
            "down" => new InputEventStep(c => c.Pointer.Press(at)),
            "move" => new InputEventStep(c => c.Pointer.MoveTo(at)),
            "up" => new InputEventStep(c => { c.Pointer.MoveTo(at); c.Pointer.Release(); }),
            var other => throw new ScriptFormatException($"pointer goes down, move or up, not '{other}'"),
        };
    }

    public static InputEventStep ParseKey(ScriptArguments a, bool held)
    {
        var key = KeyStep.Parse(a).Key;
        return new InputEventStep(c => c.World.Keys.Feed(key, held));
    }
}
