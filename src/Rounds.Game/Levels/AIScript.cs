/*
 * Watches the manager's walk and opens the decision at a station. Once the level has started
 * checking, Update calls Arrive when the agent is close to its destination, then turns the manager
 * to the camera each frame and, once per stop, restores normal speed and schedules DecideAllow.
 * InPlace and NotepadButtonShow are latches that mark these two steps as done; nothing here clears
 * them, so both must be false again, and the agent enabled, before the next walk.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Engine.Rendering;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels;

/// <summary>
/// The manager character's agent: notices the arrival at a station, points the camera at it, turns the
/// manager to face the camera and, a moment later, opens the decision.
/// </summary>
public sealed class AIScript : Behaviour
{
    /// <summary>The manager counts as arrived closer than this to the destination.</summary>
    public const float ArrivalDistance = 0.1f;
    public const float StationSmoothTime = 5f;
    public const float DecideDelay = 0.7f;
    public const float TurnRate = 5f;

    public NavMeshAgent? agent;
    public bool InPlace;
    public bool NotepadButtonShow;
    public Animator? Animator;
    public GameController? GameController;
    public CameraFollow? CameraFollow;
    /// <summary>
    /// The physics step as Start found it, put back on arrival together with the normal time scale.
    /// </summary>
    public float fixedDeltaTime;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        fixedDeltaTime = Time.FixedDeltaTime;
    }

    protected override void Update()
    {
        if (GameController is not { IsStartedChecking: true } level || agent is null) return;
        if (!InPlace && Vector3.Distance(Transform.Position, agent.Destination) < ArrivalDistance) Arrive(level);
        if (!InPlace) return;
        FaceCamera(level);
        if (NotepadButtonShow) return;
        level.AudioSource?.Stop();
        NotepadButtonShow = true;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = fixedDeltaTime * 1f;
        level.FastForwardButton?.SetActive(false);
        Invoke(DecideAllow, DecideDelay);
    }

    private void Arrive(GameController level)
    {
        // The zero-based index of this station, read before the counter moves on at the end: 0 at
        // the first stop, where placeCounter becomes 1.
        var k = level.placeCounter;
        if (CameraFollow is { } follow && k < level.CameraPositions.Count)
        {
            var pose = level.CameraPositions[k];
            follow.target = null;
            follow.Offset = Vector3.Zero;
            follow.LookAtPos = pose.CameraLookPosition;
            follow.target = pose.CameraPlacePosition;
            follow.smoothTime = StationSmoothTime;
        }
        Animator?.SetBool("walk", false);
        agent!.ResetPath();
        agent.Enabled = false;
        InPlace = true;
        level.placeCounter++;
    }

    /// <summary>Turns the manager about the vertical axis towards the level's main camera.</summary>
    private void FaceCamera(GameController level)
    {
        var camera = level.MainCam ?? Camera.Main(World);
        if (camera is null) return;
        var direction = camera.Transform.Position - Transform.Position;
        direction.Y = 0f;
        // With the camera straight above or below there is no level direction, and normalizing a
        // zero vector would give NaN.
        if (direction.LengthSquared() < 1e-8f) return;
        var facing = Engine.Mathematics.MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        // Closes a share of the remaining turn: at 60 frames a second 5/60, about 8%. The clamp
        // stops a long frame from turning past the camera.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(Time.DeltaTime * TurnRate, 0f, 1f));
    }

    private void DecideAllow()
    {
        if (GameController is not { } level) return;
        if (level.AudioSource is not null) level.AudioSource.Clip = null;
        level.CanDecide = true;
        // The walk-faster hint gives way to the swipe hint in the same place.
        level.TutorObject?.SetActive(false);
        GameManager._instance?.slideAnimated?.SetActive(true);
        level.BaloonTextScript?.SetBaloonText(Vector3.One, level.placeCounter);
        // placeCounter already includes this station, so at the second stop it is 2: entry 1 gains
        // the underline and entry 0 loses it.
        var current = level.placeCounter - 1;
        if (current >= 0 && current < level.ListTexts.Count) level.ListTexts[current].Underline = true;
        var previous = level.placeCounter - 2;
        if (previous >= 0 && previous < level.ListTexts.Count) level.ListTexts[previous].Underline = false;
    }
}
