using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Tweening;

namespace Rounds.Game.Levels;

/// <summary>
/// What a wrong answer shows in the second before the fail panel: the station's worker reacts (a
/// slacker let off cheers, a good worker turned down protests) and a red cross hangs over them.
/// A revive puts the worker back to work and takes the cross away.
/// </summary>
public sealed class StationReactions : Component
{
    public const string LetOffReaction = "Dance";
    public const string TurnedDownReaction = "Argue";
    public const float MarkAboveHead = 0.6f;
    public const float MarkPopSeconds = 0.25f;
    /// <summary>How far along the line of sight from the lens the cross stands: well in front of the worker.</summary>
    public const float MarkDepthShare = 0.6f;

    /// <summary>The worker of each station, by station number minus 1; an entry may be empty.</summary>
    public List<Animator?> Workers = new();

    /// <summary>The cross shown over the worker of a wrongly judged station.</summary>
    public GameObject? Mark;

    private Animator? _reacting;
    private string _workState = "";

    /// <summary>The player's <paramref name="choice"/> at <paramref name="station"/> (from 1) was wrong.</summary>
    public void Wrong(int station, int choice, Camera? camera)
    {
        var index = station - 1;
        if (index < 0 || index >= Workers.Count || Workers[index] is not { } worker) return;
        _reacting = worker;
        _workState = worker.CurrentStateName;
        worker.CrossFade(choice == GameController.Approve ? LetOffReaction : TurnedDownReaction, 0.15f);
        ShowMark(worker, camera);
    }

    /// <summary>After a revive: the worker back at work, the cross gone.</summary>
    public void Clear()
    {
        if (_reacting is { } worker && _workState != "") worker.CrossFade(_workState, 0.2f);
        _reacting = null;
        Mark?.SetActive(false);
    }

    private void ShowMark(Animator worker, Camera? camera)
    {
        if (Mark is null) return;
        var head = worker.GetComponent<Humanoid>()?.Neck.Position ?? worker.Transform.Position + Vector3.UnitY * 1.5f;
        var at = head + Vector3.UnitY * MarkAboveHead;
        var size = 1f;
        if (camera is not null && Vector3.DistanceSquared(at, camera.Transform.Position) > 1e-6f)
        {
            // Drawn over the head but nearer the lens, at the same place on screen and the same
            // size there, so a worker who jumps up to react never hides it.
            var lens = camera.Transform.Position;
            at = lens + (at - lens) * MarkDepthShare;
            size = MarkDepthShare;
            // A world canvas shows its front to a viewer on its −Z side: turn it away from the lens.
            Mark.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(at - lens), Vector3.UnitY);
        }
        Mark.Transform.Position = at;
        Mark.SetActive(true);
        Mark.Transform.LocalScale = Vector3.Zero;
        Mark.Transform.DoScale(Vector3.One * size, MarkPopSeconds).SetEase(Ease.OutBack);
    }
}
