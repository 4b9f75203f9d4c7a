using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Props;

/// <summary>A worker in a hazard suit, sitting down on the job or left in the pose the level gave.</summary>
public sealed class HazardWorkerScript : Behaviour
{
    public bool IsSitting;

    protected override void Start()
    {
        if (IsSitting) GetComponent<Animator>()?.SetTrigger("Sit");
    }
}
