using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>
/// `dragsort solve TIMEOUT`: drags drink after drink with the pointer, as a player would, until three
/// rows are locked. Fails when no shelf is showing, no move is left, or the timeout passes.
/// </summary>
public sealed class SortDrinksStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float DragSeconds = 0.45f;

    protected override string Unfinished => "the shelf was not sorted";

    protected override StepStatus Plan(ScriptContext context)
    {
        var control = context.World.FindFirstObjectByType<SortControl>();
        if (control is null || Camera.Main(context.World) is not { } camera) return StepStatus.Running;
        if (control.completionCounter >= SortControl.RowsToWin) return StepStatus.Done;
        var places = control.positionHandlers;
        if (places.Any(p => p.Obj is { Go: true })) return StepStatus.Running;

        var kinds = places.Select(p => p.Obj?.IntegerObjectID ?? 0).ToList();
        var locked = Enumerable.Range(0, places.Count / SortControl.RowLength)
            .Select(r => places[r * SortControl.RowLength].Obj is { Enabled: false }).ToList();
        if (ShelfSolver.NextMove(kinds, locked) is not var (from, to))
            return StepStatus.Failed($"no drink can be moved (shelf {string.Concat(kinds)})");

        var lift = new Vector3(0, DrinkBuilder.Height / 2f, 0);
        Stroke.Begin(context.Pointer, ScreenPoint(camera, places[from].Obj!.Transform.Position + lift),
            ScreenPoint(camera, places[to].Transform.Position), DragSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    private static Vector2 ScreenPoint(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
