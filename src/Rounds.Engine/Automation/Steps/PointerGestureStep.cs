using System.Numerics;

namespace Rounds.Engine.Automation.Steps;

/// <summary>
/// Press at <see cref="From"/>, move in a straight line to <see cref="To"/> over
/// <see cref="Duration"/> seconds (one sample a frame), a frame held at <see cref="To"/>, then
/// release there. A tap is a zero-length gesture (press one frame, release the next); a hold stays
/// in place. Done once a frame has seen the release.
/// </summary>
public sealed record PointerGestureStep(Vector2 From, Vector2 To, float Duration) : IScriptStep
{
    /// <summary>Where a swipe starts: the middle of the 1080 x 1920 canvas.</summary>
    public static readonly Vector2 SwipeStart = new(540f, 960f);
    public const float SwipeDistance = 400f;
    public const float SwipeDuration = 0.2f;

    public static PointerGestureStep Tap(Vector2 at) => new(at, at, 0f);
    public static PointerGestureStep Hold(Vector2 at, float seconds) => new(at, at, seconds);

    public static PointerGestureStep Swipe(bool right) =>
        new(SwipeStart, SwipeStart + new Vector2(right ? SwipeDistance : -SwipeDistance, 0f), SwipeDuration);

    public StepStatus Tick(ScriptContext context)
    {
        var pointer = context.Pointer;
        if (context.Tick == 0)
        {
            pointer.Press(From);
            return StepStatus.Running;
        }
        if (!pointer.Held) return StepStatus.Done;

        if (context.Elapsed + TimeTolerance.Seconds < Duration)
            pointer.MoveTo(From + (To - From) * (float)(context.Elapsed / Duration)); // exact on a still axis
        else if (pointer.Position != To)
            pointer.MoveTo(To);
        else
            pointer.Release();
        return StepStatus.Running;
    }
}
