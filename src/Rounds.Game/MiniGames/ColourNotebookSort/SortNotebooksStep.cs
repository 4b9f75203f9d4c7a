using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>
/// `notebooks sort TIMEOUT`: drags the top notebook of the pile onto the stack of its colour with the
/// pointer, one at a time, until every notebook is placed. Fails when the timeout passes.
/// </summary>
public sealed class SortNotebooksStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float DragSeconds = 0.5f;

    protected override string Unfinished => "the notebooks were not all sorted";

    protected override StepStatus Plan(ScriptContext context)
    {
        var world = context.World;
        var controller = world.FindFirstObjectByType<RGBNotebookController>();
        if (controller is null || Camera.Main(world) is not { } camera) return StepStatus.Running;
        if (controller.NotebookCounter >= controller.SpawnAmount) return StepStatus.Done;
        var notebooks = world.FindObjectsByType<RGBNotebookMovement>();
        if (TopOfPile(notebooks) is not { } top) return StepStatus.Running;
        var stack = world.FindObjectsByType<RGBNotebookStack>().FirstOrDefault(s => s.ColorID == top.ColorID);
        if (stack is null) return StepStatus.Failed($"no stack takes colour {top.ColorID}");

        Stroke.Begin(context.Pointer, ScreenPoint(camera, top.Transform.Position), CarryPointOver(camera, stack.Transform.Position),
            DragSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    /// <summary>The highest notebook resting in the pile, the one a press there reaches; none while one is on the move.</summary>
    public static RGBNotebookMovement? TopOfPile(IEnumerable<RGBNotebookMovement> notebooks)
    {
        RGBNotebookMovement? top = null;
        foreach (var n in notebooks)
        {
            if (n.OnPosition) continue;
            if (n.GoBack || n.IsDraging || !n.CanDrag) return null;
            if (n.GetComponent<Collider>() is not { Enabled: true }) continue;
            if (top is null || n.Transform.Position.Y > top.Transform.Position.Y) top = n;
        }
        return top;
    }

    public static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where the finger goes so that the notebook, held nearer than the finger's point, is over the target.</summary>
    public static Vector2 CarryPointOver(Camera camera, Vector3 target)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var z = target.Z + RGBNotebookMovement.CarryOffset;
        var y = eye.Y + (RGBNotebookMovement.DragDepth - forward.X * (target.X - eye.X) - forward.Z * (z - eye.Z)) / forward.Y;
        return ScreenPoint(camera, new Vector3(target.X, y, z));
    }
}
