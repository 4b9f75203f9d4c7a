namespace Rounds.Engine.Storage;

/// <summary>Where saved progress, logs and event files live.</summary>
public static class DataFolder
{
    /// <summary>
    /// The folder given on the command line, else the platform's per-user data folder
    /// (<c>$XDG_DATA_HOME/rounds</c> or <c>~/.local/share/rounds</c>, <c>%APPDATA%/Rounds</c>,
    /// <c>~/Library/Application Support/Rounds</c>); created if missing.
    /// A blank folder given on the command line is refused rather than quietly taken as the current folder.
    /// </summary>
    public static string Resolve(string? overridePath)
    {
        if (overridePath is not null && string.IsNullOrWhiteSpace(overridePath))
            throw new DataFolderException("The data folder given is empty; name a folder, or leave the option out for the default one.");
        var path = Path.GetFullPath(overridePath ?? DefaultPath(Environment.GetEnvironmentVariable));
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException($"Data folder {path} could not be created: {e.Message}", e);
        }
        return path;
    }

    private const string ProbePrefix = ".write-test-";

    /// <summary>
    /// Proves the folder takes a new file, so a bad folder is reported at start rather than on the first
    /// save. The probe never stays behind, and probes left by runs that died are cleared. A full disk
    /// is not a bad folder: it is logged to <paramref name="log"/> and the game plays on, its saves
    /// retried until space is freed.
    /// </summary>
    public static void EnsureWritable(string path, Log? log = null)
    {
        RemoveOldProbes(path);
        var probe = Path.Combine(path, $"{ProbePrefix}{Environment.ProcessId}");
        try
        {
            using var f = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            f.WriteByte(0);
            f.Flush(flushToDisk: true);
        }
        catch (IOException e) when (IsDiskFull(e) && log is not null)
        {
            log.Warning($"Data folder {path} is full: progress cannot be saved until space is freed; playing on.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Data folder {path} is not writable: {e.Message}", e);
        }
        finally
        {
            try { File.Delete(probe); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>No space left on the device (ENOSPC on Unix, ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL on Windows).</summary>
    public static bool IsDiskFull(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 112 or 39 : e.HResult == 28;

    private static void RemoveOldProbes(string path)
    {
        try
        {
            foreach (var old in Directory.EnumerateFiles(path, ProbePrefix + "*")) File.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The platform's per-user data folder, reading variables through <paramref name="environment"/>.</summary>
    public static string DefaultPath(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Rounds");
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Rounds");
        // A relative XDG_DATA_HOME is invalid and ignored, as the base-directory rules say.
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, "rounds");
    }
}
