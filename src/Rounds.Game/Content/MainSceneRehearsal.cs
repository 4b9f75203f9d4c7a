using Rounds.Engine.Core;
using Rounds.Game.Levels;

namespace Rounds.Game.Content;

/// <summary>
/// Builds the main scene in a throwaway world and runs one frame of it, on a worker while the loading
/// screen shows: the runtime then has the code of every builder, Awake and Start compiled and their
/// types loaded, which was most of the 40 ms the real build took on the frame that opens the menu.
/// The throwaway world has its own saved values in memory and no services, so nothing reaches the
/// disk or the player's world; it is gone before the real build begins.
/// </summary>
public static class MainSceneRehearsal
{
    public static void Run(GameSettings settings, LevelRead levels)
    {
        using var rehearsal = new World(new WorldOptions { Seed = 1 });
        MainScene.Build(rehearsal, settings with { LevelsDir = null }, levels);
        rehearsal.RunFrame(1f / 60f);
    }
}
