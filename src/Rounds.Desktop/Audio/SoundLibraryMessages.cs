using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rounds.Desktop.Audio;

/// <summary>
/// Linux's sound library prints every device it fails to open straight to the terminal; while the
/// sound device is looked for, those lines are dropped, and the game's own log says the one thing
/// that matters (a device found or not).
/// </summary>
public static unsafe class SoundLibraryMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Runs <paramref name="probe"/> with the sound library's messages muted where that library exists.</summary>
    public static void Muted(Action probe)
    {
        var set = FindSetHandler();
        if (set is null) { probe(); return; }
        set(&Ignore);
        try { probe(); }
        finally { set(null); } // null brings back the library's own printer
    }

    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int> FindSetHandler()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var handle)) return null;
        return NativeLibrary.TryGetExport(handle, "snd_lib_error_set_handler", out var set)
            ? (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)set
            : null;
    }

    // The library's handler is variadic; the extra arguments are never read, which the C calling
    // convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
