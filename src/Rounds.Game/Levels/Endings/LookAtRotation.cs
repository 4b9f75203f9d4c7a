/*
 * Plays the fire hose scene as one coroutine, Fire, that works together with Update through two
 * flags. Fire raises IsRotating for a timed spin, which Update carries out frame by frame. It then
 * raises ManagerRunning and waits until Update sees the manager arrive and lowers it. The camera
 * turned here is the object this behaviour sits on, and its position is also what the manager
 * faces at the end.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Navigation;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>
/// The fire hose scene, on the level camera: fire breaks out, the camera spins round the room, then the
/// manager runs for the hose, turns to the camera and freezes aiming it.
/// </summary>
public sealed class LookAtRotation : Behaviour
{
    public const float SpinDegreesPerSecond = -80f;
    public const float FireSeconds = 2f;
    public const float SpinSeconds = 3f;
    public const float LookSeconds = 1f;
    public const float RunSpeed = 4f;
    public const float ArriveDistance = 1f;
    public const float TurnSeconds = 0.5f;
    public const float AimSeconds = 1f;

    public float rotateSpeed;
    public CameraFollow? CameraFollow;
    public bool IsRotating;
    private bool SetCamera;
    public GameObject? ManagerNeck;
    public List<GameObject> FireParticles = new();
    public Animator? ManagerAnimator;
    public NavMeshAgent? ManagerAgent;
    public GameObject? ManagerRunPos;
    private bool ManagerRunning;
    public GameObject? HoseInPlace;
    public GameObject? HoseInHand;

    public void StartFire() => StartCoroutine(Fire());

    protected override void Update()
    {
        if (IsRotating)
        {
            // The follow target is cleared only on the first spinning frame; SetCamera stays true
            // from then on.
            if (!SetCamera)
            {
                if (CameraFollow is not null) CameraFollow.LookAtPos = null;
                SetCamera = true;
            }
            // Multiplying the spin on the left turns the camera about the world's vertical,
            // whatever its tilt. At -80 degrees per second for 3 seconds it covers about -240
            // degrees. Normalizing keeps rounding errors from building up over the frames.
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SpinDegreesPerSecond * Time.DeltaTime * MathUtil.Deg2Rad);
            Transform.Rotation = Quaternion.Normalize(spin * Transform.Rotation);
        }
        // Lowering ManagerRunning here is what releases the wait in Fire, so the scene needs both
        // the agent and the run position to get past the run.
        if (ManagerRunning && ManagerAgent is not null && ManagerRunPos is not null
            && Vector3.Distance(ManagerAgent.Transform.Position, ManagerRunPos.Transform.Position) < ArriveDistance)
        {
            ManagerAgent.Enabled = false;
            ManagerAnimator?.SetTrigger("Idle");
            ManagerRunning = false;
        }
    }

    private IEnumerator<Wait> Fire()
    {
        foreach (var fire in FireParticles) fire.SetActive(true);
        yield return Wait.Seconds(FireSeconds);
        IsRotating = true;
        yield return Wait.Seconds(SpinSeconds);
        IsRotating = false;
        if (CameraFollow is not null) CameraFollow.LookAtPos = ManagerNeck;
        yield return Wait.Seconds(LookSeconds);
        ManagerRunning = true;
        ManagerAnimator?.SetTrigger("Run");
        if (ManagerAgent is not null)
        {
            ManagerAgent.Enabled = true;
            ManagerAgent.Speed = RunSpeed;
            if (ManagerRunPos is not null) ManagerAgent.SetDestination(ManagerRunPos.Transform.Position);
        }
        yield return Wait.Until(() => !ManagerRunning);
        HoseInPlace?.SetActive(false);
        ManagerAnimator?.SetTrigger("Aim");
        HoseInHand?.SetActive(true);
        // The target is the camera's spot at height 0, so a manager standing at that height turns
        // without tilting up. The turn takes 0.5 seconds alongside the 1-second wait below and is
        // over before the animator is frozen.
        if (ManagerAgent is not null)
            StartCoroutine(RotateToDirection(ManagerAgent.Transform, new Vector3(Transform.Position.X, 0f, Transform.Position.Z), TurnSeconds));
        yield return Wait.Seconds(AimSeconds);
        if (ManagerAnimator is not null) ManagerAnimator.Speed = 0f;
    }

    /// <summary>Turns <paramref name="transform"/> to look at <paramref name="positionToLook"/> over <paramref name="timeToRotate"/> seconds.</summary>
    public IEnumerator<Wait> RotateToDirection(Transform transform, Vector3 positionToLook, float timeToRotate)
    {
        var start = transform.Rotation;
        var direction = positionToLook - transform.Position;
        // A direction of almost no length cannot be normalized, so the starting rotation is kept.
        var final = direction.LengthSquared() < 1e-10f ? start : MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        var t = 0f;
        while (t <= 1f)
        {
            t += Time.DeltaTime / timeToRotate;
            // The last step may overshoot and is clamped: with 0.2-second frames and a 0.5-second
            // turn, t goes 0.4, 0.8, 1.2, and the last counts as 1.
            transform.Rotation = Quaternion.Lerp(start, final, MathF.Min(t, 1f));
            yield return Wait.Frame;
        }
        transform.Rotation = final;
    }
}
