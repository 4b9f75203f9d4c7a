namespace Rounds.Engine.Storage;

/// <summary>
/// Puts one version of the preferences on disk: a temporary file, flushed, then renamed over the real
/// file with the previous copy kept as the backup, so a crash at any point leaves a whole file behind.
/// Folders left where these files belong are worked around where possible and named where not.
/// </summary>
internal sealed class PrefsFileWriter(string filePath, Log log)
{
    public string FilePath => filePath;
    public string BackupPath => filePath + ".bak";
    public string TempPath => filePath + ".tmp";

    // Used instead of the temporary name while a folder holds that name.
    private string SpareTempPath => filePath + ".new";

    /// <summary>Test seam: the save stops after this many bytes of the temporary file, as if the process died there.</summary>
    public int? CutAfterBytes { get; set; }

    /// <summary>Test seam: the save stops after the temporary file is on disk, as if the process died before the rename.</summary>
    public bool CrashBeforeRename { get; set; }

    /// <exception cref="IOException">The save failed; the message says what the player can do about it.</exception>
    public void Save(byte[] bytes)
    {
        if (Directory.Exists(filePath))
            throw new IOException($"a folder named {Path.GetFileName(filePath)} is in the way at {filePath}; remove it so progress can be saved");
        var tmp = WriteTemp(bytes, Math.Min(bytes.Length, CutAfterBytes ?? bytes.Length));
        if (CrashBeforeRename || CutAfterBytes is not null) return;
        if (!File.Exists(filePath)) File.Move(tmp, filePath);
        else if (Directory.Exists(BackupPath))
        {
            log.Once($"prefs backup folder {BackupPath}", $"A folder named {Path.GetFileName(BackupPath)} is in the way at {BackupPath}; saving without a backup copy until it is removed.");
            File.Move(tmp, filePath, overwrite: true);
        }
        else File.Replace(tmp, filePath, BackupPath, ignoreMetadataErrors: true);
    }

    /// <summary>Writes <paramref name="bytes"/> over the real file without touching the backup.</summary>
    public void Overwrite(byte[] bytes)
    {
        File.Move(WriteTemp(bytes, bytes.Length), filePath, overwrite: true);
    }

    private string WriteTemp(byte[] bytes, int count)
    {
        var tmp = TempPathToUse();
        using var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None);
        f.Write(bytes, 0, count);
        f.Flush(flushToDisk: true);
        return tmp;
    }

    private string TempPathToUse()
    {
        if (!Directory.Exists(TempPath)) return TempPath;
        log.Once($"prefs temp folder {TempPath}", $"A folder named {Path.GetFileName(TempPath)} is in the way at {TempPath}; saving through {SpareTempPath} instead. It can be removed.");
        return SpareTempPath;
    }
}
