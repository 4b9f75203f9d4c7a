/*
 * Starts a saved game at one mini-game's place in the catalog and lets GameRun play a script from
 * there, once for safe cracking and once for file stamping.
 */
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.MiniGames;

/// <summary>Whole games reach a mini-game from the menu and play it to its reward with a script.</summary>
[Collection(GameManagerCollection.Name)]
public class MiniGameScriptTests
{
    [Theory]
    [InlineData(SafeCrackingTemplate.Name, "safe-cracking.script")]
    [InlineData(FileStampingTemplate.Name, "file-stamping.script")]
    public void The_script_plays_the_mini_game_to_its_reward_and_on_to_the_next_mini_game(string template, string script)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == template);
        // FindIndex gives -1 for an unknown name, which must not get into the save.
        Assert.True(index >= 0, $"{template} is not in the catalog");
        using var data = new TempFolder();
        // With $$ only the doubled braces interpolate; the single ones stay as JSON.
        GameRun.Play(data.Path, script,
            $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1,"CharChoice":0}""");
    }
}
