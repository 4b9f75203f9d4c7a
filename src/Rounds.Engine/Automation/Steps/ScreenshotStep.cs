namespace Rounds.Engine.Automation.Steps;

/// <summary>
/// <c>screenshot PATH</c>: saves the last drawn frame as a PNG (relative paths from the working
/// folder). Headless there is nothing drawn, so it is logged as skipped and passes.
/// </summary>
public sealed record ScreenshotStep(string Path) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        var full = System.IO.Path.GetFullPath(Path);
        if (context.Screenshot is null)
        {
            context.World.Log.Info($"screenshot {full} skipped: no window (headless)");
            return StepStatus.Done;
        }
        if (context.World.Time.FrameCount == 0) return StepStatus.Running; // nothing drawn yet
        try
        {
            var folder = System.IO.Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.Delete(full); // a stale file must not pass for a screenshot that failed
            context.Screenshot(full);
            if (!File.Exists(full)) return StepStatus.Failed($"no screenshot was written to {full}");
        }
        catch (Exception e)
        {
            return StepStatus.Failed($"could not save {full}: {e.Message}");
        }
        context.World.Log.Info($"screenshot saved to {full}");
        return StepStatus.Done;
    }
}
