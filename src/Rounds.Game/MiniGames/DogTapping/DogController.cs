/*
 * Turns rapid presses into progress and ends the round when the bar is full. Update shows the
 * current progress, passes a new press to Tap, drains the count after a pause and moves the dog
 * and the camera toward either a shake target or their rest positions. Tap adds progress and picks
 * new shake targets; the tap that reaches StartTime sets IsCompleted, which stops Update, and
 * starts the Completion coroutine. That coroutine swaps the sleeping scene for the lively one and
 * reports the win after a delay.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>
/// Rapid tapping: every tap fills the bar a little and shakes the dog and the camera; a second
/// without a tap drains it. A full bar wakes the notebook and the dog, then pays the reward.
/// </summary>
public sealed class DogController : Behaviour
{
    /// <summary>
    /// Multiplied by the frame time for each tap: at 1/60 s a tap adds about 1.67, so filling 60
    /// takes about 36 taps if nothing drains.
    /// </summary>
    public const float TapWorth = 100f;
    public const float DrainRate = 50f;
    public const float DrainAfter = 1f;
    public const float ShakeRate = 3f;
    public const float SettleRate = 4f;
    public const float RewardDelay = 3f;

    public Vector3 _startPos;
    public Vector3 _randomPos;
    public Vector3 _startPosCam;
    public Vector3 _randomPosCam;
    public float _distance = 0.1f;
    public Camera? Camera;
    public bool Shaking;
    public bool IsCompleted;
    /// <summary>
    /// The count at which the bar is full, and the divisor that turns TimeCounter into a fraction;
    /// it must not be zero.
    /// </summary>
    public float StartTime = 60f;
    public float TimeCounter;
    public float clickTimeCounter;
    public Image? DogSlider;
    public Image? Background;
    public GameObject? Panel;
    public Gradient ColorGradient = new((0f, Color.White));
    public GameObject? TapText;
    public GameObject? AnimatedNote;
    public GameObject? NotAnimatedNote;
    public Animator? DogAnimator;

    protected override void Awake()
    {
        _startPos = Transform.Position;
        // The camera's rest position is read only here, so Camera has to be assigned before Awake
        // runs.
        if (Camera is not null) _startPosCam = Camera.Transform.Position;
    }

    protected override void Start() =>
        TapText?.Transform.DoScale(new Vector3(1.1f, 1.1f, 1.1f), 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    protected override void Update()
    {
        if (IsCompleted) return;
        var dt = World.Time.DeltaTime;
        var input = World.WorldInput;
        // Taken before this frame's tap and drain, so the bar and backdrop show the count as the
        // previous frame left it.
        var p = TimeCounter / StartTime;
        Background?.Color = ColorGradient.Evaluate(p);
        DogSlider?.FillAmount = p;

        if (input.Down) Tap(dt);

        clickTimeCounter += dt;
        if (clickTimeCounter >= DrainAfter && TimeCounter >= 0f) TimeCounter -= DrainRate * dt;

        if (Shaking)
        {
            MoveToward(Transform, _randomPos, ShakeRate * dt);
            if (Camera is not null) MoveToward(Camera.Transform, _randomPosCam, ShakeRate * dt);
        }
        else
        {
            MoveToward(Transform, _startPos, SettleRate * dt);
            if (Camera is not null) MoveToward(Camera.Transform, _startPosCam, SettleRate * dt);
        }

        // Cleared after the movement, so a press and release within one frame still gives one step
        // of shake.
        if (input.Up) Shaking = false;
    }

    private void Tap(float dt)
    {
        MiniGameSounds.Of(this)?.Placed();
        Shaking = true;
        _randomPos = _startPos + InsideUnitSphere() * _distance;
        _randomPosCam = _startPosCam + InsideUnitSphere() * _distance * 0.5f;
        TimeCounter += TapWorth * dt;
        if (TimeCounter >= StartTime)
        {
            MiniGameSounds.Of(this)?.Won();
            Shaking = false;
            // Set before the coroutine starts, so no later Update can tap, drain or complete
            // again.
            IsCompleted = true;
            StartCoroutine(Completion());
        }
        clickTimeCounter = 0f;
    }

    public IEnumerator<Wait> Completion()
    {
        Panel?.SetActive(false);
        NotAnimatedNote?.SetActive(false);
        AnimatedNote?.SetActive(true);
        DogAnimator?.Enabled = true;
        yield return Wait.Seconds(RewardDelay);
        GameManager.MiniGameWon(this, "Dog tapping finished");
    }

    /// <summary>
    /// Covers a share of the remaining distance, so the movement eases out. The cap matters on long
    /// frames: a rate of 3 over 0.5 s would be 1.5 and overshoot, but becomes 1 and lands on the
    /// target.
    /// </summary>
    private static void MoveToward(Transform t, Vector3 target, float rate) =>
        t.Position = Vector3.Lerp(t.Position, target, MathF.Min(1f, rate));

    /// <summary>A point uniformly inside the unit sphere, drawn from the world's seed.</summary>
    private Vector3 InsideUnitSphere()
    {
        // Draws points in the surrounding cube and discards those outside the sphere: (0.9, 0.9,
        // 0.9) has squared length 2.43 and is drawn again. About half the draws pass, so the loop
        // ends quickly.
        while (true)
        {
            var v = new Vector3(World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f), World.Random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
