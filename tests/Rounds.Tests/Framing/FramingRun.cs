using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Building;
using Rounds.Game.Levels.Data;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Framing;

/// <summary>
/// One level played right through the real main scene, stopping where the player looks: at every
/// station once its balloon has grown, and at the ending. Each stop gives the level camera and the UI
/// lying over the view, so a test can ask whether the people that matter are in sight.
/// </summary>
public sealed class FramingRun : WorldDriver, IDisposable
{
    /// <summary>How long after deciding opens the station is looked at: the balloon has grown by then.</summary>
    public const float SettleSeconds = 0.6f;

    private readonly FlowWorld _flow;

    // Whole levels are played, so at half the usual frame rate.
    private FramingRun(LevelData data, FlowWorld flow) : base(flow.World, 1 / 30f)
    {
        Data = data;
        _flow = flow;
        Manager.MiniGameScenes.Clear();
        Manager.Scenes = [DecisionLevelTemplate.Create(data, "FramedLevel")];
        Manager.LoadMiniGame();
        Level = World.FindFirstObjectByType<GameController>()!;
    }

    public LevelData Data { get; }
    public GameManager Manager => _flow.Manager;
    public GameController Level { get; }
    /// <summary>The camera that draws the picture now (the intro camera while it flies).</summary>
    public Camera Camera => Camera.Main(World)!;

    public static FramingRun Start(LevelData data) =>
        // A level with the character intro is first played by a new player, intro and all.
        new(data, FlowWorld.WithMainScene(saved: p =>
        {
            if (!data.Intro) p.SetInt("FirstStart", 1);
        }));

    /// <summary>The humanoid working at station <paramref name="index"/> (from 0): the one standing on its spot.</summary>
    public Humanoid Worker(int index)
    {
        var at = Data.Workers[index].At;
        var manager = Level.ManagerAnimator?.GetComponent<Humanoid>();
        return World.FindObjectsByType<Humanoid>()
            .Where(h => h != manager)
            .MinBy(h => Horizontal(h.Transform.Position - at))!;
    }

    public Humanoid ManagerBody => Level.ManagerAnimator!.GetComponent<Humanoid>()!;

    /// <summary>Screen UI and the balloon as they lie over the view now.</summary>
    public List<ScreenBlock> Overlays()
    {
        var blocks = new List<ScreenBlock> { ScreenFraming.Banner };
        Add(blocks, ScreenFraming.Block(World.Find("Notepad"), "notepad"));
        Add(blocks, ScreenFraming.Block(Manager.slideAnimated, "swipe hint"));
        Add(blocks, ScreenFraming.Block(Manager.ProgressPanel, "progress dots"));
        Add(blocks, ScreenFraming.Block(Level.TutorObject, "walk-faster hint"));
        foreach (var face in new[] { "TextBaloonFrontBody", "TextBaloonBackBody" })
            if (World.Find(face)?.GetComponent<RectTransform>() is { } body
                && ScreenFraming.WorldBlock(Camera, body, "balloon") is { } balloon
                && FacesCamera(body))
                blocks.Add(balloon);
        return blocks;
    }

    /// <summary>
    /// Plays every station right; at each, once its balloon has grown, hands the station number
    /// (from 1) to <paramref name="look"/>. Stops at the ending's camera pose when it has settled.
    /// </summary>
    public void PlayStations(Action<int> look)
    {
        for (var k = 1; k <= Data.StationCount; k++)
        {
            RunUntil(() => Level.CanDecide && Level.placeCounter == k, 60f, $"{Data.Title}: station {k} never opened");
            Run(SettleSeconds);
            look(k);
            Answer(Data.CorrectChoices[k - 1]);
        }
    }

    /// <summary>Runs on into the ending for <paramref name="seconds"/> after the last answer.</summary>
    public void RunEnding(float seconds) => Run(seconds);

    private void Answer(int answer) =>
        Swipe(new Vector2(540, 960), new Vector2(answer == GameController.Approve ? 900 : 180, 960), steps: 1);

    private bool FacesCamera(RectTransform body) =>
        body.Canvas is { } canvas && WorldCanvasGeometry.FacesViewer(canvas, Camera.EyePosition);

    private static void Add(List<ScreenBlock> blocks, ScreenBlock? block)
    {
        if (block is { } b) blocks.Add(b);
    }

    private static float Horizontal(Vector3 v) => v.X * v.X + v.Z * v.Z;

    public void Dispose() => _flow.Dispose();
}
