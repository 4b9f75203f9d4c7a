using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game.GameFlow;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Building;
using Rounds.Game.Levels.Data;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

/// <summary>
/// A game manager playing one decision level built from <see cref="Sample"/> (or a variant of it),
/// started through the play control, with a scripted pointer and helpers to reach stations.
/// </summary>
public sealed class LevelWorld : IDisposable
{
    public const float Frame = FlowWorld.Frame;

    private LevelWorld(LevelData data, bool firstStart, Action<IPrefsStore>? saved)
    {
        Flow = FlowWorld.WithTemplates(miniGames: 0, saved: p =>
        {
            if (firstStart) p.SetInt(PlayerPrefKeys.FirstStart, 1);
            saved?.Invoke(p);
        });
        Manager.Scenes = [DecisionLevelTemplate.Create(data, "TestLevel")];
        Manager.slideAnimated = World.CreateObject("SlideHint");
        Manager.slideAnimated.SetActive(false);
        Manager.LoadMiniGame();
        Level = World.FindFirstObjectByType<GameController>()!;
    }

    public FlowWorld Flow { get; }
    public World World => Flow.World;
    public GameManager Manager => Flow.Manager;
    public GameController Level { get; }
    public AIScript Agent => Level.Manager!.GetComponent<AIScript>()!;
    public BaloonTextScript Balloon => World.FindFirstObjectByType<BaloonTextScript>()!;
    public bool HintShown => Manager.slideAnimated!.ActiveSelf;

    /// <summary>Three stations in a line, answers approve, reject, approve.</summary>
    public static LevelData Sample { get; } = new()
    {
        Title = "Test office",
        Environment = "Office",
        ManagerStart = new Vector3(0, 0, -3),
        CameraOffset = new Vector3(0, 3, -4),
        WalkPositions = [new(0, 0, 0), new(0, 0, 3), new(0, 0, 6)],
        CameraPositions =
        [
            new() { Place = new(2, 2, -1), Look = new(0, 1, 0) },
            new() { Place = new(2, 2, 2), Look = new(0, 1, 3) },
            new() { Place = new(2, 2, 5), Look = new(0, 1, 6) },
            new() { Place = new(0, 3, 2), Look = new(0, 1, 6) },
        ],
        CorrectChoices = [1, 0, 1],
        ListTexts = ["Printer", "Coffee", "Report"],
        BaloonTexts = [new() { Text = "Fixing it!" }, new() { Text = "Break time", Direction = 1 }, new() { Text = "Done!" }],
        IsBaloonAllowed = [1, 1, 1],
        AudioSounds = ["Steps", "Stamp", "", "", "Whoosh", "ButtonClick"],
        Workers = [new() { At = new(1, 0, 0) }, new() { At = new(1, 0, 3) }, new() { At = new(1, 0, 6) }],
    };

    public static LevelWorld Start(LevelData? data = null, bool firstStart = true, Action<IPrefsStore>? saved = null) =>
        new(data ?? Sample, firstStart, saved);

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) World.RunFrame(Frame);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the game-time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        for (var t = 0f; t < maxSeconds; t += Frame)
        {
            if (condition()) return true;
            World.RunFrame(Frame);
        }
        return condition();
    }

    public void ReachDecision(int station)
    {
        Assert.True(RunUntil(() => Level.CanDecide && Level.placeCounter == station), $"station {station} never opened");
    }

    /// <summary>Press, drag over a few frames and release.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        World.Input.Feed(true, from);
        World.RunFrame(Frame);
        World.Input.Feed(true, Vector2.Lerp(from, to, 0.5f));
        World.RunFrame(Frame);
        World.Input.Feed(true, to);
        World.RunFrame(Frame);
        World.Input.Feed(false, to);
        World.RunFrame(Frame);
    }

    public void SwipeAnswer(int answer) =>
        Swipe(new Vector2(540, 960), new Vector2(answer == GameController.Approve ? 900 : 180, 960));

    public void Press(Vector2 at)
    {
        World.Input.Feed(true, at);
        World.RunFrame(Frame);
    }

    public void Release(Vector2 at)
    {
        World.Input.Feed(false, at);
        World.RunFrame(Frame);
    }

    public void Dispose() => Flow.Dispose();
}
