using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// `tap-target`: taps the screen point of the first hidden target not found yet, as a player who
/// spotted it would. Fails when no object finder with a target left shows up within the timeout.
/// </summary>
public sealed class TapTargetStep : IScriptStep
{
    public const double TimeoutSeconds = 10;

    private bool _pressed;

    public StepStatus Tick(ScriptContext context)
    {
        var pointer = context.Pointer;
        if (context.Tick == 0) _pressed = false;
        if (_pressed)
        {
            if (!pointer.Held) return StepStatus.Done;
            pointer.Release();
            return StepStatus.Running;
        }
        if (ScreenPointOfNextTarget(context.World) is not { } at)
            return context.Elapsed >= TimeoutSeconds
                ? StepStatus.Failed($"no hidden target to tap within {TimeoutSeconds:0} s")
                : StepStatus.Running;
        pointer.Press(at);
        _pressed = true;
        return StepStatus.Running;
    }

    public static Vector2? ScreenPointOfNextTarget(World world)
    {
        if (world.FindFirstObjectByType<ObjectFinderController>() is not { } controller || Camera.Main(world) is not { } camera) return null;
        for (var i = 0; i < controller.ObjectSpawned && i < controller.targetObjectLists.Count; i++)
            foreach (var candidate in controller.targetObjectLists[i].Objects)
            {
                if (!candidate.ActiveInHierarchy || candidate.GetComponent<TargetObject>() is not { IsFound: false }) continue;
                var screen = camera.WorldToScreenPoint(candidate.Transform.Position + new Vector3(0f, 0.1f, 0f));
                return new Vector2(screen.X, screen.Y);
            }
        return null;
    }
}
