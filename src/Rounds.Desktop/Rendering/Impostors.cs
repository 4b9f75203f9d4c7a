using System.Numerics;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>How a round primitive is drawn: as its mesh, or as a screen rectangle whose pixels cast rays at it.</summary>
public enum ImpostorKind { None, Sphere, Capsule }

/// <summary>
/// Which round primitives are drawn as impostors, and the screen rectangle each covers. A capsule
/// is its cap ellipsoid swept along its axis, so its rectangle is the union of its two end caps'.
/// </summary>
internal static class Impostors
{
    public const int Kinds = 3;

    /// <summary>
    /// The impostor for a unit primitive of <paramref name="shape"/> under <paramref name="model"/>
    /// (object scale <paramref name="scale"/>), with its normalised device rectangle; None for other
    /// shapes and for one not wholly between the near and far planes, which keeps its mesh.
    /// </summary>
    public static ImpostorKind Choose(PrimitiveShape shape, in Matrix4x4 model, Vector3 scale, in Matrix4x4 clipFromWorld, out Vector4 bounds)
    {
        bounds = default;
        var cap = shape switch
        {
            PrimitiveShape.Sphere => 0.5f,
            PrimitiveShape.Capsule => PrimitiveMeshes.CapShare(scale),
            _ => 0f,
        };
        if (cap <= 0f) return ImpostorKind.None;
        // A capsule no taller than it is wide is all caps: an ellipsoid, as a sphere under its scale.
        var half = 0.5f - cap;
        var clipFromShape = model * clipFromWorld;
        if (half <= 1e-4f)
            return EllipsoidBounds.TryProject(Matrix4x4.CreateScale(0.5f) * clipFromShape, out bounds) ? ImpostorKind.Sphere : ImpostorKind.None;
        var capScale = Matrix4x4.CreateScale(0.5f, cap, 0.5f);
        if (!EllipsoidBounds.TryProject(capScale * Matrix4x4.CreateTranslation(0f, half, 0f) * clipFromShape, out var top)
            || !EllipsoidBounds.TryProject(capScale * Matrix4x4.CreateTranslation(0f, -half, 0f) * clipFromShape, out var bottom))
            return ImpostorKind.None;
        bounds = new Vector4(MathF.Min(top.X, bottom.X), MathF.Min(top.Y, bottom.Y), MathF.Max(top.Z, bottom.Z), MathF.Max(top.W, bottom.W));
        return ImpostorKind.Capsule;
    }
}
