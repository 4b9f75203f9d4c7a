/*
 * Plays one swipe over several ticks to answer a station. Tick hands over to TryStart until a
 * level offers an expected answer; that presses the pointer and records the start time and end
 * point, and later ticks drag towards the end, then let go.
 */
using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Steps;

namespace Rounds.Game.Levels.Automation;

/// <summary>
/// `answer right|wrong`: waits until the current station can be decided, then swipes its expected
/// answer (right) or the opposite one (wrong). Fails when no station opens within the timeout.
/// </summary>
public sealed class AnswerStep(bool right) : IScriptStep
{
    public const double TimeoutSeconds = 30;

    private double _swipeStart = -1;
    private Vector2 _to;

    public bool Right { get; } = right;

    public StepStatus Tick(ScriptContext context)
    {
        // Clears what an earlier run of this step left behind.
        if (context.Tick == 0) _swipeStart = -1;
        var pointer = context.Pointer;
        if (_swipeStart < 0) return TryStart(context);

        var t = (float)((context.Elapsed - _swipeStart) / PointerGestureStep.SwipeDuration);
        // The release, made in an earlier tick, is what ends the step; the exact end point also
        // gets a tick of its own before it.
        if (!pointer.Held) return StepStatus.Done;
        if (t < 1f) pointer.MoveTo(Vector2.Lerp(PointerGestureStep.SwipeStart, _to, t));
        else if (pointer.Position != _to) pointer.MoveTo(_to);
        else pointer.Release();
        return StepStatus.Running;
    }

    private StepStatus TryStart(ScriptContext context)
    {
        var level = context.World.FindFirstObjectByType<GameController>();
        if (level?.ExpectedAnswer is not { } expected)
            return context.Elapsed >= TimeoutSeconds
                ? StepStatus.Failed($"no station could be decided within {TimeoutSeconds:0} s")
                : StepStatus.Running;
        // A wrong answer flips the side: expected approve with Right false gives a reject,
        // expected reject with Right false an approve.
        var approve = (expected == GameController.Approve) == Right;
        _to = PointerGestureStep.SwipeStart + new Vector2(approve ? PointerGestureStep.SwipeDistance : -PointerGestureStep.SwipeDistance, 0f);
        _swipeStart = context.Elapsed;
        context.Pointer.Press(PointerGestureStep.SwipeStart);
        return StepStatus.Running;
    }
}
