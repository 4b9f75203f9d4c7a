using Rounds.Engine.Core;

namespace Rounds.Game.GameFlow;

/// <summary>A hint panel that goes away, with its hand, the moment the screen is touched anywhere.</summary>
public sealed class TutorPanelScript : Behaviour
{
    public GameObject? Hand;

    protected override void Update()
    {
        // The raw pointer: the hint goes at any touch, one on a button included.
        if (!World.Input.Held) return;
        Hand?.SetActive(false);
        GameObject.SetActive(false);
    }
}
