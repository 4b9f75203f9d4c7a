/*
 * Describes a character's appearance as immutable data that Humanoid.ApplyLook reads to colour
 * parts and pick accessories.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Animation;

/// <summary>The colours and accessories of one humanoid; a skin is one of these.</summary>
public sealed record HumanoidLook
{
    /// <summary>
    /// Every property has a default, so a skin can set just what differs, or use a with expression
    /// on Default.
    /// </summary>
    public Color Skin { get; init; } = new(0.96f, 0.78f, 0.64f);
    public Color Hair { get; init; } = new(0.28f, 0.18f, 0.11f);
    public Color Shirt { get; init; } = new(0.25f, 0.52f, 0.86f);
    public Color Pants { get; init; } = new(0.2f, 0.22f, 0.3f);
    public Color Shoes { get; init; } = new(0.14f, 0.12f, 0.12f);
    public HairStyle HairStyle { get; init; } = HairStyle.Short;
    public HatStyle Hat { get; init; } = HatStyle.None;
    public Color HatColor { get; init; } = new(0.9f, 0.3f, 0.25f);
    public bool Glasses { get; init; }

    /// <summary>
    /// One shared instance; init-only properties keep users from altering it for others.
    /// </summary>
    public static HumanoidLook Default { get; } = new();
}
