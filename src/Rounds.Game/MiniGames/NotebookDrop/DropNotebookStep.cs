using System.Numerics;
using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// `notebook drop TIMEOUT`: taps to let the notebook fall, waiting a little longer before each new try
/// so the shelves are met at another point of their slide, until it lands in the tray. Fails on timeout.
/// </summary>
public sealed class DropNotebookStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    /// <summary>A point in the middle of the screen, clear of the title and the banner.</summary>
    private static readonly Vector2 TapPoint = new(540f, 900f);
    private const double FirstWait = 0.3;
    private const double WaitStep = 0.37;
    private double? _hangingSince;

    protected override string Unfinished => "the notebook did not land in the tray";

    protected override StepStatus Plan(ScriptContext context)
    {
        var round = context.World.FindFirstObjectByType<NotebookDropRound>();
        if (round is null) return StepStatus.Running;
        if (round.IsWon) return StepStatus.Done;
        if (round.IsReleased)
        {
            _hangingSince = null;
            return StepStatus.Running;
        }
        _hangingSince ??= context.Elapsed;
        if (context.Elapsed - _hangingSince < FirstWait + WaitStep * (round.Tries % 7)) return StepStatus.Running;
        Stroke.Begin(context.Pointer, TapPoint, TapPoint, 0f, context.Elapsed);
        return StepStatus.Running;
    }
}
