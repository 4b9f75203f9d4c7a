/*
 * Moves a hint hand in one of several ways picked by flags. Start records where the hand stands
 * and turns Range into MaxRange, the absolute coordinate at which a slide ends; Update then steps
 * the hand each frame and puts it back at FirstPos once it gets there. The side-to-side swing is
 * given to an endless tween in Start, while the circle is worked out afresh each frame from
 * timeCounter. The flags are read independently and share FirstPos and MaxRange, so two slides at
 * once would both use the limit written last.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.GameFlow;

/// <summary>A hint hand that slides along one axis and jumps back, swings side to side, or circles.</summary>
public sealed class TutorHandScript : Behaviour
{
    public bool ForwardAnim;
    public Vector3 FirstPos;
    public bool BackwardAnim;
    public float MaxRange;
    public bool SideAnimRight;
    public bool SideAnimLeft;
    public float MoveSpeed = 1f;
    public float Range;
    public bool SideToSide;
    public bool Circular;
    public float timeCounter;
    public float speed;
    public float width;
    public float height;
    public float OffsetposX;
    public float OffsetposY;

    protected override void Start()
    {
        var local = Transform.LocalPosition;
        // The limit is a coordinate, not a distance: from Z 2 with Range 3, forward ends at 5 and
        // backward at -1.
        if (ForwardAnim) { FirstPos = local; MaxRange = local.Z + Range; }
        if (BackwardAnim) { FirstPos = local; MaxRange = local.Z - Range; }
        if (SideAnimRight) { FirstPos = local; MaxRange = local.X + Range; }
        if (SideAnimLeft) { FirstPos = local; MaxRange = local.X - Range; }
        if (SideToSide)
        {
            MaxRange = local.X + Range;
            Transform.DoMoveX(MaxRange, 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    protected override void Update()
    {
        var step = MoveSpeed * Time.DeltaTime;
        var t = Transform;
        if (ForwardAnim)
        {
            t.LocalPosition += new Vector3(0f, 0f, step);
            if (t.LocalPosition.Z >= MaxRange) t.LocalPosition = FirstPos;
        }
        if (BackwardAnim)
        {
            t.LocalPosition -= new Vector3(0f, 0f, step);
            if (t.LocalPosition.Z <= MaxRange) t.LocalPosition = FirstPos;
        }
        if (SideAnimRight)
        {
            t.LocalPosition += new Vector3(step, 0f, 0f);
            if (t.LocalPosition.X >= MaxRange) t.LocalPosition = FirstPos;
        }
        if (SideAnimLeft)
        {
            t.LocalPosition -= new Vector3(step, 0f, 0f);
            if (t.LocalPosition.X <= MaxRange) t.LocalPosition = FirstPos;
        }
        if (Circular)
        {
            // timeCounter is an angle in radians, so speed 2 takes about 3.14 s a turn; width and
            // height are the radii.
            timeCounter += Time.DeltaTime * speed;
            t.LocalPosition = new Vector3(
                MathF.Cos(timeCounter) * width + OffsetposX,
                MathF.Sin(timeCounter) * height + OffsetposY,
                t.LocalPosition.Z);
        }
    }
}
