/*
 * Builds a playable decision level for tests and offers the few moves they need. Start prepares
 * the saved settings and the flow world, then the constructor hands the manager one scene and
 * loads it, so a returned instance already has its level running. Tests then alternate
 * ReachDecision, which steps time until a station opens, with SwipeAnswer, which drives the
 * pointer. The world belongs to the flow world, and both are released through Dispose.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game.GameFlow;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Building;
using Rounds.Game.Levels.Data;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

/// <summary>
/// A game manager playing one decision level built from <see cref="Sample"/> (or a variant of it),
/// started through the play control, with a scripted pointer and helpers to reach stations.
/// </summary>
public sealed class LevelWorld : WorldDriver, IDisposable
{
    /// <summary>
    /// The order matters: the scene list and the slide hint must be in place before LoadMiniGame,
    /// and the controller can be found only after the load has created it.
    /// </summary>
    private LevelWorld(LevelData data, FlowWorld flow) : base(flow.World)
    {
        Flow = flow;
        Manager.Scenes = [DecisionLevelTemplate.Create(data, "TestLevel")];
        // A plain object stands for the swipe hint and starts hidden, so HintShown turns true only
        // once the game shows it.
        Manager.slideAnimated = World.CreateObject("SlideHint");
        Manager.slideAnimated.SetActive(false);
        Manager.LoadMiniGame();
        Level = World.FindFirstObjectByType<GameController>()!;
    }

    public FlowWorld Flow { get; }
    public GameManager Manager => Flow.Manager;
    public GameController Level { get; }
    /// <summary>
    /// Looked up on each read rather than stored, as is the balloon below.
    /// </summary>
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

    /// <summary>
    /// No mini games are added, leaving the decision level as the one scene. The saved callback
    /// runs after FirstStart is written, so a test can overwrite that value as well as add its own.
    /// </summary>
    public static LevelWorld Start(LevelData? data = null, bool firstStart = true, Action<IPrefsStore>? saved = null) =>
        new(data ?? Sample, FlowWorld.WithTemplates(miniGames: 0, saved: p =>
        {
            if (firstStart) p.SetInt("FirstStart", 1);
            saved?.Invoke(p);
        }));

    /// <summary>
    /// Both conditions are needed: CanDecide alone could still refer to an earlier station, and the
    /// counter alone does not say that answers are accepted yet. Stations count from 1.
    /// </summary>
    public void ReachDecision(int station) =>
        RunUntil(() => Level.CanDecide && Level.placeCounter == station, 30f, $"station {station} never opened");

    /// <summary>A short swipe over the canvas middle, to the approve (right) or reject (left) side.</summary>
    public void SwipeAnswer(int answer) =>
        Swipe(new Vector2(540, 960), new Vector2(answer == GameController.Approve ? 900 : 180, 960), steps: 2);

    public void Dispose() => Flow.Dispose();
}
