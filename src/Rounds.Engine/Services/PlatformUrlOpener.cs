using System.Diagnostics;

namespace Rounds.Engine.Services;

/// <summary>
/// Opens web and store links with the platform's opener. The URL travels as one process argument,
/// never through a shell, and only the schemes below are passed on.
/// </summary>
public sealed class PlatformUrlOpener : IUrlOpener
{
    public static readonly IReadOnlyList<string> AllowedSchemes = ["http", "https", "market"];

    private readonly Log _log;
    private readonly Action<ProcessStartInfo> _start;

    /// <param name="start">Starts the process; tests pass a recorder.</param>
    public PlatformUrlOpener(Log log, Action<ProcessStartInfo>? start = null)
    {
        _log = log;
        _start = start ?? (psi => Process.Start(psi)?.Dispose());
    }

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme))
        {
            _log.Warning($"Not opening '{url}': only http, https and market links are opened.");
            return false;
        }
        var psi = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        try
        {
            _start(psi);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning($"Could not open '{url}': {e.Message}");
            return false;
        }
    }

    public static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
