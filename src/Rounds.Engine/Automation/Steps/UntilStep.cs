using Rounds.Engine.Automation.Conditions;

namespace Rounds.Engine.Automation.Steps;

/// <summary><c>until EXPR TIMEOUT</c>: waits, checking before every frame, until the condition holds; fails after TIMEOUT real seconds.</summary>
public sealed record UntilStep(ICondition Condition, float Timeout) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        var result = Condition.Evaluate(context.World.Snapshot);
        if (result.Holds) return StepStatus.Done;
        if (context.Elapsed + TimeTolerance.Seconds >= Timeout)
            return StepStatus.Failed($"timed out after {Timeout:0.###} s, actual {result.Actual}");
        return StepStatus.Running;
    }
}
