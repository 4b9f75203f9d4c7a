using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Props;

/// <summary>A worker the worse for drink: variant 0 sways, any other staggers.</summary>
public sealed class DrunkAnimScript : Behaviour
{
    public int DrunkVariant;

    protected override void Start() => GetComponent<Animator>()?.SetTrigger(DrunkVariant != 0 ? "Drunk2" : "Drunk");
}
