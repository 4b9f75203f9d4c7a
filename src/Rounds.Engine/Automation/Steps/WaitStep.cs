namespace Rounds.Engine.Automation.Steps;

/// <summary><c>wait S</c>: lets S real seconds of frames pass.</summary>
public sealed record WaitStep(float Seconds) : IScriptStep
{
    public StepStatus Tick(ScriptContext context) =>
        context.Elapsed + TimeTolerance.Seconds >= Seconds ? StepStatus.Done : StepStatus.Running;
}
