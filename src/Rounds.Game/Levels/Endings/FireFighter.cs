/*
 * Takes one firefighter from the order to run to his place aboard the truck. StartRunning sets the
 * destination and raises SetPath; FixedUpdate then watches the distance until he arrives, starts
 * the climb and schedules DisableCharacter, which hides him and reports to the truck.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;

namespace Rounds.Game.Levels.Endings;

/// <summary>A firefighter who runs to the truck's step, climbs in and is gone.</summary>
public sealed class FireFighter : Behaviour
{
    public const float ArriveDistance = 1f;
    public const float ClimbSeconds = 1.2f;

    public GameObject? RunPosition;
    public NavMeshAgent? Agent;
    public FireTruckScript? FireTruckScript;
    public bool SetPath;
    public GameObject? StairPos;

    public void StartRunning()
    {
        if (Agent is not null && RunPosition is not null) Agent.SetDestination(RunPosition.Transform.Position);
        GetComponent<Animator>()?.SetTrigger("Run");
        SetPath = true;
    }

    protected override void FixedUpdate()
    {
        if (!SetPath || RunPosition is null) return;
        if (Vector3.Distance(Transform.Position, RunPosition.Transform.Position) >= ArriveDistance) return;
        if (StairPos is not null) Transform.Position = StairPos.Transform.Position;
        if (Agent is not null)
        {
            Agent.Enabled = false;
            Agent.GetComponent<Animator>()?.SetTrigger("Stairs");
        }
        Invoke(DisableCharacter, ClimbSeconds);
        // Lowering the flag makes the arrival happen once; otherwise each later physics step near
        // the goal would queue another DisableCharacter, and the truck would count him again.
        SetPath = false;
    }

    private void DisableCharacter()
    {
        GameObject.SetActive(false);
        FireTruckScript?.Boarded();
    }
}
