/*
 * Checks how a window placement is saved to a folder and loaded back, and what is logged when the
 * file can't be used. The constructor routes the log into _lines, so a test can assert on
 * complaints as well as on the returned value. Load gives null both for a missing file and for a
 * damaged one; only the damaged one leaves a line in the log.
 */
using Rounds.Desktop.Hosting;
using Rounds.Engine;

namespace Rounds.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees a file or log line left by
    /// another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("rounds-window-").FullName;
    private readonly Log _log = new();
    private readonly List<string> _lines = new();

    public WindowPlacementTests() => _log.AddSink((_, line) => _lines.Add(line));

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData(40, 60, true)]
    [InlineData(null, null, false)] // never moved: the window manager places it
    public void A_saved_placement_comes_back_as_it_was(int? x, int? y, bool fullscreen)
    {
        var placement = new WindowPlacement { X = x, Y = y, Width = 720, Height = 1280, Fullscreen = fullscreen };
        placement.Save(_dir, _log);
        Assert.Equal(placement, WindowPlacement.Load(_dir, _log));
        // Saving must leave no file with the .tmp suffix beside the real one.
        Assert.False(File.Exists(Path.Combine(_dir, WindowPlacement.FileName + ".tmp")));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"width\": 0, \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 99999999}")]
    [InlineData("{\"x\": 1e9, \"width\": 540, \"height\": 960}")]
    [InlineData("{\"width\": \"540\", \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"fullscreen\": 1}")]
    [InlineData("[540, 960]")]
    public void A_damaged_file_is_named_in_the_log_and_the_default_size_is_used(string text)
    {
        File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), text);
        Assert.Null(WindowPlacement.Load(_dir, _log));
        Assert.Contains(_lines, l => l.Contains(WindowPlacement.FileName));
    }

    [Fact]
    public void A_file_that_spells_out_an_unknown_place_as_null_is_read()
    {
        File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), "{\"x\":null,\"y\":null,\"width\":540,\"height\":960,\"fullscreen\":false}");
        // Explicit nulls must load the same as a placement whose X and Y were never set.
        Assert.Equal(new WindowPlacement { Width = 540, Height = 960 }, WindowPlacement.Load(_dir, _log));
        Assert.Empty(_lines);
    }

    [Fact]
    public void No_file_is_no_placement_and_no_complaint()
    {
        Assert.Null(WindowPlacement.Load(_dir, _log));
        Assert.Empty(_lines);
    }
}
