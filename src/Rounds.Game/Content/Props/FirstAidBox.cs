/*
 * Builds a wall-mounted first-aid box with a hinged lid and a trigger zone that reaches out to the
 * manager's walking line. The root carries the animator, sound, FirstKitOpen script and trigger,
 * while the lid group carries only the PropMotion that turns it. Both sides rely on the state name
 * "Open": the controller defines it and the motion gives it a pose.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>A first-aid box on a wall, facing the aisle; its lid swings open with a click as the manager walks by.</summary>
public static class FirstAidBox
{
    public static readonly Vector3 CaseSize = new(0.5f, 0.4f, 0.16f);
    public const float LidOpenDegrees = -110f;

    public static FirstKitOpen Build(ScenePropSite site, ScenePropData data)
    {
        var box = Kit.Group(site.World, site.Root, "FirstAidBox", data.At, data.Facing);
        var t = box.Transform;
        Kit.Box(t, Palette.White, new Vector3(0f, 0f, CaseSize.Z * 0.5f), CaseSize, shadow: true);
        Kit.Box(t, Palette.Sunny.Scaled(0.9f), new Vector3(0f, 0f, 0.06f), new Vector3(CaseSize.X - 0.06f, CaseSize.Y - 0.06f, 0.1f)).Glowing(0.2f);
        // The lid hinges on its left edge.
        var hinge = Kit.Group(site.World, t, "Lid", new Vector3(-CaseSize.X * 0.5f, 0f, CaseSize.Z + 0.01f));
        // The lid is shifted half a case width from the hinge group, so turning the group swings
        // the lid about its edge and not its middle.
        Kit.Box(hinge.Transform, Palette.White, new Vector3(CaseSize.X * 0.5f, 0f, 0f), new Vector3(CaseSize.X, CaseSize.Y, 0.03f));
        Kit.Box(hinge.Transform, Palette.Tomato, new Vector3(CaseSize.X * 0.5f, 0f, 0.02f), new Vector3(0.26f, 0.08f, 0.02f));
        Kit.Box(hinge.Transform, Palette.Tomato, new Vector3(CaseSize.X * 0.5f, 0f, 0.02f), new Vector3(0.08f, 0.26f, 0.02f));
        var animator = box.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("FirstAidBox", ("Open", 0.4f, false));
        // The pose keeps the hinge's current position and changes only its angle. The animator
        // sits on the root and not on the lid, so it is assigned explicitly on the next line.
        var swing = hinge.AddComponent<PropMotion>().Pose("Open", hinge.Transform.LocalPosition, new Vector3(0f, LidOpenDegrees, 0f));
        swing.Animator = animator;
        box.AddComponent<AudioSource>().Clip = site.Sounds.DialTurn;
        var script = box.AddComponent<FirstKitOpen>();

        // The distance to the walking line plus 0.6, so the zone extends past it: a box at X -2.5
        // with the path at X 0 gets a reach of 3.1. This only works if the facing points the box's
        // +Z at the path.
        var reach = MathF.Abs(site.PathX - data.At.X) + 0.6f;
        var zone = box.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(1.6f, 2f, reach);
        // Subtracting the mounting height brings the zone down to floor level: for a box at Y 1.4
        // the centre is -0.4 locally, so the 2-high zone covers heights 0 to 2. Half the reach in
        // Z makes it start at the wall.
        zone.Center = new Vector3(0f, 1f - data.At.Y, reach * 0.5f);
        return script;
    }
}
