using Rounds.Desktop.Hosting;
using Rounds.Engine;

namespace Rounds.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("rounds-window-").FullName;
    private readonly Log _log = new();
    private readonly List<string> _lines = new();

    public WindowPlacementTests() => _log.AddSink((_, line) => _lines.Add(line));

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_saved_placement_comes_back_as_it_was()
    {
        var placement = new WindowPlacement { X = 40, Y = 60, Width = 720, Height = 1280, Fullscreen = true };
        placement.Save(_dir, _log);
        Assert.Equal(placement, WindowPlacement.Load(_dir, _log));
        Assert.False(File.Exists(Path.Combine(_dir, WindowPlacement.FileName + ".tmp")));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"width\": 0, \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 99999999}")]
    [InlineData("{\"x\": 1e9, \"width\": 540, \"height\": 960}")]
    public void A_damaged_file_is_named_in_the_log_and_the_default_size_is_used(string text)
    {
        File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), text);
        Assert.Null(WindowPlacement.Load(_dir, _log));
        Assert.Contains(_lines, l => l.Contains(WindowPlacement.FileName));
    }

    [Fact]
    public void No_file_is_no_placement_and_no_complaint()
    {
        Assert.Null(WindowPlacement.Load(_dir, _log));
        Assert.Empty(_lines);
    }
}
