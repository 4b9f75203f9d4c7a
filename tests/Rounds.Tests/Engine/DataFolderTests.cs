/*
 * Checks how DataFolder picks, creates and probes the folder for saved data, and how it reports
 * one it cannot use. Resolve is tested with given paths, DefaultPath with a made-up environment,
 * and EnsureWritable on real folders below a temporary one. Two tests rely on Linux paths or
 * devices and return early on other systems, where they pass without checking anything.
 */
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_override_is_used_and_created()
    {
        // None of the three nested levels exists yet, so Resolve has to create the parents too.
        var wanted = _folder.File(Path.Combine("a", "b", "data"));
        var resolved = DataFolder.Resolve(wanted);
        Assert.Equal(Path.GetFullPath(wanted), resolved);
        Assert.True(Directory.Exists(resolved));
        DataFolder.EnsureWritable(resolved);
        Assert.Empty(Directory.GetFileSystemEntries(resolved)); // the probe is cleaned up
    }

    [Theory]
    [InlineData("/data/xdg", "/data/xdg/rounds")]
    [InlineData(null, "/home/player/.local/share/rounds")]
    [InlineData("", "/home/player/.local/share/rounds")]
    [InlineData("relative/dir", "/home/player/.local/share/rounds")]
    public void The_default_on_linux_follows_xdg_data_home(string? xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        // The lookup is passed in as a function, so the real environment is neither read nor
        // changed. A null, empty or relative XDG_DATA_HOME must fall back to HOME.
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/player", ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolder.DefaultPath(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_folder_that_cannot_take_files_is_reported_by_name()
    {
        var notAFolder = _folder.File("taken");
        File.WriteAllText(notAFolder, "a file where the folder should be");

        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.EnsureWritable(notAFolder));
        Assert.StartsWith($"Data folder {notAFolder} is not writable: ", unwritable.Message);

        // A path below a plain file cannot be created as a folder, so this fails in Resolve,
        // before any write probe.
        var uncreatable = Assert.Throws<DataFolderException>(() => DataFolder.Resolve(Path.Combine(notAFolder, "data")));
        Assert.Contains(Path.Combine(notAFolder, "data"), uncreatable.Message);
    }

    [Fact]
    public void Probes_left_by_runs_that_died_are_cleared()
    {
        // The name carries a number other than this run's probe may have, so clearing has to go by
        // pattern and still spare prefs.json.
        File.WriteAllText(_folder.File(".write-test-4242"), "");
        File.WriteAllText(_folder.File("prefs.json"), "{}");
        DataFolder.EnsureWritable(_folder.Path);
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(_folder.Path).Select(f => Path.GetFileName(f)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_folder_given_is_refused_not_taken_as_the_current_one(string given)
    {
        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Resolve(given));
        Assert.Contains("data folder given is empty", refused.Message);
    }

    [Fact]
    public void A_full_disk_is_told_apart_from_a_folder_that_cannot_be_written()
    {
        if (!OperatingSystem.IsLinux()) return;
        var full = Assert.Throws<IOException>(() =>
        {
            // Linux fails every write to /dev/full with "no space left on device", which yields a
            // genuine disk-full exception without filling a disk.
            using var f = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            f.WriteByte(0);
            f.Flush(flushToDisk: true);
        });
        Assert.True(DataFolder.IsDiskFull(full));
        // The second argument becomes the exception's HResult; 13 is the Linux code for permission
        // denied.
        Assert.False(DataFolder.IsDiskFull(new IOException("Permission denied", 13)));
    }
}
