using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Props;

/// <summary>Two ways of arguing: version 1 waves its arms, any other number jabs a finger.</summary>
public sealed class Arguers : Behaviour
{
    public int ArgueVersion;

    protected override void Start() => GetComponent<Animator>()?.SetTrigger(ArgueVersion == 1 ? "Argue" : "Argue2");
}
