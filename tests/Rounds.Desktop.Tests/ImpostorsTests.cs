/*
 * Checks which round primitives Impostors.Choose replaces with an impostor, and the screen
 * rectangle it gives them. Each test builds a model matrix and passes it with the same scale and a
 * fixed camera's clip matrix. The capsule test then compares the rectangle with points computed on
 * the capsule's surface.
 */
using System.Numerics;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Tests;

public class ImpostorsTests
{
    /// <summary>
    /// Each call builds a new world and camera in the same pose, so separate calls within a test
    /// give equal matrices.
    /// </summary>
    private static Matrix4x4 ClipFromWorld()
    {
        var camera = new World().CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1.6f, -2.5f);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-0.2f, 0.3f, 0f);
        return ViewProjection.ClipFromWorld(camera);
    }

    /// <summary>
    /// Scale comes first so that the roll turns the already stretched shape; the other order would
    /// skew it.
    /// </summary>
    private static Matrix4x4 Model(Vector3 scale, float rollDegrees, Vector3 at) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(rollDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);

    /// <summary>A point of the unit capsule mesh's smooth surface: caps of radius 0.5 across and <paramref name="cap"/> high, joined by the side.</summary>
    private static Vector3 OnCapsule(float cap, float theta, float phi)
    {
        var (sinT, cosT) = MathF.SinCos(theta);
        var (sinP, cosP) = MathF.SinCos(phi);
        // Half the length of the straight side. At theta 0 the height is cap + (0.5 - cap) = 0.5,
        // the top of the unit mesh.
        var half = 0.5f - cap;
        return new Vector3(0.5f * sinT * cosP, cap * cosT + MathF.Sign(cosT) * half, 0.5f * sinT * sinP);
    }

    [Theory]
    [InlineData(0.2f, 0.6f, 0.2f, 0f)]     // an upright arm
    [InlineData(0.25f, 0.5f, 0.15f, 70f)]  // a leg swung forward, not round across
    [InlineData(0.7f, 0.9f, 0.5f, 10f)]    // a body
    public void A_capsule_gets_the_rectangle_that_holds_its_surface_and_touches_it_on_each_side(float width, float height, float depth, float roll)
    {
        var scale = new Vector3(width, height, depth);
        var model = Model(scale, roll, new Vector3(0.2f, 1f, 0.5f));
        Assert.Equal(ImpostorKind.Capsule, Impostors.Choose(PrimitiveShape.Capsule, model, scale, ClipFromWorld(), out var r));
        // The cap height depends on the shape's proportions, so the sampled surface must use the
        // share worked out from the same scale as the model.
        var cap = PrimitiveMeshes.CapShare(scale);
        ProjectedSurface.AssertTight(r, (theta, phi) => Vector3.Transform(OnCapsule(cap, theta, phi), model), ClipFromWorld());
    }

    /// <summary>
    /// Width also serves as depth, so the shapes are round across. The capsule of 0.3 by 0.3 has no
    /// straight side left and is expected as a sphere.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Sphere, 0.3f, 0.3f, ImpostorKind.Sphere)]
    [InlineData(PrimitiveShape.Capsule, 0.3f, 0.6f, ImpostorKind.Capsule)]
    [InlineData(PrimitiveShape.Capsule, 0.3f, 0.3f, ImpostorKind.Sphere)] // no taller than wide: an ellipsoid
    [InlineData(PrimitiveShape.Cube, 0.3f, 0.3f, ImpostorKind.None)]
    [InlineData(PrimitiveShape.Cylinder, 0.3f, 0.6f, ImpostorKind.None)]
    public void Spheres_and_capsules_are_impostors_and_other_shapes_keep_their_mesh(PrimitiveShape shape, float width, float height, ImpostorKind expected)
    {
        var scale = new Vector3(width, height, width);
        Assert.Equal(expected, Impostors.Choose(shape, Model(scale, 0f, new Vector3(0f, 1f, 0.5f)), scale, ClipFromWorld(), out _));
    }

    [Fact]
    public void A_capsule_reaching_past_the_near_plane_keeps_its_mesh()
    {
        // Upright just in front of the eye, reaching far above and below it.
        var scale = new Vector3(0.2f, 2f, 0.2f);
        // The eye is at z -2.5 and the capsule spans z -2.55 to -2.35, so part of it lies behind
        // the near plane and no rectangle can bound it.
        var model = Model(scale, 0f, new Vector3(0f, 1.6f, -2.45f));
        Assert.Equal(ImpostorKind.None, Impostors.Choose(PrimitiveShape.Capsule, model, scale, ClipFromWorld(), out _));
    }
}
