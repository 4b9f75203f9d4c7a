using Rounds.Engine.Core;
using Rounds.Game.Content.StandIns;
using Rounds.Game.Levels.Building;
using Rounds.Game.Levels.Loading;

namespace Rounds.Game.Levels;

/// <summary>The decision levels of the main scene, one template per playable level file, in play order.</summary>
public static class DecisionLevels
{
    /// <param name="levelsDir">A designer's folder of level files on top of the built-in ones, or null.</param>
    public static List<LevelTemplate> Templates(World world, string? levelsDir = null)
    {
        var files = levelsDir is null ? LevelLibrary.LoadEmbedded(world.Log) : LevelLibrary.LoadWithFolder(levelsDir, world.Log);
        if (files.Count > 0)
            return files.Select(f => DecisionLevelTemplate.Create(f.Data, Path.GetFileNameWithoutExtension(f.FileName))).ToList();
        // Without a single playable file the game still needs something to play.
        world.Log.Error("No playable decision level files; playing the stand-in levels.");
        return StandInTemplates.DecisionLevels();
    }
}
