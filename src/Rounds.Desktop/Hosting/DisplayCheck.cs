namespace Rounds.Desktop.Hosting;

/// <summary>Opening a window with no display kills the process inside the native library, so ask first.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    public const string NoDisplayMessage =
        "No display found (DISPLAY and WAYLAND_DISPLAY are not set), so no window can open.\n" +
        "Run without a window with --headless, or under a virtual display: xvfb-run dotnet run --project src/Rounds.Desktop";
}
