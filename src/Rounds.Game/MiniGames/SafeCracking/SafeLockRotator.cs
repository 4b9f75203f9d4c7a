/*
 * Turns the dial after the finger, takes the code's digits in order and runs the ending. Start
 * picks the code and switches on the first digit's collider. Update then reads the input each
 * frame and moves dial, camera and note, while OnTriggerEnter reacts when the pointer meets the
 * active collider: it locks the dial, snaps it to the digit and either arms the next one or starts
 * OpeningSafeDoor. LockPanelCounter is the shared position in the code; NumberArray, LockPanels
 * and CyperCircles are read with it.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>
/// The safe's dial: it turns after the finger circling it, and each time its pointer reaches the next
/// digit of the code the digit is taken. After the fourth digit the camera flies in, the door opens and
/// the mini-game is paid. Sits on the dial, whose trigger meets the digits' angle colliders.
/// </summary>
public sealed class SafeLockRotator : Behaviour
{
    public const int CodeLength = 4;
    public const float RotationPause = 1f;
    public const float DoorDelay = 1f;
    public const float RewardDelay = 4f;
    private const int DigitClip = 0;
    private const int CompletionClip = 1;

    public bool IsRotating;
    public float speed;
    public Quaternion toRotation = Quaternion.Identity;
    public List<Transform> LockPanels = new();
    public int LockPanelCounter;
    public List<SafeNumbersAndAngles> SafeNumbersAndAngles = new();
    /// <summary>
    /// Shuffled at the start; only the first CodeLength entries serve as the code.
    /// </summary>
    public int[] NumberArray = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    public bool CanRotate = true;
    public bool CamGoPos;
    public GameObject? KasaKapak;
    public AudioSource? AudioSourceSafeRotating;
    public AudioSource? AudioSource;
    public List<AudioClip> Clips = new();
    public Animator? SafeAnimator;
    public Transform? CameraTransform;
    public GameObject? CameraPosition;
    public GameObject? CyperPaperObject;
    public bool CyperPaper = true;
    public List<Label> CyperTexts = new();
    public GameObject? paperComePos;
    public GameObject? paperGoPos;
    public bool IsCompleted;
    public ParticleEmitter? Confetti;
    public List<CyperCircles> CyperCircles = new();
    public Color CyperMat = Color.White;
    public float LastZ;

    protected override void Start()
    {
        ChooseCode();
        SafeNumbersAndAngles[NumberArray[0]].AngleCollider?.SetActive(true);
        for (var i = 0; i < CyperTexts.Count && i < NumberArray.Length; i++) CyperTexts[i].Text = NumberArray[i].ToString();
        LastZ = 0f;
    }

    // Four different digits, the first never 0.
    private void ChooseCode()
    {
        do
        {
            // Swaps each place with a random one at or after it, so the digits stay a permutation
            // and cannot repeat. A leading 0 sends the whole row round again.
            for (var i = 0; i < NumberArray.Length; i++)
            {
                var j = World.Random.Range(i, NumberArray.Length);
                (NumberArray[i], NumberArray[j]) = (NumberArray[j], NumberArray[i]);
            }
        } while (NumberArray[0] == 0);
    }

    protected override void Update()
    {
        var input = World.WorldInput;
        if (IsRotating) FollowFinger(input.Position);
        if (input.Down)
        {
            CyperPaper = false;
            AudioSourceSafeRotating?.Play();
        }
        // Checked on each frame of the hold, so turning resumes after the pause without lifting
        // the finger.
        if (input.Held && CanRotate)
        {
            IsRotating = true;
            var z = Transform.EulerAngles.Z;
            // LastZ moves only with a change of 0.1 degree or more, so slow turning adds up until
            // it counts and the sound comes back.
            if (MathF.Abs(LastZ - z) < 0.1f)
            {
                AudioSourceSafeRotating?.Pause();
            }
            else
            {
                AudioSourceSafeRotating?.UnPause();
                LastZ = z;
            }
        }
        if (input.Up)
        {
            IsRotating = false;
            CyperPaper = true;
            AudioSourceSafeRotating?.Pause();
        }
        if (CamGoPos) FlyCamera();
        MovePaper();
    }

    private void FollowFinger(Vector2 finger)
    {
        if (Camera.Main(World) is not { } camera) return;
        var dial = camera.WorldToScreenPoint(Transform.Position);
        // The pointer is at the top when the angle is 0, hence the 90 degrees taken off. A finger
        // straight above gives 90 - 90 = 0; one to the right gives 0 - 90 = -90, between digit 2
        // at -72 and digit 3 at -108.
        var a = MathF.Atan2(finger.Y - dial.Y, finger.X - dial.X) * 57.29578f - 90f;
        toRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a * MathUtil.Deg2Rad);
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, toRotation, MathF.Min(1f, Time.DeltaTime * speed));
        LockPanels[LockPanelCounter].LocalEulerAngles = new Vector3(Transform.LocalEulerAngles.Z, 0f, 0f);
    }

    private void FlyCamera()
    {
        if (CameraTransform is null || CameraPosition is null) return;
        var k = MathF.Min(1f, 2.5f * Time.DeltaTime);
        var target = CameraPosition.Transform;
        CameraTransform.Position = Vector3.Lerp(CameraTransform.Position, target.Position, k);
        CameraTransform.Rotation = Quaternion.Slerp(CameraTransform.Rotation, target.Rotation, k);
    }

    private void MovePaper()
    {
        // Letting go sets CyperPaper again even after the last digit; this keeps the note from
        // coming back then.
        if (CyperPaper && IsCompleted) return;
        var target = CyperPaper ? paperComePos : paperGoPos;
        if (CyperPaperObject is null || target is null) return;
        var note = CyperPaperObject.Transform;
        note.LocalPosition = Vector3.Lerp(note.LocalPosition, target.Transform.Position, MathF.Min(1f, 5f * Time.DeltaTime));
    }

    /// <summary>Only the next digit's angle collider is active, so any contact means the pointer reached it.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        // The last digit's collider stays on as the door swings the dial away; it must not open the safe twice.
        if (IsCompleted) return;
        var k = LockPanelCounter;
        var d = NumberArray[k];
        CyperCircles[k].Numbers[d].Color = CyperMat;
        AudioSourceSafeRotating?.Pause();
        if (k == CodeLength - 1)
        {
            // Snap while the old parent still applies: the angle is local, and under the door it
            // would be measured from the door instead.
            SnapTo(k, d);
            CanRotate = false;
            IsRotating = false;
            if (KasaKapak is not null) Transform.SetParent(KasaKapak.Transform, worldPositionStays: true);
            SetClip(CompletionClip);
            StartCoroutine(OpeningSafeDoor());
            IsCompleted = true;
            CyperPaper = false;
        }
        else
        {
            CanRotate = false;
            IsRotating = false;
            // Switched off so that the pointer, still resting on it or passing later, cannot have
            // this digit taken for the next one.
            other.Enabled = false;
            SnapTo(k, d);
            LockPanelCounter++;
            SafeNumbersAndAngles[NumberArray[LockPanelCounter]].AngleCollider?.SetActive(true);
            Invoke(ActivateRotation, RotationPause);
            SetClip(DigitClip);
        }
        AudioSource?.Play();
    }

    /// <summary>
    /// Corrects the early contact. The two spheres reach 0.05 + 0.12 = 0.17 on a circle of radius
    /// 0.34, so they can touch about 29 degrees before the digit; digit 3 then snaps to -108.
    /// </summary>
    private void SnapTo(int position, int digit)
    {
        var angle = SafeNumbersAndAngles[digit].Angle;
        LockPanels[position].LocalEulerAngles = new Vector3(angle, 0f, 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }

    private void SetClip(int index)
    {
        if (AudioSource is not null && index < Clips.Count) AudioSource.Clip = Clips[index];
    }

    public void ActivateRotation() => CanRotate = true;

    /// <summary>
    /// Starts the camera at once, opens the door after 1 second and pays 4 seconds later, 5 in all
    /// after the last digit.
    /// </summary>
    public IEnumerator<Wait> OpeningSafeDoor()
    {
        CamGoPos = true;
        yield return Wait.Seconds(DoorDelay);
        SafeAnimator?.SetTrigger("Open");
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        yield return Wait.Seconds(RewardDelay);
        GameManager.MiniGameWon(this, "Safe cracked");
    }
}
