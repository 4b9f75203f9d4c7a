using Raylib_cs;
using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Hosting;
using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Steps;

namespace Rounds.Bench.Scenes;

/// <summary>
/// One scene script in the real game's window, uncapped, in this process: the script's `mark` lines
/// say which frames belong to which scene, and `window-shot PATH` saves what the window shows. Run by the report in a process of its own.
/// </summary>
public static class SceneRun
{
    /// <param name="sampleAllocations">Also print which types the garbage of each segment is made of.</param>
    /// <param name="levelsDir">A folder of level files played on top of the built-in ones.</param>
    public static int Run(string scriptFile, string dataDir, bool sampleAllocations = false, string? levelsDir = null)
    {
        using var sampler = sampleAllocations ? new AllocationSampler() : null;
        var options = new DesktopOptions { DataDir = dataDir, Seed = 1, ScriptFile = scriptFile, TargetFps = 0, LevelsDir = levelsDir };
        using var session = GameSession.Start(options);
        var recorder = new FrameRecorder(new TransitionWatch(session.World));
        ScriptCommands.Of(session.World).Register("mark", a =>
        {
            a.RequireCount(1, "NAME|-");
            var name = a.Tokens[0];
            return new ActionStep(_ =>
            {
                recorder.Mark(name);
                sampler?.Mark(name);
                return null;
            });
        });
        // What the player sees: the window's own pixels, for comparing pictures between builds.
        ScriptCommands.Of(session.World).Register("window-shot", a =>
        {
            var path = a.Name("PATH");
            return new ActionStep(_ =>
            {
                var image = Raylib.LoadImageFromScreen();
                var saved = Raylib.ExportImage(image, path);
                Raylib.UnloadImage(image);
                return saved ? null : $"could not write {path}";
            });
        });
        var script = session.LoadScript(scriptFile);
        var code = WindowRun.Run(session, options, script, recorder.FrameDone);
        recorder.Print(Console.Out);
        sampler?.Print(Console.Out);
        return code;
    }
}
