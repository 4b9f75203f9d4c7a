using Raylib_cs;
using Rounds.Desktop.Audio;
using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Input;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Audio;
using Rounds.Engine.Automation;
using Rounds.Engine.Hosting;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// The game in a resizable portrait window, mouse as touch: each frame the mouse (or the script) and
/// the keys go to the world, the world runs, and the renderer draws it letterboxed. While the
/// application is paused the world runs no frame and the window says so.
/// </summary>
public static class WindowRun
{
    /// <summary>Runs the window until it closes, the script ends or the frame limit; <paramref name="afterFrame"/> sees each frame end.</summary>
    public static int Run(GameSession session, DesktopOptions options, Script? script, Action? afterFrame = null)
    {
        var world = session.World;
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var fonts = new FontSet(assets, session.Log); // its glyphs are rasterised while the window opens
        using var window = new DesktopWindow(options, session.DataDir, session.Log);
        var closeRequested = false;
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; closeRequested = true; };
        Console.CancelKeyPress += onCancel;
        var renderer = new FrameRenderer(fonts, session.Log);
        var audio = new RaylibAudioBackend(world.Time, session.Log) { MasterVolume = world.Audio().MasterVolume };
        world.Services.Set<IAudioBackend>(audio);
        try
        {
            var runner = script is null ? null : new ScriptRunner(world, script, renderer.SaveCanvasPng);
            var pause = new PauseTracker();
            var mouse = new MouseFeed(session.Log);
            var keyboard = new KeyboardFeed();
            using var pausedOverlay = new PausedOverlay(assets);
            using var readout = new FrameTimeReadout(assets);
            var paused = false;
            var recorder = options.RecordFile is null ? null : new InputRecorder(session.Seed);
            if (recorder is not null) session.Log.Info($"recording input: every frame runs 1/60 s of game time, as a headless replay will");
            Action draw = () =>
            {
                Raylib.BeginDrawing();
                renderer.Draw(world, window.Width, window.Height);
                if (paused) pausedOverlay.Draw(window.Width, window.Height);
                readout.Draw(window.Height);
                Raylib.EndDrawing();
                readout.Stats.Add(Raylib.GetFrameTime());
                window.FrameDrawn();
            };
            var maxFrames = options.Frames ?? long.MaxValue;
            long frames = 0;
            while (!closeRequested && !Raylib.WindowShouldClose() && frames < maxFrames)
            {
                if (runner is null) pause.Update(world);
                keyboard.Feed(world.Keys);
                if (keyboard.ToggleFullscreen) window.ToggleFullscreen();
                if (keyboard.ToggleFrameTime) readout.Stats.Toggle();
                paused = pause.IsPaused;
                if (paused)
                {
                    mouse.DropPending(); // the click that brings focus back is not a tap
                    draw();
                    continue;
                }
                if (runner is null) mouse.Feed(world.Input);
                else
                {
                    runner.BeforeFrame();
                    if (runner.IsFinished) break;
                }
                world.RunFrame(recorder is null ? Raylib.GetFrameTime() : HeadlessHost.FrameTime, draw);
                recorder?.AfterFrame(world);
                if (frames++ == WindowSpareTime.AfterFrames) StartBackgroundWork(world);
                afterFrame?.Invoke();
            }
            if (recorder is not null) SaveRecording(recorder, options.RecordFile!, session.Log);
            if (runner is null) return ExitCodes.Ok;
            runner.Abort(frames >= maxFrames ? "frame limit reached" : "window closed before the script finished");
            return runner.Result!.ExitCode;
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
            renderer.Dispose();
            audio.Dispose();
        }
    }

    // On workers once the window has shown a while, so neither the first frames nor a first play waits: the
    // sounds (a clip played before then is worked out when first played) and the renderer's batching code.
    private static void StartBackgroundWork(Rounds.Engine.Core.World world)
    {
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        Task.Run(sounds.RenderAll);
        Task.Run(BatchingRehearsal.Run);
    }

    private static void SaveRecording(InputRecorder recorder, string path, Rounds.Engine.Log log)
    {
        try
        {
            File.WriteAllText(path, recorder.Text);
            log.Info($"input recorded to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path}: the recording could not be written ({e.Message})");
        }
    }
}
