using Raylib_cs;
using Rounds.Desktop.Audio;
using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Input;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Audio;
using Rounds.Engine.Automation;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// The game in a resizable portrait window, mouse as touch: each frame the mouse (or the script) and
/// the keys go to the world, the world runs, and the renderer draws it letterboxed.
/// </summary>
public static class WindowRun
{
    private const int TargetFps = 60;

    public static int Run(GameSession session, DesktopOptions options, Script? script)
    {
        var world = session.World;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Rounds");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetTargetFPS(TargetFps); // vsync is not honoured everywhere (Xvfb)
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var closeRequested = false;
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; closeRequested = true; };
        Console.CancelKeyPress += onCancel;
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var renderer = new FrameRenderer(assets, session.Log);
        var audio = new RaylibAudioBackend(world.Time, session.Log) { MasterVolume = world.Audio().MasterVolume };
        world.Services.Set<IAudioBackend>(audio);
        try
        {
            var runner = script is null ? null : new ScriptRunner(world, script, renderer.SaveCanvasPng);
            var pause = new PauseTracker();
            var mouse = new MouseFeed(session.Log);
            using var pausedOverlay = new PausedOverlay(assets);
            Action draw = () =>
            {
                Raylib.BeginDrawing();
                renderer.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Raylib.EndDrawing();
            };
            var maxFrames = options.Frames ?? long.MaxValue;
            long frames = 0;
            while (!closeRequested && !Raylib.WindowShouldClose() && frames < maxFrames)
            {
                if (runner is null) pause.Update(world);
                if (pause.IsPaused)
                {
                    mouse.DropPending(); // the click that brings focus back is not a tap
                    Raylib.BeginDrawing();
                    renderer.Draw(world, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    pausedOverlay.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    Raylib.EndDrawing();
                    continue;
                }
                if (runner is null) mouse.Feed(world.Input);
                else
                {
                    runner.BeforeFrame();
                    if (runner.IsFinished) break;
                }
                KeyboardFeed.Feed(world.Keys);
                world.RunFrame(Raylib.GetFrameTime(), draw);
                frames++;
            }
            if (runner is null) return ExitCodes.Ok;
            runner.Abort(frames >= maxFrames ? "frame limit reached" : "window closed before the script finished");
            return runner.Result!.ExitCode;
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
            renderer.Dispose();
            audio.Dispose();
            Raylib.CloseWindow();
        }
    }
}
