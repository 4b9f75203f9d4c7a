namespace Rounds.Engine.Automation.Steps;

/// <summary><c>press NAME</c>: clicks the active button of that name, as a tap on it would; fails if it cannot be clicked.</summary>
public sealed record PressStep(string ButtonName) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        var button = context.World.UI.FindButton(ButtonName);
        if (button is null) return StepStatus.Failed($"no active button named '{ButtonName}'");
        if (!button.CanClick) return StepStatus.Failed($"button '{ButtonName}' is not interactable");
        button.Click();
        return StepStatus.Done;
    }
}
