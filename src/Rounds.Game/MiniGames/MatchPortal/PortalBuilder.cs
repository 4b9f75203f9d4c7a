/*
 * Builds the portal's object tree and hands back its MatchingPortal, wired to the gate's animator
 * and the two spots. Build lays the base, well and lights, then creates the gate, whose single
 * Animator is shared by both leaves. The trigger name ties the rest together: MatchingPortal sets
 * OpenPortalTrigger, GateController turns it into a timed state, and the keys GateLeaf registers
 * under that name turn the hinges. Positions are local to the portal, so moving its root moves
 * everything.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>
/// The glowing portal: a ring on the table around a swirling well, a two-leaf gate that slides
/// open on "OpenPortal", two spots above it and the trigger that takes what is dropped in.
/// </summary>
public static class PortalBuilder
{
    /// <summary>
    /// The lights, the trigger and the gate all scale from this. The closed leaves form a square
    /// whose corners lie 0.7 * 1.414, about 0.99, of the radius out, so a LeafSpan factor above
    /// roughly 0.707 would push them past the round well.
    /// </summary>
    public const float Radius = 1.45f;
    private const float GateOpenSeconds = 1.1f;
    private static readonly Color Ring = Color.FromHex("#8E6CFF");
    private static readonly Color RingGlow = Color.FromHex("#5EF2FF");
    private static readonly Color Well = Color.FromHex("#2A1B5C");
    private static readonly Color GateLeafColour = Color.FromHex("#B7A6FF");
    private const int GlowLights = 18;
    /// <summary>Half the side of the square the two leaves close over, inside the round well.</summary>
    private const float LeafSpan = Radius * 0.7f;

    public static MatchingPortal Build(World world, Transform parent)
    {
        var portal = world.CreateObject("Portal", parent);
        portal.Transform.LocalPosition = MatchPortalLayout.PortalCentre;
        var t = portal.Transform;

        // The base is 0.7 wider across than the well, which leaves a visible ring 0.35 wide around
        // it.
        Kit.Part(t, "PortalBase", PrimitiveShape.Cylinder, Ring, new Vector3(0, 0.03f, 0), new Vector3(2 * Radius + 0.7f, 0.06f, 2 * Radius + 0.7f)).Emission = 0.2f;
        var well = Kit.Part(t, "PortalWell", PrimitiveShape.Cylinder, Well, new Vector3(0, 0.07f, 0), new Vector3(2 * Radius, 0.02f, 2 * Radius));
        well.Emission = 0.4f;
        well.Pattern = SurfacePattern.Dots;
        well.PatternColor = RingGlow.WithAlpha(0.3f);
        for (var i = 0; i < GlowLights; i++)
        {
            // Eighteen lights stand 20 degrees apart, at radius 1.63, between the well's edge at
            // 1.45 and the base's at 1.8.
            var angle = i * MathF.Tau / GlowLights;
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Radius + 0.18f) + new Vector3(0, 0.1f, 0);
            Kit.Part(t, $"PortalLight{i}", PrimitiveShape.Sphere, RingGlow, at, new Vector3(0.2f, 0.12f, 0.2f)).Emission = 1f;
        }

        var gate = world.CreateObject("PortalGate", t);
        var animator = gate.AddComponent<Animator>();
        animator.Controller = GateController();
        foreach (var side in new[] { -1f, 1f }) GateLeaf(world, gate.Transform, animator, side);

        var trigger = portal.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        portal.Layer = Layers.IgnoreRaycast; // the tall mouth would otherwise take presses meant for objects seen through it
        // With its centre at half its height, the box reaches from the portal's origin up to 2.2.
        // It sits on the same object as MatchingPortal, whose trigger callbacks take the pieces.
        trigger.Size = new Vector3(2 * Radius, 2.2f, 2 * Radius);
        trigger.Center = new Vector3(0, 1.1f, 0);

        // Only the animator and spots are set here. MatchAmount stays 0 until the caller sets it,
        // and at 0 the first matched pair would already win.
        var matching = portal.AddComponent<MatchingPortal>();
        matching.PortalGateAnimator = animator;
        matching.Pos1 = Spot(world, t, "Pos1", -MatchPortalLayout.SpotOffset);
        matching.Pos2 = Spot(world, t, "Pos2", MatchPortalLayout.SpotOffset);
        return matching;
    }

    /// <summary>A trapdoor leaf hinged at the well's edge; it swings down into the well and back up.</summary>
    private static void GateLeaf(World world, Transform gate, Animator animator, float side)
    {
        var hinge = world.CreateObject(side < 0 ? "GateHingeLeft" : "GateHingeRight", gate);
        // Set the position before the keys below read it: they repeat it so that only the rotation
        // changes.
        hinge.Transform.LocalPosition = new Vector3(side * LeafSpan, 0.09f, 0);
        // The leaf is offset from its hinge towards the middle, so turning the hinge swings the
        // inner edge. On the left, the hinge is at -1.015 and the leaf's centre at -0.5075; the
        // 0.03 taken off its width leaves a thin seam.
        var leaf = Kit.Part(hinge.Transform, "GateLeaf", PrimitiveShape.Cube, GateLeafColour,
            new Vector3(-side * LeafSpan / 2f, 0, 0), new Vector3(LeafSpan - 0.03f, 0.04f, 2 * LeafSpan));
        leaf.Emission = 0.2f;
        leaf.Pattern = SurfacePattern.Stripes;
        leaf.PatternColor = Palette.Ui.White.WithAlpha(0.35f);
        leaf.PatternScale = 5f;
        // The sign follows the side because the leaves point opposite ways from their hinges; with
        // one shared sign, one of them would swing up.
        var open = new Vector3(0, 0, side * 95f);
        var motion = hinge.AddComponent<PropMotion>();
        motion.Animator = animator;
        motion.Keys(MatchingPortal.OpenPortalTrigger, false,
            new PropKey(0.25f, hinge.Transform.LocalPosition, open),
            new PropKey(0.7f, hinge.Transform.LocalPosition, open),
            new PropKey(1f, hinge.Transform.LocalPosition, Vector3.Zero));
    }

    private static AnimatorController GateController()
    {
        var c = new AnimatorController("PortalGate");
        c.AddState(PropAnimations.Idle, 1f);
        // Falling back to idle at the end lets the next matched pair open the gate again.
        c.AddState(MatchingPortal.OpenPortalTrigger, GateOpenSeconds, loop: false, nextOnEnd: PropAnimations.Idle);
        c.OnTrigger(MatchingPortal.OpenPortalTrigger, MatchingPortal.OpenPortalTrigger);
        return c;
    }

    private static Transform Spot(World world, Transform portal, string name, float x)
    {
        var spot = world.CreateObject(name, portal);
        spot.Transform.LocalPosition = new Vector3(x, MatchPortalLayout.SpotHeight, 0);
        return spot.Transform;
    }
}
