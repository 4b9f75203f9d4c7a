/*
 * Evaluates the condition once against the current snapshot and settles in that tick, so a
 * condition not yet true fails instead of waiting.
 */
using Rounds.Engine.Automation.Conditions;

namespace Rounds.Engine.Automation.Steps;

/// <summary><c>expect EXPR</c>: the condition holds now.</summary>
public sealed record ExpectStep(ICondition Condition) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        var result = Condition.Evaluate(context.World.Snapshot);
        return result.Holds ? StepStatus.Done : StepStatus.Failed($"actual {result.Actual}");
    }
}
