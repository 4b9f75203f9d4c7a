using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rounds.Engine;

namespace Rounds.Desktop.Input;

/// <summary>
/// Hears every mouse button change as the window system delivers it, not once a frame: the window
/// library keeps only the button's state per frame, so a click shorter than a frame was lost. The
/// hook sits in front of the library's own callback and passes every event on to it.
/// Where the windowing entry points cannot be found (not an ELF build of the library), the caller
/// falls back to reading the button once a frame.
/// </summary>
public static unsafe class NativeMouseButtons
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string CurrentContext = "glfwGetCurrentContext";
    private const string Anchor = "InitWindow";

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previous;
    private static Action<int, bool>? _listener;

    /// <summary>Installs the hook after the window exists; false (with a log line) when it cannot.</summary>
    public static bool TryInstall(Action<int, bool> listener, Log log)
    {
        var found = FindEntryPoints();
        if (found is null)
        {
            log.Info("input: mouse buttons read once a frame (no event hook on this platform)");
            return false;
        }
        var (setCallback, currentContext) = found.Value;
        var window = ((delegate* unmanaged[Cdecl]<nint>)currentContext)();
        if (window == 0) return false;
        _listener = listener;
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setCallback;
        _previous = set(window, &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_previous != null) _previous(window, button, action, mods);
        _listener?.Invoke(button, action != 0);
    }

    private static (nint SetCallback, nint CurrentContext)? FindEntryPoints()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var path = LoadedLibraryPath("libraylib.so");
        if (path is null || !NativeLibrary.TryLoad(path, out var handle)
            || !NativeLibrary.TryGetExport(handle, Anchor, out var anchorAddress)) return null;
        byte[] image;
        try { image = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        var symbols = ElfSymbolTable.Find(image, [SetCallback, CurrentContext, Anchor]);
        if (!symbols.TryGetValue(Anchor, out var anchor) || !symbols.TryGetValue(SetCallback, out var set)
            || !symbols.TryGetValue(CurrentContext, out var context)) return null;
        var bias = anchorAddress - (nint)anchor;
        return (bias + (nint)set, bias + (nint)context);
    }

    private static string? LoadedLibraryPath(string fileName)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var at = line.IndexOf('/');
                if (at >= 0 && line.EndsWith(fileName, StringComparison.Ordinal)) return line[at..];
            }
        }
        catch (IOException) { }
        return null;
    }
}
