/*
 * Runs the police station scene as a single timed coroutine that moves the main camera's look
 * target between the people while it triggers their animations. Counted from the start, the
 * criminal aims at 1 second, the manager raises his hands at 3, the cell door opens at 5 and the
 * prisoner reacts at 6.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>The police station's arrest gone wrong: a criminal holds up the manager and springs a prisoner.</summary>
public sealed class PoliceDepartmentEnding : Behaviour
{
    public const float AimSeconds = 1f;
    public const float HandsUpSeconds = 2f;
    public const float DoorSeconds = 2f;
    public const float SurpriseSeconds = 1f;

    public GameObject? Criminals;
    public Animator? CellDoorAnimator;
    public Animator? PrisonerAnimator;
    public GameObject? Prisoner;
    public Animator? ManagerAnimator;
    public GameObject? ManagerNeck;
    public GameObject? PrisonerNeck;
    public Animator? CriminalAnimator;

    public void PoliceDepartmentFlashEnd() => StartCoroutine(Arrest());

    private IEnumerator<Wait> Arrest()
    {
        // Looked up once and reused for both camera moves; without a main camera or a CameraFollow
        // on it, the scene plays on with the view left alone.
        var follow = Camera.Main(World)?.GetComponent<CameraFollow>();
        Criminals?.SetActive(true);
        yield return Wait.Seconds(AimSeconds);
        CriminalAnimator?.SetTrigger("AimPistol");
        yield return Wait.Seconds(HandsUpSeconds);
        if (follow is not null) follow.LookAtPos = ManagerNeck;
        ManagerAnimator?.SetTrigger("HandsUp");
        yield return Wait.Seconds(DoorSeconds);
        // The view is sent to the prisoner in the same step that opens the door.
        if (follow is not null) follow.LookAtPos = PrisonerNeck;
        CellDoorAnimator?.SetTrigger("Open");
        yield return Wait.Seconds(SurpriseSeconds);
        PrisonerAnimator?.SetTrigger("Surprised");
    }
}
