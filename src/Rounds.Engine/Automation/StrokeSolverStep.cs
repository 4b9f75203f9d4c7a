namespace Rounds.Engine.Automation;

/// <summary>
/// A script step that plays stroke after stroke (a solver dragging piece after piece) until its goal
/// holds, and fails once its time is up. Subclasses plan the next stroke; this runs the one under way.
/// </summary>
public abstract class StrokeSolverStep(double timeoutSeconds) : IScriptStep
{
    protected PointerStroke Stroke { get; } = new();

    /// <summary>What did not happen in time, for the failure ("the shelf was not sorted").</summary>
    protected abstract string Unfinished { get; }

    public StepStatus Tick(ScriptContext context)
    {
        if (context.Tick == 0)
        {
            Stroke.Cancel();
            Restart();
        }
        if (Stroke.IsActive)
        {
            Stroke.Tick(context.Pointer, context.Elapsed);
            return StepStatus.Running;
        }
        if (context.Elapsed >= timeoutSeconds) return StepStatus.Failed($"{Unfinished} within {timeoutSeconds:0} s");
        return Plan(context);
    }

    /// <summary>Called when the step starts, to clear what a previous run left.</summary>
    protected virtual void Restart() { }

    /// <summary>Between strokes: done, still waiting, or the next stroke begun on <see cref="Stroke"/>.</summary>
    protected abstract StepStatus Plan(ScriptContext context);
}
