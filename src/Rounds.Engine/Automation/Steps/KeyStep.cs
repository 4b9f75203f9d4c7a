using Rounds.Engine.Input;

namespace Rounds.Engine.Automation.Steps;

/// <summary>Taps a key: down for one frame, up the next; done once a frame has seen the release.</summary>
public sealed record KeyStep(Key Key) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        switch (context.Tick)
        {
            case 0:
                context.World.Keys.Feed(Key, true);
                return StepStatus.Running;
            case 1:
                context.World.Keys.Feed(Key, false);
                return StepStatus.Running;
            default:
                return StepStatus.Done;
        }
    }

    /// <summary>The key a script names, in any case: enter, escape, space, left, right, up, down, f12.</summary>
    public static KeyStep Parse(ScriptArguments a)
    {
        a.RequireCount(1, "NAME");
        return Enum.TryParse<Key>(a.Tokens[0], ignoreCase: true, out var key) && Enum.IsDefined(key)
            ? new KeyStep(key)
            : throw new ScriptFormatException($"no key named '{a.Tokens[0]}' (keys: {string.Join(", ", Enum.GetNames<Key>()).ToLowerInvariant()})");
    }
}
