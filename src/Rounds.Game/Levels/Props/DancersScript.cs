using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels.Props;

/// <summary>A dancer who picks one of five dances at random and starts it part-way through.</summary>
public sealed class DancersScript : Behaviour
{
    public static readonly string[] Dances = ["Dance", "Dance1", "Dance2", "Dance3", "Dance4"];

    protected override void Start()
    {
        var dance = Dances[World.Random.Range(0, Dances.Length)];
        if (GetComponent<Animator>() is { } animator) ActorMotion.PlayAtRandomPhase(animator, dance);
    }
}
