/*
 * Creates and destroys each mini-game and the drive scene in turn within one running game,
 * comparing the live objects with a baseline taken in the menu.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

/// <summary>A mini-game owns everything it makes: once it is destroyed, none of its objects is left to draw.</summary>
[Collection(GameManagerCollection.Name)]
public class MiniGameTeardownTests
{
    [Fact]
    public void Nothing_a_mini_game_made_outlives_it()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), """{"CharChoice":0,"FirstStart":1}""");
        using var run = GameRun.Start(data.Path);
        // The menu must have settled first, or objects it makes late would be blamed on a
        // mini-game.
        run.Run("until visible PlayButton 20\nwait 1");
        var manager = run.World.FindFirstObjectByType<GameManager>()!;
        var before = Alive(run.World);

        foreach (var template in manager.MiniGameScenes.Append(manager.DriveScene!))
        {
            var root = run.World.Instantiate(template, Vector3.Zero);
            // Two seconds of play let the scene create objects after its start, which must go as
            // well.
            run.Run("wait 2");
            run.World.Destroy(root);
            run.Run("wait 0.1");

            var left = Alive(run.World).Except(before).Select(o => o.Name);
            Assert.True(!left.Any(), $"{template.Name} left {string.Join(", ", left)}");
        }
    }

    /// <summary>
    /// Copies the live objects into a set, so the baseline stays fixed while the world changes;
    /// destroyed ones still listed are left out.
    /// </summary>
    private static HashSet<GameObject> Alive(World world) => world.Objects.Where(o => !o.IsDestroyed).ToHashSet();
}
