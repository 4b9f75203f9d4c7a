using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Rendering;

/// <summary>Primitive meshes of the art kit, each a unit shape centred on its object.</summary>
public enum PrimitiveShape
{
    /// <summary>1 x 1 x 1.</summary>
    Cube,
    /// <summary>Diameter 1.</summary>
    Sphere,
    /// <summary>Diameter 1, height 1, along Y.</summary>
    Cylinder,
    /// <summary>Diameter 1, height 1 including the caps, along Y.</summary>
    Capsule,
    /// <summary>Base diameter 1, height 1, apex up.</summary>
    Cone,
    /// <summary>1 x 1 flat square facing +Y.</summary>
    Plane,
    /// <summary>Ring of outer diameter 1 and tube 0.25, lying in XZ.</summary>
    Torus,
}

/// <summary>Surface patterns drawn by the renderer in place of image textures.</summary>
public enum SurfacePattern { None, Stripes, Checker, Grid, Planks, Tiles, Dots }

/// <summary>Draws a primitive with a coloured material; the object's scale sizes it.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off on its own (0 = none, 1 = unlit full colour).</summary>
    public float Emission { get; set; }

    public SurfacePattern Pattern { get; set; } = SurfacePattern.None;
    public Color PatternColor { get; set; } = new(0, 0, 0, 0.12f);

    /// <summary>Pattern repeats per world unit.</summary>
    public float PatternScale { get; set; } = 1f;

    /// <summary>Scrolls the pattern, like a texture offset (conveyor belts, roads).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>
    /// Always drawn with the coarsest round mesh, however near: for crowds of small overlapping props
    /// whose outlines hide one another, where every triangle costs and none shows.
    /// </summary>
    public bool LowDetail { get; set; }

    /// <summary>Casts a soft blob shadow on the floor below.</summary>
    public bool CastShadow { get; set; }

    protected internal override void OnAttached() => World.Renderers.Add(this);
    protected internal override void Detach() => World.RendererTornDown();
}
