using System.Numerics;
using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// `notebook drop TIMEOUT`: taps to let the notebook fall as a player reading the drop line would, once
/// it has turned green, until it lands in the tray. Fails on timeout.
/// </summary>
public sealed class DropNotebookStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    /// <summary>A point in the middle of the screen, clear of the title and the banner.</summary>
    private static readonly Vector2 TapPoint = new(540f, 900f);

    protected override string Unfinished => "the notebook did not land in the tray";

    protected override StepStatus Plan(ScriptContext context)
    {
        var round = context.World.FindFirstObjectByType<NotebookDropRound>();
        if (round is null) return StepStatus.Running;
        if (round.IsWon) return StepStatus.Done;
        if (round.IsReleased || context.World.FindFirstObjectByType<DropForecast>() is not { WillLand: true }) return StepStatus.Running;
        Stroke.Begin(context.Pointer, TapPoint, TapPoint, 0f, context.Elapsed);
        return StepStatus.Running;
    }
}
