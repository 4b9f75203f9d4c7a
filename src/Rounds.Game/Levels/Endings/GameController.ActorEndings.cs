/*
 * Coroutines that each stage one ending by switching on an actor or effect, waiting out fixed
 * times and then handing back. The airplane and the robbers move in their own Update once their
 * flag is raised, so the waits here only set how long the scene runs. A missing actor or effect is
 * skipped while the waits still pass.
 */
using System.Collections;
using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Timing;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels;

/// <summary>Endings the level's actors play: the zombie, the robbers, the tractor, the airplane, the café customer.</summary>
public sealed partial class GameController
{
    public static readonly System.Numerics.Vector3 RobberRunEuler = new(0f, 180f, 0f);
    public const float AgonySeconds = 2.5f;
    public const float ZombieBeatSeconds = 4f;
    public const float FarmSeconds = 7f;
    public const float AirportSeconds = 9f;

    /// <summary>
    /// The waits add up to 2 + 2.5 + 4 + 4 + 4 = 16.5 seconds before the hand-back; the hunt takes
    /// up one of the 4-second beats.
    /// </summary>
    private IEnumerator ZombieEnding()
    {
        var zombie = Zombie?.GetComponent<ZombieScript>();
        yield return Wait.Seconds(SceneLeadIn);
        if (CameraFollow is not null) CameraFollow.LookAtPos = ManagerNeck;
        ManagerAnimator?.SetTrigger("Agony");
        yield return Wait.Seconds(AgonySeconds);
        ExplosionEffect?.Play();
        Zombie?.SetActive(true);
        if (CameraFollow is not null) CameraFollow.LookAtPos = zombie?.ZombieNeck;
        ManagerAudio?.Play();
        ManagerAnimator?.GameObject.SetActive(false);
        yield return Wait.Seconds(ZombieBeatSeconds);
        if (zombie is not null) zombie.IsHunting = true;
        yield return Wait.Seconds(ZombieBeatSeconds);
        if (CameraFollow is not null) CameraFollow.LookAtPos = null;
        if (zombie is not null) zombie.IsHunting = false;
        ManagerAudio?.Pause();
        Zombie?.GetComponentInChildren<Animator>()?.SetTrigger("Fall");
        yield return Wait.Seconds(ZombieBeatSeconds);
        HandBack();
    }

    private IEnumerator RobberyEnding()
    {
        yield return Wait.Seconds(SceneLeadIn);
        foreach (var robber in World.FindObjectsByType<RobberScript>())
        {
            // Run carries a robber along his own forward axis, so this turn decides which way he
            // flees.
            robber.Transform.Rotation = MathUtil.FromEulerDegrees(RobberRunEuler);
            robber.GetComponentInChildren<Animator>()?.SetTrigger("Run");
            robber.Run = true;
        }
        BankWall?.SetActive(false);
        ExplosionEffect?.Play();
        PlaySoundOn(ExplosionEffect);
        yield return Wait.Seconds(3f);
        HandBack();
    }

    private IEnumerator TractorEnding()
    {
        if (FindActor<TractorScript>() is { } tractor) tractor.IsMoving = true;
        yield return Wait.Seconds(FarmSeconds);
        HandBack();
    }

    private IEnumerator AirplaneEnding()
    {
        if (FindActor<AirplaneScript>() is { } airplane) airplane.IsMoving = true;
        // At 7 units per second the airplane covers about 63 units in this time, or less if it
        // hits something first.
        yield return Wait.Seconds(AirportSeconds);
        HandBack();
    }

    private IEnumerator CafeEnding()
    {
        FindActor<CafeCustomerScript>()?.StandupVomit();
        // The customer is sick 1 + 1 + 0.3 = 2.3 seconds after the call, which leaves about 0.7
        // seconds to see it.
        yield return Wait.Seconds(3f);
        StartHandBack();
    }
}
