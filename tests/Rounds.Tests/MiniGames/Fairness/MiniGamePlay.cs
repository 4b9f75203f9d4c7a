using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames;
using Rounds.Tests.Engine;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>
/// The whole game on saved progress whose next play is the named mini-game, started from the menu and
/// handed over once the mini-game is on screen; the pointer is driven frame by frame in canvas pixels.
/// </summary>
internal sealed class MiniGamePlay : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly TempFolder _data = new();

    public MiniGamePlay(string template, int seed = 1)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == template);
        Assert.True(index >= 0, $"{template} is not in the catalog");
        File.WriteAllText(_data.File("prefs.json"),
            $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1,"CharChoice":0}""");
        Run = GameRun.Start(_data.Path, seed);
        Run.Run($"until visible PlayButton 20\npress PlayButton\nuntil activeScene == \"{template}\" 5");
    }

    public GameRun Run { get; }
    public World World => Run.World;

    public bool WinReported => World.Snapshot.Capture()["endPanel"] is IDictionary<string, object?> panel && panel["shown"] is true;

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses at one point, slides to the other over the given time and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        World.Input.Feed(true, from);
        World.RunFrame(Frame);
        var steps = Math.Max(1, (int)(seconds / Frame));
        for (var s = 1; s <= steps; s++)
        {
            World.Input.Feed(true, Vector2.Lerp(from, to, s / (float)steps));
            World.RunFrame(Frame);
        }
        World.Input.Feed(false, to);
        World.RunFrame(Frame);
    }

    public void Idle(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            World.Input.Feed(false, World.Input.Position);
            World.RunFrame(Frame);
        }
    }

    public void Dispose()
    {
        Run.Dispose();
        _data.Dispose();
    }
}
