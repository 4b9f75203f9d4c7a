using Rounds.Engine;
using Rounds.Engine.Core;
using Rounds.Game.Content.StandIns;
using Rounds.Game.Levels.Building;
using Rounds.Game.Levels.Loading;

namespace Rounds.Game.Levels;

/// <summary>The decision levels of the main scene, one template per playable level file, in play order.</summary>
public static class DecisionLevels
{
    /// <param name="levelsDir">A designer's folder of level files on top of the built-in ones, or null.</param>
    public static List<LevelTemplate> Templates(World world, string? levelsDir = null) => Templates(world, Read(levelsDir));

    /// <summary>
    /// Reads and checks the level files without a world, so it may run on a worker while the loading
    /// screen shows; what the reading would log is kept for <see cref="Templates(World, LevelRead)"/>.
    /// </summary>
    public static LevelRead Read(string? levelsDir)
    {
        var log = new Log();
        var lines = new List<(LogLevel, string)>();
        log.AddSink((level, line) => lines.Add((level, line)));
        var files = levelsDir is null ? LevelLibrary.LoadEmbedded(log) : LevelLibrary.LoadWithFolder(levelsDir, log);
        return new LevelRead(files, lines);
    }

    /// <summary>The templates of files read before; their reading's log lines reach the world's log now.</summary>
    public static List<LevelTemplate> Templates(World world, LevelRead read)
    {
        foreach (var (level, line) in read.LogLines) world.Log.Write(level, line);
        if (read.Files.Count > 0)
            return read.Files.Select(f => DecisionLevelTemplate.Create(f.Data, Path.GetFileNameWithoutExtension(f.FileName))).ToList();
        // Without a single playable file the game still needs something to play.
        world.Log.Error("No playable decision level files; playing the stand-in levels.");
        return StandInTemplates.DecisionLevels();
    }
}

/// <summary>Level files read and checked, with the lines the reading logged, in order.</summary>
public sealed record LevelRead(List<LevelFile> Files, IReadOnlyList<(LogLevel Level, string Line)> LogLines);
