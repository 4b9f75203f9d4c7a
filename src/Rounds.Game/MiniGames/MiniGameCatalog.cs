using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames;

/// <summary>The mini-games in the order the game plays them, and the drive mini-game, as fresh templates.</summary>
public static class MiniGameCatalog
{
    public static List<LevelTemplate> Templates() => MiniGameManifest.Played.Select(e => e.Template()).ToList();

    public static LevelTemplate Drive() => MiniGameManifest.Drive.Template();
}
