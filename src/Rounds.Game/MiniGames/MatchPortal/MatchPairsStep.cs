using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>
/// `portal solve TIMEOUT`: drags objects onto the portal with the pointer, a pair at a time, until
/// every pair the portal asks for is matched. Fails when no object can be carried or the timeout passes.
/// </summary>
public sealed class MatchPairsStep(double timeoutSeconds) : StrokeSolverStep(timeoutSeconds)
{
    public const float DragSeconds = 0.5f;
    /// <summary>Objects still rolling are left to settle before they are picked up.</summary>
    private const float RestingSpeed = 0.3f;

    protected override string Unfinished => "the pairs were not matched";

    protected override StepStatus Plan(ScriptContext context)
    {
        var portal = context.World.FindFirstObjectByType<MatchingPortal>();
        if (portal is null || Camera.Main(context.World) is not { } camera) return StepStatus.Running;
        if (portal.MatchCounter >= portal.MatchAmount) return StepStatus.Done;

        if (NextObject(portal, camera) is { } next)
            Stroke.Begin(context.Pointer, ScreenPoint(camera, next), CarryPointOver(camera, portal.Transform.Position),
                DragSeconds, context.Elapsed);
        else if ((CoverOfPartner(portal, camera) ?? SpareObject(portal, camera)) is { } spare)
            // Nothing pairs up in reach: lift an object off a pile and set it down on a heap cell, as a player clears the way.
            Stroke.Begin(context.Pointer, ScreenPoint(camera, spare), CarryPointOver(camera, NextFreeCell()), DragSeconds, context.Elapsed);
        return StepStatus.Running;
    }

    private int _spread;

    protected override void Restart() => _spread = 0;

    private Vector3 NextFreeCell() =>
        MatchPortalLayout.HeapCellCentre(_spread++ % (MatchPortalLayout.HeapColumns * MatchPortalLayout.HeapRows));

    /// <summary>The object lying over the waiting one's partner, so lifting it off uncovers the partner.</summary>
    private static MatchObject? CoverOfPartner(MatchingPortal portal, Camera camera)
    {
        if (portal.acceptedObjectCount != 1) return null;
        var partner = portal.World.FindObjectsByType<MatchObject>()
            .FirstOrDefault(o => o != portal.firstObject && o.ObjId == portal.firstObject!.ObjId && o.interactable);
        if (partner is null || !portal.World.Physics.Raycast(camera.ScreenPointToRay(ScreenPoint(camera, partner)), out var hit)) return null;
        return hit.GameObject.GetComponent<MatchObject>() is { } cover && cover != partner && IsReady(cover, camera) ? cover : null;
    }

    /// <summary>An object a press would reach that is not the one waiting on the portal.</summary>
    private static MatchObject? SpareObject(MatchingPortal portal, Camera camera) =>
        portal.World.FindObjectsByType<MatchObject>().FirstOrDefault(o => o != portal.firstObject && IsReady(o, camera));

    /// <summary>
    /// The partner of the waiting object, or any object whose partner can be carried too; only
    /// objects at rest that a press would reach (nothing lies over them on screen).
    /// </summary>
    public static MatchObject? NextObject(MatchingPortal portal, Camera camera)
    {
        var objects = portal.World.FindObjectsByType<MatchObject>();
        if (portal.acceptedObjectCount == 1)
            return objects.FirstOrDefault(o => o != portal.firstObject && o.ObjId == portal.firstObject!.ObjId && IsReady(o, camera));
        return objects.FirstOrDefault(o => IsReady(o, camera) && objects.Any(p => p != o && p.ObjId == o.ObjId && p.interactable));
    }

    public static Vector2 ScreenPoint(Camera camera, MatchObject o)
    {
        var p = camera.WorldToScreenPoint(o.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    private static bool IsReady(MatchObject o, Camera camera) =>
        o.interactable && !o.IsDraging && o.IsEnabledCollider &&
        (o.GetComponent<Rigidbody>()?.Velocity.Length() ?? 0f) < RestingSpeed &&
        o.World.Physics.Raycast(camera.ScreenPointToRay(ScreenPoint(camera, o)), out var hit) && hit.GameObject == o.GameObject;

    /// <summary>Where the finger goes so that the carried object, held one unit beyond it, is over the portal.</summary>
    public static Vector2 CarryPointOver(Camera camera, Vector3 portal)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var z = portal.Z - 1f;
        var y = eye.Y + (MatchObject.DragDepth - forward.X * (portal.X - eye.X) - forward.Z * (z - eye.Z)) / forward.Y;
        var p = camera.WorldToScreenPoint(new Vector3(portal.X, y, z));
        return new Vector2(p.X, p.Y);
    }
}
