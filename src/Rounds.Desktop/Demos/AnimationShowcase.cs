/*
 * Runs an endless coroutine that leads a humanoid round four floor spots and plays one clip at
 * each stop. Tour picks the clip and the spot, and waits on WalkTo and TurnTo, which move the body
 * a little each frame until it is close enough. Character and Caption must be set before Start
 * runs, because Tour uses them from its first step.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Demos;

/// <summary>Walks the character from spot to spot and performs the next animation at each, naming it on screen.</summary>
public sealed class AnimationShowcase : Behaviour
{
    private const float WalkSpeed = 1.5f;
    private const float PerformSeconds = 3.2f;
    private static readonly Vector3[] Spots = [new(-1f, 0f, 1.4f), new(1f, 0f, 1.4f), new(1f, 0f, 0.1f), new(-1f, 0f, 0.1f)];

    public Humanoid Character { get; set; } = null!;
    public Label Caption { get; set; } = null!;

    protected override void Start() => StartCoroutine(Tour());

    private IEnumerator<Wait> Tour()
    {
        var animator = Character.Animator;
        var spot = 0;
        while (true)
        {
            foreach (var clip in HumanoidAnimations.Clips)
            {
                // Idle and Walk serve as the links between performances, so they get no turn of
                // their own.
                if (clip.Name is "Idle" or "Walk") continue;
                // Advances before use, so the first walk goes to Spots[1] and the fourth to
                // Spots[0].
                spot = (spot + 1) % Spots.Length;
                Caption.Text = "Walk";
                animator.SetBool("walk", true);
                yield return Wait.For(WalkTo(Spots[spot]));
                animator.SetBool("walk", false);
                yield return Wait.For(TurnTo(MathUtil.FromEulerDegrees(0f, 180f, 0f)));
                Caption.Text = clip.Name;
                animator.CrossFade(clip.Name, 0.25f);
                // Leaves at least 0.8 s after the clip ends: a 2 s clip gets the 3.2 s minimum, a
                // 3 s clip gets 3.8 s.
                yield return Wait.Seconds(MathF.Max(PerformSeconds, clip.Duration + 0.8f));
                animator.CrossFade("Idle", 0.3f);
                yield return Wait.Seconds(0.4f);
            }
        }
    }

    private IEnumerator<Wait> WalkTo(Vector3 target)
    {
        var body = Character.Transform;
        // The limit is a squared distance, so walking stops within 0.01 units. It also keeps step
        // from being zero when LookRotation needs a direction.
        while (Vector3.DistanceSquared(body.Position, target) > 1e-4f)
        {
            var step = target - body.Position;
            body.Rotation = MathUtil.RotateTowards(body.Rotation, MathUtil.LookRotation(step, Vector3.UnitY), 360f * Time.DeltaTime);
            body.Position = MathUtil.MoveTowards(body.Position, target, WalkSpeed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TurnTo(Quaternion facing)
    {
        var body = Character.Transform;
        while (MathUtil.Angle(body.Rotation, facing) > 0.5f)
        {
            body.Rotation = MathUtil.RotateTowards(body.Rotation, facing, 300f * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}
