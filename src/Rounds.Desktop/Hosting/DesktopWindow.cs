using System.Numerics;
using Raylib_cs;
using Rounds.Desktop.CommandLine;
using Rounds.Engine;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// The game's window: opens where it was last time (unless the command line says otherwise),
/// stays hidden until its first frame is drawn so no black or wrongly sized frame shows, toggles
/// full screen, and remembers its place when it closes.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly string _dataDir;
    private readonly Log _log;
    private bool _fullscreen;
    private bool _shown;
    private WindowPlacement _windowed;

    public DesktopWindow(DesktopOptions options, string dataDir, Log log)
    {
        _dataDir = dataDir;
        _log = log;
        var saved = WindowPlacement.Load(dataDir, log);
        _windowed = options.SizeGiven || saved is null
            ? new WindowPlacement { Width = options.Width, Height = options.Height }
            : saved with { Fullscreen = false };
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        OpenInScreenshotsFolder(() => Raylib.InitWindow(_windowed.Width, _windowed.Height, "Rounds"));
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetTargetFPS(options.TargetFps); // vsync is not honoured everywhere (Xvfb)
        if (_windowed is { X: { } x, Y: { } y } && IsOnSomeMonitor(x, y)) Raylib.SetWindowPosition(x, y);
        if (options.Fullscreen || (!options.SizeGiven && saved?.Fullscreen == true)) ToggleFullscreen();
    }

    /// <summary>Where F12 screenshots go: a folder of the data folder, never the folder the game was started from.</summary>
    public string ScreenshotsFolder => Path.Combine(_dataDir, "screenshots");

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Call after each drawn frame: the first one makes the window visible.</summary>
    public void FrameDrawn()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) _log.Info($"Screenshot (F12) saved in {ScreenshotsFolder}");
        if (_shown) return;
        _shown = true;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public void ToggleFullscreen()
    {
        if (!_fullscreen) _windowed = CurrentWindowed();
        Raylib.ToggleBorderlessWindowed();
        _fullscreen = !_fullscreen;
    }

    public void Dispose()
    {
        var placement = _fullscreen ? _windowed with { Fullscreen = true } : CurrentWindowed();
        placement.Save(_dataDir, _log);
        Raylib.CloseWindow();
    }

    private static WindowPlacement CurrentWindowed()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement { X = (int)at.X, Y = (int)at.Y, Width = Raylib.GetScreenWidth(), Height = Raylib.GetScreenHeight() };
    }

    private static bool IsOnSomeMonitor(int x, int y)
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            var size = new Vector2(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            if (x >= origin.X && y >= origin.Y && x < origin.X + size.X - 40 && y < origin.Y + size.Y - 40) return true;
        }
        return false;
    }

    // Raylib saves its F12 screenshots in the working folder as it was when the window opened.
    private void OpenInScreenshotsFolder(Action open)
    {
        var working = Environment.CurrentDirectory;
        try
        {
            Directory.CreateDirectory(ScreenshotsFolder);
            Environment.CurrentDirectory = ScreenshotsFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Screenshots folder {ScreenshotsFolder} cannot be used ({e.Message}); F12 screenshots go to {working}.");
        }
        try { open(); }
        finally { Environment.CurrentDirectory = working; }
    }
}
