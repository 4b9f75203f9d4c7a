using Rounds.Engine.Core;
using Rounds.Engine.Input;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels.Loading;

/// <summary>
/// F5 reads the designer's level folder again: the next level started plays the edited files. A level
/// already under way plays on as it was built.
/// </summary>
public sealed class LevelFolderReload : Behaviour
{
    private GameManager _manager = null!;
    private string _folder = "";

    public static void Attach(GameManager manager, string folder)
    {
        var reload = manager.GameObject.AddComponent<LevelFolderReload>();
        reload._manager = manager;
        reload._folder = folder;
    }

    protected override void Update()
    {
        if (!World.Keys.WasPressed(Key.F5)) return;
        _manager.Scenes = DecisionLevels.Templates(World, _folder);
        World.Log.Info($"levels reloaded from {_folder}: {_manager.Scenes.Count} playable");
    }
}
