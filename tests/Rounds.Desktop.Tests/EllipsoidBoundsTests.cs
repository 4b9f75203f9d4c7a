using System.Numerics;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Tests;

public class EllipsoidBoundsTests
{
    /// <summary>A camera at 2 m high looking down 40 degrees, as the mini-games' cameras do.</summary>
    private static Camera Camera()
    {
        var camera = new World().CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0.3f, 2f, -3f);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.1f, 40f * MathF.PI / 180f, 0f);
        return camera;
    }

    private static Matrix4x4 ClipFromWorld() => ViewProjection.ClipFromWorld(Camera());

    /// <summary>The model of a unit primitive (diameter 1) scaled, turned (yaw, pitch, roll in degrees) and placed.</summary>
    private static Matrix4x4 Model(Vector3 scale, Vector3 degrees, Vector3 at) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(degrees.X * MathF.PI / 180f, degrees.Y * MathF.PI / 180f, degrees.Z * MathF.PI / 180f)
        * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 ClipFromSphere(Matrix4x4 model) => Matrix4x4.CreateScale(0.5f) * model * ClipFromWorld();

    public static TheoryData<Vector3, Vector3, Vector3> Seen => new()
    {
        { Vector3.One, Vector3.Zero, new Vector3(0f, 0f, 0f) },
        { Vector3.One * 0.16f, Vector3.Zero, new Vector3(-1.2f, 0.4f, 1.5f) },
        // A foam patch: wide and flat, off to one side.
        { new Vector3(0.3f, 0.08f, 0.3f), new Vector3(20f, 0f, 0f), new Vector3(0.9f, 0.1f, 0.5f) },
        { new Vector3(2f, 0.3f, 0.7f), new Vector3(35f, 60f, 10f), new Vector3(0f, 0.5f, 2f) },
        // Large and near the eye, reaching past the screen's edges.
        { new Vector3(3f, 3f, 3f), Vector3.Zero, new Vector3(0.3f, 0.5f, -0.2f) },
    };

    [Theory]
    [MemberData(nameof(Seen))]
    public void The_rectangle_holds_every_point_of_the_ellipsoid_and_touches_it_on_each_side(Vector3 scale, Vector3 degrees, Vector3 at)
    {
        var model = Model(scale, degrees, at);
        Assert.True(EllipsoidBounds.TryProject(ClipFromSphere(model), out var r));
        ProjectedSurface.AssertTight(r, (theta, phi) =>
        {
            var (sinT, cosT) = MathF.SinCos(theta);
            var (sinP, cosP) = MathF.SinCos(phi);
            return Vector3.Transform(0.5f * new Vector3(sinT * cosP, cosT, sinT * sinP), model);
        }, ClipFromWorld());
    }

    /// <summary>A ball 0.5 across at <paramref name="depth"/> along the view: near 0.1 and far 500 are the camera's defaults.</summary>
    [Theory]
    [InlineData(0f, false)]    // around the eye
    [InlineData(-1f, false)]   // behind it
    [InlineData(0.3f, false)]  // across the near plane
    [InlineData(0.4f, true)]
    [InlineData(499.7f, true)]
    [InlineData(499.9f, false)] // across the far plane
    public void Only_an_ellipsoid_wholly_between_the_near_and_far_planes_has_a_rectangle(float depth, bool seen)
    {
        var camera = Camera();
        var at = camera.EyePosition + depth * camera.Transform.Forward + 0.1f * camera.Transform.Right;
        var model = Model(Vector3.One * 0.5f, Vector3.Zero, at);
        Assert.Equal(seen, EllipsoidBounds.TryProject(ClipFromSphere(model), out _));
    }
}
