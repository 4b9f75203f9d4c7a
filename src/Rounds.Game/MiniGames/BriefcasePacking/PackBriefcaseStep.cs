using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>
/// `briefcase pack TIMEOUT`: drags each object still lying on the desk over the case with the
/// pointer and lets go, until every object is packed. Fails when the timeout passes first.
/// </summary>
public sealed class PackBriefcaseStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float DragSeconds = 0.4f;

    protected override string Unfinished => "the briefcase was not packed";

    protected override StepStatus Plan(ScriptContext context)
    {
        var objects = context.World.FindObjectsByType<BriefObject>();
        if (objects.Count == 0 || Camera.Main(context.World) is not { } camera) return StepStatus.Running;
        if (objects.All(o => o.IsPacked)) return StepStatus.Done;
        if (objects.FirstOrDefault(IsLying) is not { } next) return StepStatus.Running;
        Stroke.Begin(context.Pointer, ScreenPoint(camera, next.Transform.Position), OverCase(camera), DragSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    private static bool IsLying(BriefObject o) => !o.IsPacked && !o.IsDraging && !o.IsDragUp && !o.CanGoCase;

    /// <summary>The finger over the middle of the open case.</summary>
    public static Vector2 OverCase(Camera camera) =>
        ScreenPoint(camera, BriefcaseLayout.CaseCentre + new Vector3(0, BriefcaseLayout.WallHeight, 0));

    public static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
