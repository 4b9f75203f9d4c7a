using Rounds.Engine.Automation;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>
/// `cleaning solve TIMEOUT`: holds the finger down and sweeps the pages row by row, first with the
/// spray until the sponge comes, then with the sponge until every patch needed is wiped.
/// `cleaning spray TIMEOUT` stops, finger lifted, once the sponge has come.
/// </summary>
public sealed class CleanNotebookStep(double timeoutSeconds, bool sprayOnly) : IScriptStep
{
    public const float SweepSpeed = 6f;
    public const float SprayRows = 0.9f;
    public const float SpongeRows = 0.5f;
    private readonly CleaningSweep _spraySweep = new(SprayRows);
    private readonly CleaningSweep _spongeSweep = new(SpongeRows);
    private double _last;
    private float _distance;

    public StepStatus Tick(ScriptContext context)
    {
        var world = context.World;
        var cleaner = world.FindFirstObjectByType<CleanerMovement>(includeInactive: true);
        var spray = world.FindFirstObjectByType<SprayMovement>(includeInactive: true);
        if (cleaner is { foamCounter: >= CleanerMovement.FoamsToWipe } || (sprayOnly && cleaner is { GameObject.ActiveSelf: true }))
        {
            context.Pointer.Release();
            return StepStatus.Done;
        }
        if (context.Elapsed >= timeoutSeconds)
        {
            context.Pointer.Release();
            return StepStatus.Failed($"the notebook was not cleaned within {timeoutSeconds:0} s");
        }
        if (context.Tick == 0) { _last = context.Elapsed; _distance = 0f; }
        if (cleaner is null || spray is null || Camera.Main(world) is not { } camera) return StepStatus.Running;

        _distance += SweepSpeed * (float)(context.Elapsed - _last);
        _last = context.Elapsed;
        var sweep = spray.GameObject.ActiveInHierarchy ? _spraySweep : _spongeSweep;
        var at = sweep.CanvasPoint(camera, _distance);
        if (context.Pointer.Held) context.Pointer.MoveTo(at);
        else context.Pointer.Press(at);
        return StepStatus.Running;
    }
}
