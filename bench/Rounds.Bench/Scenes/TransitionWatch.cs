using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Bench.Scenes;

/// <summary>
/// Notices when the world changes scene or the game starts or ends a level or mini-game, and names
/// the change, so a slow frame can be put down to the transition it belongs to. Allocates only at a change.
/// </summary>
public sealed class TransitionWatch(World world)
{
    private int _scene = int.MinValue;
    private GameObject? _level;

    /// <summary>The change this frame made ("Boot scene → Main scene"), or null when nothing changed.</summary>
    public string? Check()
    {
        var scene = world.Scenes.ActiveSceneIndex;
        var level = world.FindFirstObjectByType<GameManager>()?.ActiveScene;
        if (scene == _scene && ReferenceEquals(level, _level)) return null;
        var change = scene != _scene
            ? $"{world.Scenes.ActiveSceneName ?? "no"} scene"
            : level is null ? $"{_level!.Name} ended" : $"{level.Name} started";
        (_scene, _level) = (scene, level);
        return change;
    }
}
