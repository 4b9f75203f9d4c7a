using System.Numerics;
using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>
/// `sweep-spotlight`: slides a finger so the light moves toward the notebook, lifting and putting it
/// back in the middle when it nears the edge, until the light finds it. Fails when nothing is found
/// within the timeout.
/// </summary>
public sealed class SweepSpotlightStep : IScriptStep
{
    public const double TimeoutSeconds = 20;
    public const float PixelsPerFrame = 8f;
    private static readonly Vector2 Start = new(540f, 960f);

    public StepStatus Tick(ScriptContext context)
    {
        var pointer = context.Pointer;
        var handler = context.World.FindFirstObjectByType<SpotlightHandler>();
        if (handler is { CanSerach: false, TargetTransform: not null })
        {
            if (!pointer.Held) return StepStatus.Done;
            pointer.Release();
            return StepStatus.Running;
        }
        if (context.Elapsed >= TimeoutSeconds) return StepStatus.Failed($"the light found no notebook within {TimeoutSeconds:0} s");
        if (handler?.LookPivot is null || handler.NotebookObj is null || !handler.CanSerach) return StepStatus.Running;

        if (!pointer.Held)
        {
            pointer.Press(Start);
            return StepStatus.Running;
        }
        var gap = handler.NotebookObj.Transform.Position + new Vector3(0f, 0.18f, 0f) - handler.LookPivot.Transform.Position;
        var direction = new Vector2(gap.X, gap.Y);
        var next = pointer.Position + (direction.LengthSquared() > 1e-6f ? Vector2.Normalize(direction) * PixelsPerFrame : Vector2.Zero);
        if (next.X < 100f || next.X > 980f || next.Y < 300f || next.Y > 1700f) pointer.Release();
        else pointer.MoveTo(next);
        return StepStatus.Running;
    }
}
