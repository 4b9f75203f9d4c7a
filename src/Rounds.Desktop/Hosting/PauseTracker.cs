using Raylib_cs;
using Rounds.Engine.Core;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// Minimising the window or moving focus away pauses the application; coming back resumes it.
/// Focus counts only once the window has had it, so a display without a window manager (Xvfb),
/// where the window may never be focused, does not start the game paused. A script run never
/// pauses: it drives the game whatever has focus.
/// </summary>
public sealed class PauseTracker
{
    private bool _everFocused;
    private bool _paused;

    /// <summary>While true the world's clock stands still: the host draws but runs no frame.</summary>
    public bool IsPaused => _paused;

    public void Update(World world)
    {
        var focused = Raylib.IsWindowFocused();
        _everFocused |= focused;
        var paused = Raylib.IsWindowMinimized() || (_everFocused && !focused);
        if (paused == _paused) return;
        _paused = paused;
        world.Log.Info(paused ? "application paused" : "application resumed");
        world.NotifyApplicationPause(paused);
    }
}
