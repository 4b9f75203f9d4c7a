using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Tests.MiniGames.TubeSort;

/// <summary>
/// One tube sort instantiated from its template in a world of its own (or a given one), played by
/// scripted pointer taps through the template's camera, stepped at a fixed 1/60 s.
/// </summary>
public sealed class TubeSortWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public TubeSortWorld(TubeSortLayout layout)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = 3 });
        Root = World.Instantiate(TubeSortTemplate.Create(layout), Vector3.Zero);
        Controller = Root.GetComponent<SortTrashMiniGameController>()!;
        World.RunFrame(Frame);
    }

    /// <summary>A tube sort someone else has already instantiated in <paramref name="world"/>.</summary>
    public TubeSortWorld(TubeSortLayout layout, World world, GameObject root)
    {
        World = world;
        Root = root;
        Controller = Root.GetComponent<SortTrashMiniGameController>()!;
        Assert.Equal(layout.Name, root.Name);
        World.RunFrame(Frame);
    }

    /// <summary>A layout with one fixed deal, for fixtures.</summary>
    public static TubeSortWorld With(int[] ballColours, int[] deal, int tubeCount = 5) =>
        new(new TubeSortLayout("TubeSortFixture", ballColours, tubeCount, [deal]));

    public World World { get; }
    public GameObject Root { get; }
    public SortTrashMiniGameController Controller { get; }
    public SortTubeScript Tube(int i) => Controller.Tubes[i];

    /// <summary>Each tube's colours, top first, as digits.</summary>
    public string[] Colours => Controller.Tubes.Select(t => string.Concat(t.sortBalls.Select(b => b.BallId))).ToArray();

    public bool IsTappable(int tube) => Tube(tube).GetComponent<BoxCollider>()!.Enabled;

    public Vector2 ScreenPointOf(int tube)
    {
        var middle = Tube(tube).Transform.Position + new Vector3(0, TubeBuilder.Height / 2f, 0);
        var p = Camera.Main(World)!.WorldToScreenPoint(middle);
        return new Vector2(p.X, p.Y);
    }

    public void Tap(int tube) => TapAt(ScreenPointOf(tube));

    public void TapAt(Vector2 at)
    {
        World.Input.Feed(true, at);
        World.RunFrame(Frame);
        World.Input.Feed(false, at);
        World.RunFrame(Frame);
    }

    /// <summary>Picks from one tube, drops into another, and lets the balls settle.</summary>
    public void Move(int from, int to)
    {
        Tap(from);
        Tap(to);
        Run(1f);
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.RunFrame(Frame);
    }

    public void RunUntil(Func<bool> condition, float maxSeconds = 5f)
    {
        for (var t = 0f; t < maxSeconds && !condition(); t += Frame) World.RunFrame(Frame);
        Assert.True(condition(), "condition not reached in time");
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
