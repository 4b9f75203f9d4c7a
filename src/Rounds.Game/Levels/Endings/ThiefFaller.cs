using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>
/// A thief let down on a rope through the museum's skylight, straight into the waiting police: he
/// drops to <see cref="YValue"/>, lets go of the rope and falls.
/// </summary>
public sealed class ThiefFaller : Behaviour
{
    public static readonly Vector3 OpenWindowEuler = new(0f, 180f, 40f);
    public const float DropDelay = 2f;
    public const float DescentSpeed = 1f;
    public const float WalkSpeed = 0.7f;

    private readonly float YValue = 0.29f;
    public bool StartSoar;
    public Animator? Animator;
    private bool StartWalking;

    /// <summary>The thief's drawn body, hidden until he comes in.</summary>
    public GameObject? ThiefRenderer;
    public GameObject? Rope;
    public List<GameObject> PoliceOfficers = new();
    public GameObject? MuseumWindow;

    /// <summary>The height at which the descent stops.</summary>
    public float StopHeight => YValue;

    public void StartAction() => StartCoroutine(Falling());

    /// <summary>For the thief's own animation: he walks off at 0.7.</summary>
    public void StartWalkingFunc() => StartWalking = true;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (StartSoar)
        {
            var p = Transform.Position;
            if (p.Y > YValue) Transform.Position -= Transform.Up * (DescentSpeed * dt);
            else
            {
                Transform.Position = p with { Y = YValue };
                StartSoar = false;
            }
        }
        if (StartWalking) ActorMotion.MoveForward(Transform, WalkSpeed, dt);
    }

    private IEnumerator<Wait> Falling()
    {
        if (MuseumWindow is not null) MuseumWindow.Transform.LocalEulerAngles = OpenWindowEuler;
        Rope?.SetActive(true);
        ThiefRenderer?.SetActive(true);
        foreach (var officer in PoliceOfficers) officer.SetActive(true);
        yield return Wait.Seconds(DropDelay);
        StartSoar = true;
        yield return Wait.Until(() => !StartSoar);
        Rope?.Transform.SetParent(Transform.Parent);
        Animator?.SetTrigger("Fall");
    }
}
