namespace Rounds.Engine.Automation.Steps;

/// <summary>
/// <c>press NAME</c>: clicks the active button of that name, as a tap on it would; fails if it cannot be
/// clicked. The click is delivered in the next frame's UI phase, where a tap's would be, so behaviours
/// created in the frame before have started by then.
/// </summary>
public sealed record PressStep(string ButtonName) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        if (context.Tick > 0) return StepStatus.Done;
        var button = context.World.UI.FindButton(ButtonName);
        if (button is null) return StepStatus.Failed($"no active button named '{ButtonName}'");
        if (!button.CanClick) return StepStatus.Failed($"button '{ButtonName}' is not interactable");
        context.World.UI.QueueClick(button);
        return StepStatus.Running;
    }
}
