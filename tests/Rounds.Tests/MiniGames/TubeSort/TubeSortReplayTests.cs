using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Tests.MiniGames.TubeSort;

public class TubeSortReplayTests
{
    [Fact]
    public void Each_play_takes_the_next_layout_easiest_first_and_the_count_survives_a_restart()
    {
        var prefs = new MemoryPrefsStore();
        var colours = new List<int>();
        for (var play = 0; play < 4; play++)
        {
            // A fresh world each time over the same saved values: the count is read back, not remembered.
            using var world = new World(new WorldOptions { Seed = 1, Prefs = prefs });
            world.Instantiate(TubeSortTemplate.Create(), Vector3.Zero);
            colours.Add(world.FindFirstObjectByType<SortTrashMiniGameController>()!.sortAmount);
        }
        Assert.Equal([2, 3, 4, 2], colours);
        Assert.Equal(4, prefs.GetInt("TubeSortPlays"));
    }
}
