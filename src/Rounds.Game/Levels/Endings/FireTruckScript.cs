using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>The fire station's truck: its crew climbs aboard, the doors slam and the old truck falls to pieces.</summary>
public sealed class FireTruckScript : Behaviour
{
    public const int CrewToBreak = 2;
    public const float DoorSeconds = 1f;

    public List<Rigidbody> Rigidbodies = new();
    public int FirefighterCount;
    public List<FireFighter> fireFighters = new();
    public Animator? Door1;
    public Animator? Door2;
    public AudioSource? AudioSource;

    public void FirefightersBoarding()
    {
        foreach (var fighter in fireFighters) fighter.StartRunning();
    }

    public void BreakTruck() => StartCoroutine(Break());

    /// <summary>One more firefighter is aboard; the second one breaks the truck, later ones do nothing more.</summary>
    internal void Boarded()
    {
        FirefighterCount++;
        if (FirefighterCount == CrewToBreak) BreakTruck();
    }

    private IEnumerator<Wait> Break()
    {
        Door1?.SetTrigger("Close");
        Door2?.SetTrigger("Close2");
        yield return Wait.Seconds(DoorSeconds);
        if (Door1 is not null) Door1.Enabled = false;
        if (Door2 is not null) Door2.Enabled = false;
        foreach (var body in Rigidbodies)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
    }
}
