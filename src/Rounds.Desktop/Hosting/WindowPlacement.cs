using System.Text.Json;
using System.Text.Json.Serialization;
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Desktop.Hosting;

/// <summary>Where the window was and how big, and whether it filled the screen: kept between runs.</summary>
public sealed record WindowPlacement
{
    public const string FileName = "window.json";
    private const int MaxFileBytes = 4096;
    private const int MinSide = 120, MaxSide = 16384, MaxCoordinate = 65536;

    [JsonPropertyName("x")] public int? X { get; init; }
    [JsonPropertyName("y")] public int? Y { get; init; }
    [JsonPropertyName("width")] public int Width { get; init; }
    [JsonPropertyName("height")] public int Height { get; init; }
    [JsonPropertyName("fullscreen")] public bool Fullscreen { get; init; }

    /// <summary>The saved placement, or null when there is none or it cannot be used (said in the log).</summary>
    public static WindowPlacement? Load(string dataDir, Log log)
    {
        var text = SmallFile.TryReadText(Path.Combine(dataDir, FileName), out var problem, MaxFileBytes);
        if (text is null)
        {
            if (problem is not null) NotUsed(problem, log);
            return null;
        }
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(text);
            if (placement is not null && placement.IsSane()) return placement;
            NotUsed("values out of range", log);
        }
        catch (JsonException e) { NotUsed(e.Message, log); }
        return null;
    }

    private static void NotUsed(string why, Log log) =>
        log.Warning($"{FileName}: not used ({why}); the window opens at its default size.");

    public void Save(string dataDir, Log log)
    {
        var path = Path.Combine(dataDir, FileName);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(this));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{FileName}: the window's place could not be saved ({e.Message}).");
        }
    }

    private bool IsSane() =>
        Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide
        && X is null or (> -MaxCoordinate and < MaxCoordinate) && Y is null or (> -MaxCoordinate and < MaxCoordinate);
}
