using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.ObjectFinder;

namespace Rounds.Tests.MiniGames.ObjectFinder;

/// <summary>The object finder template alone in a world (no game manager), with taps aimed at world points.</summary>
public sealed class FinderWorld : TemplateWorld
{
    public FinderWorld(int seed = 3) : base(ObjectFinderTemplate.Create(), seed)
    {
        Controller = Root.GetComponent<ObjectFinderController>()!;
        Step();
    }

    public ObjectFinderController Controller { get; }

    /// <summary>The target of list <paramref name="index"/> that was placed (the one active candidate).</summary>
    public GameObject Placed(int index) => Controller.targetObjectLists[index].Objects.Single(o => o.ActiveSelf);

    public void TapOn(GameObject target) => new FinderTaps(World).TapOn(target);
}
