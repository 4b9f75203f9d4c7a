using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// `notepads hire|shred|alternate TIMEOUT`: drags the top notepad of the pile to the tray or the
/// shredder with the pointer, one at a time, until the pile is gone. Fails when the timeout passes.
/// </summary>
public sealed class SortNotepadsStep(NotepadChoice choice, double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float DragSeconds = 0.5f;
    private int _sent;

    protected override string Unfinished => "the notepads were not all sorted";

    protected override void Restart() => _sent = 0;

    protected override StepStatus Plan(ScriptContext context)
    {
        var controller = context.World.FindFirstObjectByType<HiringController>();
        if (controller is null || Camera.Main(context.World) is not { } camera) return StepStatus.Running;
        if (controller.NotebookCounter >= controller.SpawnAmount) return StepStatus.Done;
        if (TopOfPile(controller) is not { } pad) return StepStatus.Running;

        var hire = choice == NotepadChoice.Hire || (choice == NotepadChoice.Alternate && _sent % 2 == 0);
        var target = hire ? pad.HiringPosition!.Position : pad.TrashPosition!.Position;
        _sent++;
        Stroke.Begin(context.Pointer, ScreenPoint(camera, pad.Transform.Position), CarryPointOver(camera, target), DragSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    /// <summary>The highest notepad resting in the pile, the one a press there reaches; none while one flies home.</summary>
    public static HiringNotepadMovement? TopOfPile(HiringController controller)
    {
        HiringNotepadMovement? top = null;
        foreach (var go in controller.Notebooks)
        {
            if (!go.ActiveInHierarchy || go.GetComponent<HiringNotepadMovement>() is not { } pad) continue;
            if (pad.GoBack || pad.IsDraging) return null;
            if (!pad.CanDrag || go.GetComponent<Collider>() is not { Enabled: true }) continue;
            if (top is null || pad.Transform.Position.Y > top.Transform.Position.Y) top = pad;
        }
        return top;
    }

    public static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Where the finger goes so that the notepad, carried at the finger's x and z, is over the target.</summary>
    public static Vector2 CarryPointOver(Camera camera, Vector3 target)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var y = eye.Y + (HiringNotepadMovement.DragDepth - forward.X * (target.X - eye.X) - forward.Z * (target.Z - eye.Z)) / forward.Y;
        return ScreenPoint(camera, new Vector3(target.X, y, target.Z));
    }
}
