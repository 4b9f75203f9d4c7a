/*
 * Runs the search in two phases, switched by CanSerach. While it is true, Update moves LookPivot
 * with the finger and turns the camera after it. OnTriggerEnter ends that phase when the light
 * meets the notebook: it stores the target, and from then on Update draws the notebook to FoundPos
 * and starts SearchCompleted once. SpotlightOverlay reads CanSerach too, to lift the dark.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>
/// The light the finger sweeps over the dark room, the camera that follows it, and the ending once
/// the light touches the notebook: the notebook flies to the display point, confetti, reward.
/// </summary>
public sealed class SpotlightHandler : Behaviour
{
    public const string NotebookTag = "Finish";
    public const float ConfettiDelay = 1f;
    public const float RewardDelay = 2f;

    public bool CanSerach;
    public Transform? TargetTransform;
    /// <summary>
    /// True only from the contact to the next Update, which starts the ending and clears it.
    /// </summary>
    public bool IsSuccceded;
    public float horizontalMove;
    public float verticalMove;
    public float speed;
    public GameObject? LookPivot;
    public Camera? Camera;
    public GameObject? FoundPos;
    public GameObject? NotebookObj;
    public GameObject? Spotlight;
    public float CamLookSpeed = 3f;
    public ParticleEmitter? Confetti;
    public float MaxX;
    public float MinX;
    public float MaxY;
    public float MinY;

    protected override void Start() => CanSerach = true;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (CanSerach)
        {
            var input = World.WorldInput;
            if (input.Held && LookPivot is not null)
            {
                // A new touch has not moved yet, wherever the last one was lifted.
                var move = input.Down ? Vector2.Zero : input.Delta;
                horizontalMove = move.X;
                verticalMove = move.Y;
                var pivot = LookPivot.Transform;
                // The move is turned from the pivot's own axes into world space. A delta of 100 at
                // speed 0.35 and 1/60 second gives 100 * 0.35 / 60, about 0.58 units.
                pivot.Position += pivot.TransformDirection(new Vector3(horizontalMove * dt * speed, verticalMove * dt * speed, 0f));
            }
            // Outside the input check, so the camera goes on catching up after the finger lifts.
            if (LookPivot is not null) TurnCameraToward(LookPivot.Transform.Position, MathF.Min(1f, 3f * dt));
        }
        else if (TargetTransform is not null)
        {
            if (FoundPos is not null)
            {
                TargetTransform.Position = Vector3.Lerp(TargetTransform.Position, FoundPos.Transform.Position, MathF.Min(1f, 5f * dt));
                TargetTransform.Rotation = Quaternion.Lerp(TargetTransform.Rotation, FoundPos.Transform.Rotation, MathF.Min(1f, 6f * dt));
            }
            TurnCameraToward(TargetTransform.Position, MathF.Min(1f, CamLookSpeed * dt));
            if (IsSuccceded)
            {
                StartCoroutine(SearchCompleted());
                IsSuccceded = false;
            }
        }
        ClampLookPivot();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(NotebookTag)) return;
        CamLookSpeed = 6f;
        Spotlight?.Transform.LocalPosition = Vector3.Zero;
        CanSerach = false;
        TargetTransform = other.Transform;
        IsSuccceded = true;
        // With the collider off, the notebook's flight cannot cause a second contact, which would
        // start the ending and the reward again.
        GetComponent<Collider>()?.Enabled = false;
    }

    private IEnumerator<Wait> SearchCompleted()
    {
        yield return Wait.Seconds(ConfettiDelay);
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        yield return Wait.Seconds(RewardDelay);
        GameManager.MiniGameWon(this, "Spotlight search finished");
    }

    private void TurnCameraToward(Vector3 point, float fraction)
    {
        if (Camera is null) return;
        var eye = Camera.Transform;
        var forward = point - eye.Position;
        // A point at the eye gives no direction to look in, so the camera keeps its turn.
        if (forward.LengthSquared() < 1e-10f) return;
        eye.Rotation = Quaternion.Lerp(eye.Rotation, MathUtil.LookRotation(forward, Vector3.UnitY), fraction);
    }

    /// <summary>
    /// Limits X and Y only; the depth is left as it is. With MaxX at 1.6, a pivot at 1.75 goes back
    /// to 1.6.
    /// </summary>
    private void ClampLookPivot()
    {
        if (LookPivot is null) return;
        var pivot = LookPivot.Transform;
        var p = pivot.Position;
        if (p.X > MaxX) p.X = MaxX;
        if (p.X < MinX) p.X = MinX;
        if (p.Y > MaxY) p.Y = MaxY;
        if (p.Y < MinY) p.Y = MinY;
        if (p != pivot.Position) pivot.Position = p;
    }
}
