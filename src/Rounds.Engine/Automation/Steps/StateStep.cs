/*
 * Captures the snapshot sections, serialises them with SnapshotJson and overwrites the target
 * file, all within one tick.
 */
namespace Rounds.Engine.Automation.Steps;

/// <summary><c>state PATH</c>: writes the whole snapshot as JSON (relative paths from the working folder).</summary>
public sealed record StateStep(string Path) : IScriptStep
{
    public StepStatus Tick(ScriptContext context)
    {
        var full = System.IO.Path.GetFullPath(Path);
        try
        {
            var folder = System.IO.Path.GetDirectoryName(full);
            // WriteAllText does not create missing folders.
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllText(full, SnapshotJson.Write(context.World.Snapshot.Capture()) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // File and permission errors fail the step with a reason; other exceptions pass to the
            // caller.
            return StepStatus.Failed($"could not write {full}: {e.Message}");
        }
        context.World.Log.Info($"script state written to {full}");
        return StepStatus.Done;
    }
}
