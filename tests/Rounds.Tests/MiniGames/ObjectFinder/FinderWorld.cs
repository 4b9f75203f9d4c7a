using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.ObjectFinder;

namespace Rounds.Tests.MiniGames.ObjectFinder;

/// <summary>The object finder template alone in a world (no game manager), with taps aimed at world points.</summary>
public sealed class FinderWorld : IDisposable
{
    public const float Frame = 1 / 60f;

    public FinderWorld(int seed = 3)
    {
        World = new World(new WorldOptions { Seed = seed });
        Root = World.Instantiate(ObjectFinderTemplate.Create(), Vector3.Zero);
        Controller = Root.GetComponent<ObjectFinderController>()!;
        World.RunFrame(Frame);
    }

    public World World { get; }
    public GameObject Root { get; }
    public ObjectFinderController Controller { get; }

    /// <summary>The target of list <paramref name="index"/> that was placed (the one active candidate).</summary>
    public GameObject Placed(int index) => Controller.targetObjectLists[index].Objects.Single(o => o.ActiveSelf);

    public void TapOn(GameObject target) => new FinderTaps(World).TapOn(target);

    public Vector2 ScreenPoint(Vector3 world) => new FinderTaps(World).ScreenPoint(world);

    public void Tap(Vector2 at) => new FinderTaps(World).Tap(at);

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) World.RunFrame(Frame);
    }

    public void Dispose() => World.Dispose();
}
