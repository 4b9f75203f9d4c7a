using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Bench.Scenes;

/// <summary>
/// Notices when the world changes scene or the game starts or ends a level or mini-game, and names
/// the change, so a slow frame can be put down to the transition it belongs to (or, failing one, to
/// where the game was). Allocates only at a change or when asked.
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

    /// <summary>Where the game is as of the last check ("in the Boot scene", "during TubeSort"), for a slow frame that came with no change.</summary>
    public string Where() => _level is { IsDestroyed: false } level ? $"during {level.Name}" : $"in the {world.Scenes.ActiveSceneName ?? "no"} scene";
}
