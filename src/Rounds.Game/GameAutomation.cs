using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;

namespace Rounds.Game;

/// <summary>
/// The game's own script commands and snapshot sections. Installed before the first scene, because a
/// host reads the script (and refuses unknown commands) before any level exists.
/// </summary>
public static class GameAutomation
{
    public static void Install(World world)
    {
        Levels.Automation.LevelAutomation.Install(world);
        GameManager.RegisterResultsCommands(world);
        var commands = ScriptCommands.Of(world);
        foreach (var game in MiniGameManifest.All)
        {
            foreach (var command in game.Commands) commands.Register(command.Name, command.Parse);
            foreach (var section in game.Sections) world.Snapshot.Add(section.Key, () => section.Read(world));
        }
    }
}
