namespace Rounds.Engine.Automation;

/// <summary>What a step reports after a tick: still running, done, or failed with a reason.</summary>
public readonly record struct StepStatus(StepState State, string? Failure = null)
{
    public static readonly StepStatus Running = new(StepState.Running);
    public static readonly StepStatus Done = new(StepState.Done);
    public static StepStatus Failed(string reason) => new(StepState.Failed, reason);
}

public enum StepState { Running, Done, Failed }
