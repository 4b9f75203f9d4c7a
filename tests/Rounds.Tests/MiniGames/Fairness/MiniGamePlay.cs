using System.Numerics;
using Rounds.Game.MiniGames;
using Rounds.Tests.Driving;
using Rounds.Tests.Engine;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>
/// The whole game on saved progress whose next play is the named mini-game, started from the menu and
/// handed over once the mini-game is on screen; the pointer is driven frame by frame in canvas pixels.
/// </summary>
internal sealed class MiniGamePlay : WorldDriver, IDisposable
{
    private readonly TempFolder _data;

    private MiniGamePlay(GameRun game, TempFolder data, float frameTime) : base(game.World, frameTime)
    {
        Game = game;
        _data = data;
    }

    public static MiniGamePlay Start(string template, int seed = 1, float frameTime = Frame)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == template);
        Assert.True(index >= 0, $"{template} is not in the catalog");
        var data = new TempFolder();
        File.WriteAllText(data.File("prefs.json"),
            $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1,"CharChoice":0}""");
        var play = new MiniGamePlay(GameRun.Start(data.Path, seed), data, frameTime);
        play.Game.Run($"until visible PlayButton 20\npress PlayButton\nuntil activeScene == \"{template}\" 5");
        return play;
    }

    public GameRun Game { get; }

    public bool WinReported => World.Snapshot.Capture()["endPanel"] is IDictionary<string, object?> panel && panel["shown"] is true;

    /// <summary>Presses at one point, slides to the other over the given time and lets go.</summary>
    public void Fling(Vector2 from, Vector2 to, float seconds) => Swipe(from, to, Math.Max(1, (int)(seconds / FrameTime)));

    /// <summary>Lifts the finger, if it is down, and lets the game run.</summary>
    public void Idle(float seconds)
    {
        Release();
        Run(seconds - FrameTime);
    }

    public void Dispose()
    {
        Game.Dispose();
        _data.Dispose();
    }
}
