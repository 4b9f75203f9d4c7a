using Rounds.Engine.Core;
using Rounds.Game.Content;

namespace Rounds.Game;

/// <summary>Registers the game's scenes on a world and opens the first one.</summary>
public static class GameBootstrap
{
    public const int MainSceneIndex = 1;

    public static void Start(World world, GameSettings settings)
    {
        world.Scenes.Register(MainSceneIndex, "Main", w => MainScene.Build(w, settings));
        world.Scenes.Register(BootScene.Index, "Boot", w => BootScene.Build(w, settings));
        world.Scenes.LoadScene(BootScene.Index);
    }
}
