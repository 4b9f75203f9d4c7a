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
public sealed class TubeSortWorld : TemplateWorld
{
    public TubeSortWorld(TubeSortLayout layout) : base(TubeSortTemplate.Create(layout), seed: 3)
    {
        Controller = Root.GetComponent<SortTrashMiniGameController>()!;
        Step();
    }

    /// <summary>A tube sort someone else has already instantiated in <paramref name="world"/>.</summary>
    public TubeSortWorld(TubeSortLayout layout, World world, GameObject root) : base(world)
    {
        Controller = root.GetComponent<SortTrashMiniGameController>()!;
        Assert.Equal(layout.Name, root.Name);
        Step();
    }

    /// <summary>A layout with one fixed deal, for fixtures.</summary>
    public static TubeSortWorld With(int[] ballColours, int[] deal, int tubeCount = 5) =>
        new(new TubeSortLayout("TubeSortFixture", ballColours, tubeCount, [deal]));

    public SortTrashMiniGameController Controller { get; }
    public SortTubeScript Tube(int i) => Controller.Tubes[i];

    /// <summary>Each tube's colours, top first, as digits.</summary>
    public string[] Colours => Controller.Tubes.Select(t => string.Concat(t.sortBalls.Select(b => b.BallId))).ToArray();

    public bool IsTappable(int tube) => Tube(tube).GetComponent<BoxCollider>()!.Enabled;

    public Vector2 ScreenPointOf(int tube)
    {
        var middle = Tube(tube).Transform.Position + new Vector3(0, TubeBuilder.Height / 2f, 0);
        return ScreenOf(middle);
    }

    public void Tap(int tube) => Tap(ScreenPointOf(tube));

    /// <summary>Picks from one tube, drops into another, and lets the balls settle.</summary>
    public void Move(int from, int to)
    {
        Tap(from);
        Tap(to);
        Run(1f);
    }
}
