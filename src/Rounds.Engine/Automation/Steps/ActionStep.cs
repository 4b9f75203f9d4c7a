namespace Rounds.Engine.Automation.Steps;

/// <summary>
/// A command that does one thing at once, for subsystems' own commands: the action returns null when
/// done, or the reason it could not run.
/// </summary>
public sealed record ActionStep(Func<ScriptContext, string?> Action) : IScriptStep
{
    public StepStatus Tick(ScriptContext context) =>
        Action(context) is { } failure ? StepStatus.Failed(failure) : StepStatus.Done;
}
