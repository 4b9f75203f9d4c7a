/*
 * Runs the lab ending as a timed sequence over actors that LabEndingActors.Zombie has already
 * placed and hidden. The manager suffers, is swapped for the zombie under cover of the blast, and
 * the zombie hunts for one beat before it falls. After the lead-in it lasts 14.5 seconds: 2.5 of
 * agony and three beats of 4.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Engine.Animation;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The lab: the manager turns into a zombie that comes for the camera.</summary>
public sealed class LabWorkplace : Workplace
{
    public const float AgonySeconds = 2.5f;
    public const float ZombieBeatSeconds = 4f;

    public override Environments Environment => Environments.Lab;
    public override WorkplaceSet Set { get; } = new LabSet();
    public override WorkplaceEnding First { get; } = new(Zombie, LabEndingActors.Zombie);

    private static IEnumerator<Wait> Zombie(GameController level)
    {
        var zombie = level.Zombie?.GetComponent<ZombieScript>();
        var camera = level.CameraFollow;
        yield return Wait.Seconds(GameController.SceneLeadIn);
        if (camera is not null) camera.LookAtPos = level.ManagerNeck;
        level.ManagerAnimator?.SetTrigger("Agony");
        yield return Wait.Seconds(AgonySeconds);
        // The blast, the zombie's appearance and the manager's removal share one step with no wait
        // between them, so the swap is not seen as separate changes.
        level.ExplosionEffect?.Play();
        level.Zombie?.SetActive(true);
        if (camera is not null) camera.LookAtPos = zombie?.ZombieNeck;
        level.ManagerAudio?.Play();
        level.ManagerAnimator?.GameObject.SetActive(false);
        yield return Wait.Seconds(ZombieBeatSeconds);
        if (zombie is not null) zombie.IsHunting = true;
        yield return Wait.Seconds(ZombieBeatSeconds);
        // The camera target is cleared and the hunt stopped before the fall is triggered.
        if (camera is not null) camera.LookAtPos = null;
        if (zombie is not null) zombie.IsHunting = false;
        level.ManagerAudio?.Pause();
        level.Zombie?.GetComponentInChildren<Animator>()?.SetTrigger("Fall");
        yield return Wait.Seconds(ZombieBeatSeconds);
        level.HandBack();
    }
}
