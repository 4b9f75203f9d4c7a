namespace Rounds.Engine.Automation.Steps;

/// <summary><c>frames N</c>: lets exactly N frames pass, whatever their length (recorded input replays on the frame it happened).</summary>
public sealed record FramesStep(int Count) : IScriptStep
{
    public StepStatus Tick(ScriptContext context) => context.Tick >= Count ? StepStatus.Done : StepStatus.Running;

    public static FramesStep Parse(ScriptArguments a)
    {
        a.RequireCount(1, "N");
        return int.TryParse(a.Tokens[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? new FramesStep(n)
            : throw new ScriptFormatException($"frames takes a whole number of frames, not '{a.Tokens[0]}'");
    }
}
