/*
 * Runs a rehearsal of the main scene on an empty temporary folder, checks that it left no manager
 * and no saved data, and then starts the real scene. The shared collection keeps this test from
 * running beside others in it that use the same static manager instance.
 */
using Rounds.Engine.Services.Ads;
using Rounds.Game;
using Rounds.Game.Content;
using Rounds.Game.GameFlow;
using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Content;

[Collection(GameManagerCollection.Name)]
public sealed class MainSceneRehearsalTests
{
    [Fact]
    public void A_rehearsal_leaves_nothing_behind_and_the_real_main_scene_starts_as_ever()
    {
        var data = Directory.CreateTempSubdirectory("rounds-rehearsal-").FullName;
        try
        {
            MainSceneRehearsal.Run(new GameSettings { DataDir = data, Ads = new AdNetworkSettings() }, DecisionLevels.Read(null));

            // Has to be checked before FlowWorld starts, which sets the instance again.
            Assert.Null(GameManager._instance);
            Assert.Empty(Directory.EnumerateFileSystemEntries(data));
            using var flow = FlowWorld.WithMainScene();
            Assert.Same(flow.Manager, GameManager._instance);
            Assert.False(flow.Manager.IsDestroyed);
            Assert.True(flow.Manager.Scenes.Count > 0);
        }
        finally { Directory.Delete(data, recursive: true); }
    }
}
