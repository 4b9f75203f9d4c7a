using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>
/// `trash clear TIMEOUT`: swipes aside, one at a time, the piece that stands between the camera and
/// the notebook, left and right in turn, until the notebook is seen. Fails when the timeout passes first.
/// </summary>
public sealed class ClearTrashStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float SwipeSeconds = 0.6f;
    /// <summary>Canvas points beside the pile where swiped pieces are dropped.</summary>
    private static readonly Vector2[] Aside = [new(110f, 760f), new(970f, 760f), new(110f, 1320f), new(970f, 1320f)];
    private int _swipes;

    protected override string Unfinished => "the notebook was not uncovered";

    protected override StepStatus Plan(ScriptContext context)
    {
        var searcher = context.World.FindFirstObjectByType<SearcherCamera>();
        if (searcher?.Notebook is null || Camera.Main(context.World) is not { } camera) return StepStatus.Running;
        if (searcher.IsFound) return StepStatus.Done;
        if (Blocker(searcher) is not { } piece) return StepStatus.Running;
        var p = camera.WorldToScreenPoint(piece.Transform.Position);
        Stroke.Begin(context.Pointer, new Vector2(p.X, p.Y), Aside[_swipes++ % Aside.Length], SwipeSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    /// <summary>The piece the camera's sight line to the notebook hits first, if it is one that can be swiped.</summary>
    public static TrashSwiper? Blocker(SearcherCamera searcher)
    {
        var eye = searcher.Transform.Position;
        var ray = new Ray(eye, searcher.Notebook!.Transform.Position - eye);
        return searcher.World.Physics.Raycast(ray, out var hit) ? hit.GameObject.GetComponent<TrashSwiper>() : null;
    }
}
