using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Animation;

/// <summary>Handles to a built humanoid: its joints, hands, neck, animator and the parts its look colours.</summary>
public sealed class Humanoid : Component
{
    /// <summary>Height of the hip joint above the feet at rest.</summary>
    public const float HipsHeight = 0.965f;

    internal Transform[] JointTransforms { get; set; } = [];
    internal List<(MeshRenderer Renderer, HumanoidPart Part)> Parts { get; } = new();
    internal List<(GameObject Item, Func<HumanoidLook, bool> Shown)> Accessories { get; } = new();

    public Transform Joint(HumanoidJoint joint) => JointTransforms[(int)joint];
    public Transform Hips => Joint(HumanoidJoint.Hips);
    public Transform Neck => Joint(HumanoidJoint.Neck);
    public Transform LeftHand { get; internal set; } = null!;
    public Transform RightHand { get; internal set; } = null!;
    public Animator Animator { get; internal set; } = null!;
    public HumanoidLook Look { get; private set; } = HumanoidLook.Default;

    /// <summary>True for a renderer of the body or its accessories; false for anything it holds or carries.</summary>
    public bool IsOwnPart(MeshRenderer renderer)
    {
        foreach (var (r, _) in Parts)
            if (r == renderer) return true;
        return false;
    }

    /// <summary>Recolours the body and shows the accessories of <paramref name="look"/> (a skin change).</summary>
    public void ApplyLook(HumanoidLook look)
    {
        Look = look;
        foreach (var (renderer, part) in Parts)
            renderer.Color = part switch
            {
                HumanoidPart.Skin => look.Skin,
                HumanoidPart.Hair => look.Hair,
                HumanoidPart.Shirt => look.Shirt,
                HumanoidPart.Pants => look.Pants,
                HumanoidPart.Shoes => look.Shoes,
                HumanoidPart.Hat => look.HatColor,
                _ => renderer.Color,
            };
        foreach (var (item, shown) in Accessories) item.SetActive(shown(look));
    }
}
