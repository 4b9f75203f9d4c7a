using Raylib_cs;
using Rounds.Desktop.Audio;
using Rounds.Desktop.CommandLine;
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
    /// <summary>Runs the window until it closes, the script ends or the frame limit; <paramref name="afterFrame"/> sees each frame end.</summary>
    public static int Run(GameSession session, DesktopOptions options, Script? script, Action? afterFrame = null)
    {
        var world = session.World;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Rounds");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetTargetFPS(options.TargetFps); // vsync is not honoured everywhere (Xvfb)
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var closeRequested = false;
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; closeRequested = true; };
        Console.CancelKeyPress += onCancel;
        var renderer = new FrameRenderer(Path.Combine(AppContext.BaseDirectory, "assets"), session.Log);
        var audio = new RaylibAudioBackend(world.Time, session.Log) { MasterVolume = world.Audio().MasterVolume };
        world.Services.Set<IAudioBackend>(audio);
        try
        {
            var runner = script is null ? null : new ScriptRunner(world, script, renderer.SaveCanvasPng);
            var pause = new PauseTracker();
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
                pause.Update(world);
                if (runner is null) FeedMouse(world.Input);
                else
                {
                    runner.BeforeFrame();
                    if (runner.IsFinished) break;
                }
                KeyboardFeed.Feed(world.Keys);
                world.RunFrame(Raylib.GetFrameTime(), draw);
                frames++;
                afterFrame?.Invoke();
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

    private static void FeedMouse(Rounds.Engine.Input.PointerInput pointer)
    {
        var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        pointer.Feed(Raylib.IsMouseButtonDown(MouseButton.Left), box.WindowToCanvas(Raylib.GetMousePosition()));
    }
}
