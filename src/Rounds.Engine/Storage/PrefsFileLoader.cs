namespace Rounds.Engine.Storage;

/// <summary>
/// Reads saved preferences at start. A damaged file is logged and kept as <c>prefs.json.damaged</c>.
/// A file refused whole gives way to the backup; a file with some bad keys keeps every sound key,
/// takes the bad ones from the backup where it has them and drops the rest, one log line each.
/// </summary>
internal static class PrefsFileLoader
{
    public static PrefsContents Load(PrefsFileWriter files, string damagedPath, Log log)
    {
        var path = files.FilePath;
        var backupPath = files.BackupPath;
        var main = Read(path);
        if (main.Whole) return main;
        if (main.Missing)
        {
            var why = main.IsFolder
                ? $"Preferences file {path} is a folder, not a file; remove it so progress can be saved"
                : $"Preferences file {path} is missing";
            var bak = Read(backupPath);
            if (bak.Whole)
            {
                log.Warning($"{why}; restored the backup {backupPath}.");
                return bak;
            }
            if (main.IsFolder || !bak.Missing)
                log.Error($"{why}; the backup {backupPath} is {(bak.Missing ? "missing too" : $"damaged ({Why(bak)})")}; starting with empty preferences.");
            return new PrefsContents();
        }

        var backup = Read(backupPath);
        if (main.Problem is { } problem)
        {
            var kept = MoveAside(path, damagedPath);
            if (backup.Whole)
            {
                log.Error($"Preferences file {path} is damaged ({problem}); {kept}; restored the backup {backupPath}.");
                return backup;
            }
            var why = backup.Missing ? "there is no backup" : $"the backup {backupPath} is damaged too ({Why(backup)})";
            log.Error($"Preferences file {path} is damaged ({problem}); {kept}; {why}; starting with empty preferences.");
            return new PrefsContents();
        }

        // Some keys are bad: the damaged file stays as evidence and the repaired contents replace it at once.
        var copied = CopyAside(path, damagedPath);
        if (backup.Problem is null) main.FillFrom(backup);
        foreach (var (key, why) in main.BadKeys)
        {
            string outcome;
            if (main.Holds(key)) outcome = $"restored the backup's value of \"{key}\"";
            else if (main.Clamped.TryGetValue(key, out var clamped))
            {
                main.Ints[key] = clamped;
                outcome = $"kept \"{key}\" at {clamped}, the nearest an integer holds";
            }
            else outcome = $"dropped \"{key}\"";
            log.Error($"Preferences file {path} is damaged ({why}); {copied}; {outcome}; every other key is kept.");
        }
        main.BadKeys.Clear();
        try { files.Overwrite(PrefsJson.Serialize(main.Ints, main.Arrays)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not save the repaired preferences to {path}: {e.Message}");
        }
        return main;
    }

    private static string Why(PrefsContents c) => c.Problem ?? c.BadKeys.Values.First();

    private static PrefsContents Read(string path)
    {
        try
        {
            if (Directory.Exists(path)) return PrefsContents.NotThere(folder: true);
            if (!File.Exists(path)) return PrefsContents.NotThere(folder: false);
            return PrefsJson.Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PrefsContents().Refused($"unreadable: {e.Message}");
        }
    }

    /// <summary>Moves the damaged file aside so the next save cannot turn it into the backup or overwrite it.</summary>
    private static string MoveAside(string path, string damagedPath)
    {
        try
        {
            File.Move(path, damagedPath, overwrite: true);
            return $"kept it as {damagedPath}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({e.Message})";
        }
    }

    private static string CopyAside(string path, string damagedPath)
    {
        try
        {
            File.Copy(path, damagedPath, overwrite: true);
            return $"kept it as {damagedPath}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not copy it aside ({e.Message})";
        }
    }
}
