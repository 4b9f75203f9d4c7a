/*
 * Assembles a humanoid from primitive meshes and wires up its animation. Build creates the joint
 * pivots from the hips outwards, hangs meshes on them through Part, and adds every accessory
 * whether or not the look wants it. Part and Group register what they make on the Humanoid, and
 * ApplyLook later walks those lists to set colours and visibility, so a skin change needs no
 * rebuild. The animator and poser come last because they depend on the finished joints.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Animation;

/// <summary>
/// Builds the procedural character: a joint tree of empty pivots with primitive meshes hung under them,
/// so meshes can be scaled freely without stretching the joints below. Feet rest at the root's origin,
/// the character faces +Z and stands about 1.85 units tall.
/// </summary>
public static class HumanoidBuilder
{
    /// <summary>
    /// These colours go on Fixed parts, which ApplyLook leaves as they are.
    /// </summary>
    private static readonly Color EyeColor = new(0.1f, 0.09f, 0.12f);
    private static readonly Color FrameColor = new(0.12f, 0.12f, 0.14f);

    /// <summary>
    /// Without a controller the character gets a fresh one of its own; pass one in to share it
    /// among characters.
    /// </summary>
    public static Humanoid Build(World world, Transform? parent, HumanoidLook look, AnimatorController? controller = null)
    {
        var root = world.CreateObject("Humanoid", parent);
        var humanoid = root.AddComponent<Humanoid>();
        // The Humanoid holds this same array, so each Pivot call below fills in its joint table.
        // Every HumanoidJoint needs a pivot, since the poser visits all entries.
        var joints = new Transform[HumanoidPose.JointCount];
        humanoid.JointTransforms = joints;

        // Parents must be built before children, because each Pivot call needs its parent's
        // transform.
        var hips = Pivot(HumanoidJoint.Hips, root.Transform, new Vector3(0f, Humanoid.HipsHeight, 0f));
        Part(humanoid, hips, "Pelvis", PrimitiveShape.Capsule, HumanoidPart.Pants, new(0f, 0.02f, 0f), new(0.38f, 0.24f, 0.25f));

        var spine = Pivot(HumanoidJoint.Spine, hips, new Vector3(0f, 0.05f, 0f));
        var torso = Part(humanoid, spine, "Torso", PrimitiveShape.Capsule, HumanoidPart.Shirt, new(0f, 0.27f, 0f), new(0.44f, 0.62f, 0.29f));
        // Only the torso has its shadow flag set here; other parts keep the renderer's own
        // default.
        torso.CastShadow = true;

        var neck = Pivot(HumanoidJoint.Neck, spine, new Vector3(0f, 0.52f, 0f));
        Part(humanoid, neck, "NeckSkin", PrimitiveShape.Cylinder, HumanoidPart.Skin, new(0f, 0.03f, 0f), new(0.12f, 0.1f, 0.12f));
        Part(humanoid, neck, "Head", PrimitiveShape.Sphere, HumanoidPart.Skin, new(0f, 0.2f, 0f), new(0.34f, 0.36f, 0.34f));
        Part(humanoid, neck, "Nose", PrimitiveShape.Sphere, HumanoidPart.Skin, new(0f, 0.17f, 0.165f), new(0.06f, 0.06f, 0.06f));
        // The colour is set by hand because Fixed parts take none from the look.
        foreach (var x in (ReadOnlySpan<float>)[-0.07f, 0.07f])
            Part(humanoid, neck, "Eye", PrimitiveShape.Sphere, HumanoidPart.Fixed, new(x, 0.23f, 0.152f), new(0.05f, 0.06f, 0.03f)).Color = EyeColor;
        AddAccessories(humanoid, neck);

        // Both sides share one set of measurements; only the x offsets of shoulder and hip change
        // sign, with left on negative x.
        foreach (var side in (ReadOnlySpan<BodySide>)[BodySide.Left, BodySide.Right])
        {
            var left = side == BodySide.Left;
            var sign = left ? -1f : 1f;
            var shoulder = Pivot(left ? HumanoidJoint.LeftShoulder : HumanoidJoint.RightShoulder, spine, new Vector3(0.27f * sign, 0.46f, 0f));
            Part(humanoid, shoulder, "UpperArm", PrimitiveShape.Capsule, HumanoidPart.Shirt, new(0f, -0.14f, 0f), new(0.14f, 0.36f, 0.14f));
            var elbow = Pivot(left ? HumanoidJoint.LeftElbow : HumanoidJoint.RightElbow, shoulder, new Vector3(0f, -0.29f, 0f));
            Part(humanoid, elbow, "LowerArm", PrimitiveShape.Capsule, HumanoidPart.Skin, new(0f, -0.13f, 0f), new(0.115f, 0.31f, 0.115f));
            // The hand is a plain object and not a HumanoidJoint, so no pose turns it; it follows
            // the elbow and serves as an attachment point through LeftHand and RightHand.
            var hand = world.CreateObject(left ? "LeftHand" : "RightHand", elbow).Transform;
            hand.LocalPosition = new Vector3(0f, -0.29f, 0f);
            Part(humanoid, hand, "Hand", PrimitiveShape.Sphere, HumanoidPart.Skin, new(0f, -0.03f, 0.01f), new(0.13f, 0.14f, 0.11f));
            if (left) humanoid.LeftHand = hand; else humanoid.RightHand = hand;

            // Leg lengths must agree with HipsHeight: 0.965 - 0.04 - 0.42 - 0.42 puts the ankle at
            // 0.085, and the foot's centre at 0.045 is half its 0.09 height, so the sole meets the
            // root's origin. Changing one length lifts or sinks the feet.
            var hip = Pivot(left ? HumanoidJoint.LeftHip : HumanoidJoint.RightHip, hips, new Vector3(0.1f * sign, -0.04f, 0f));
            Part(humanoid, hip, "UpperLeg", PrimitiveShape.Capsule, HumanoidPart.Pants, new(0f, -0.2f, 0f), new(0.18f, 0.5f, 0.18f));
            var knee = Pivot(left ? HumanoidJoint.LeftKnee : HumanoidJoint.RightKnee, hip, new Vector3(0f, -0.42f, 0f));
            Part(humanoid, knee, "LowerLeg", PrimitiveShape.Capsule, HumanoidPart.Pants, new(0f, -0.2f, 0f), new(0.155f, 0.46f, 0.155f));
            var ankle = Pivot(left ? HumanoidJoint.LeftAnkle : HumanoidJoint.RightAnkle, knee, new Vector3(0f, -0.42f, 0f));
            Part(humanoid, ankle, "Foot", PrimitiveShape.Cube, HumanoidPart.Shoes, new(0f, -0.04f, 0.05f), new(0.15f, 0.09f, 0.27f));
        }

        var animator = root.AddComponent<Animator>();
        // The controller and the Animator handle must be set before Apply below, which reads the
        // animator's state through the Humanoid.
        animator.Controller = controller ?? HumanoidAnimations.CreateController();
        humanoid.Animator = animator;
        // Runs after all parts and groups are registered, as it reaches only those in the lists.
        humanoid.ApplyLook(look);
        // Poses the joints at once instead of leaving them unposed until the first LateUpdate.
        root.AddComponent<HumanoidPoser>().Apply();
        return humanoid;

        Transform Pivot(HumanoidJoint joint, Transform parentJoint, Vector3 at)
        {
            var t = world.CreateObject(joint.ToString(), parentJoint).Transform;
            t.LocalPosition = at;
            // The enum value is the index here and in HumanoidPose.Angles, which is how the poser
            // matches angles to transforms.
            joints[(int)joint] = t;
            return t;
        }
    }

    /// <summary>
    /// Hair, hat and glasses are tested independently, so a hat does not hide the hair and meshes
    /// of both can show together.
    /// </summary>
    private static void AddAccessories(Humanoid h, Transform neck)
    {
        // The base hair for every style but None: Long and Bun add their own mesh on top of it, so
        // Long shows two groups.
        var hairShort = Group(h, neck, "HairShort", l => l.HairStyle is HairStyle.Short or HairStyle.Long or HairStyle.Bun);
        Part(h, hairShort, "Hair", PrimitiveShape.Sphere, HumanoidPart.Hair, new(0f, 0.27f, -0.025f), new(0.37f, 0.26f, 0.36f));
        var hairLong = Group(h, neck, "HairLong", l => l.HairStyle == HairStyle.Long);
        Part(h, hairLong, "Hair", PrimitiveShape.Capsule, HumanoidPart.Hair, new(0f, 0.1f, -0.13f), new(0.34f, 0.42f, 0.14f));
        var bun = Group(h, neck, "HairBun", l => l.HairStyle == HairStyle.Bun);
        Part(h, bun, "Bun", PrimitiveShape.Sphere, HumanoidPart.Hair, new(0f, 0.36f, -0.14f), new(0.16f, 0.16f, 0.16f));

        // Hat tests each match one style, so at most one hat is visible. All hat meshes use the
        // Hat part and take the look's HatColor.
        var cap = Group(h, neck, "Cap", l => l.Hat == HatStyle.Cap);
        Part(h, cap, "Crown", PrimitiveShape.Sphere, HumanoidPart.Hat, new(0f, 0.3f, -0.005f), new(0.37f, 0.22f, 0.37f));
        Part(h, cap, "Visor", PrimitiveShape.Cube, HumanoidPart.Hat, new(0f, 0.31f, 0.18f), new(0.26f, 0.025f, 0.16f));
        var hardHat = Group(h, neck, "HardHat", l => l.Hat == HatStyle.HardHat);
        Part(h, hardHat, "Shell", PrimitiveShape.Sphere, HumanoidPart.Hat, new(0f, 0.31f, 0f), new(0.4f, 0.28f, 0.4f));
        Part(h, hardHat, "Brim", PrimitiveShape.Cylinder, HumanoidPart.Hat, new(0f, 0.29f, 0.02f), new(0.46f, 0.025f, 0.48f));
        var topHat = Group(h, neck, "TopHat", l => l.Hat == HatStyle.TopHat);
        Part(h, topHat, "Crown", PrimitiveShape.Cylinder, HumanoidPart.Hat, new(0f, 0.5f, 0f), new(0.28f, 0.3f, 0.28f));
        Part(h, topHat, "Brim", PrimitiveShape.Cylinder, HumanoidPart.Hat, new(0f, 0.36f, 0f), new(0.44f, 0.025f, 0.44f));

        // Lenses sit at z 0.17, in front of the eyes at 0.152, and keep the frame colour through
        // skin changes.
        var glasses = Group(h, neck, "Glasses", l => l.Glasses);
        foreach (var x in (ReadOnlySpan<float>)[-0.075f, 0.075f])
            Part(h, glasses, "Lens", PrimitiveShape.Cube, HumanoidPart.Fixed, new(x, 0.23f, 0.17f), new(0.1f, 0.075f, 0.02f)).Color = FrameColor;
        Part(h, glasses, "Bridge", PrimitiveShape.Cube, HumanoidPart.Fixed, new(0f, 0.24f, 0.172f), new(0.06f, 0.015f, 0.015f)).Color = FrameColor;
    }

    /// <summary>
    /// Makes a parent object whose active flag switches its meshes together. The test is stored and
    /// run again on each ApplyLook.
    /// </summary>
    private static Transform Group(Humanoid h, Transform parent, string name, Func<HumanoidLook, bool> shown)
    {
        var go = h.World.CreateObject(name, parent);
        h.Accessories.Add((go, shown));
        return go.Transform;
    }

    /// <summary>
    /// Scale goes on the mesh's own object, never on a pivot, so nothing below a joint is
    /// stretched.
    /// </summary>
    private static MeshRenderer Part(Humanoid h, Transform parent, string name, PrimitiveShape shape, HumanoidPart part, Vector3 at, Vector3 size)
    {
        var go = h.World.CreateObject(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        // Registration is what lets ApplyLook recolour the mesh and IsOwnPart recognise it; a mesh
        // added another way counts as something held.
        h.Parts.Add((r, part));
        return r;
    }
}
