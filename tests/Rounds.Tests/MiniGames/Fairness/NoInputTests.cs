using Rounds.Game.MiniGames;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>No mini-game wins itself: left alone for ten seconds, none reaches its reward, whatever the seed.</summary>
[Collection(GameManagerCollection.Name)]
public class NoInputTests
{
    private const int Seeds = 12;

    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var template in MiniGameCatalog.Templates())
            for (var seed = 1; seed <= Seeds; seed++) runs.Add(template.Name, seed);
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Left_alone_for_ten_seconds_a_mini_game_is_not_won(string template, int seed)
    {
        using var play = MiniGamePlay.Start(template, seed);
        play.Idle(10f);
        // A find in the last moment pays only after its ending, so the ending gets its time too.
        play.Idle(6f);
        Assert.False(play.WinReported, $"{template} won itself with seed {seed}");
    }
}
