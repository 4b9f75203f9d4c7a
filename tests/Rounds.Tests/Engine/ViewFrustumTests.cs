using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Engine;

public class ViewFrustumTests
{
    /// <summary>A 90-degree camera at (0, 0, -10) looking along +Z, near 1, far 50, turned <paramref name="yaw"/> degrees.</summary>
    private static ViewFrustum Frustum(float yaw = 0f)
    {
        var eye = new World().CreateObject("eye");
        eye.Transform.Position = new Vector3(0, 0, -10);
        eye.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 90f;
        camera.NearClip = 1f;
        camera.FarClip = 50f;
        return ViewFrustum.Of(camera);
    }

    [Theory]
    // centre, radius, seen: in front, behind, beyond each side, straddling an edge, past far and before near
    [InlineData(0f, 0f, 0f, 0.5f, true)]
    [InlineData(0f, 0f, -20f, 0.5f, false)]
    [InlineData(0f, 0f, -20f, 11f, true)]      // big enough to reach back into view
    [InlineData(0f, 11f, 0f, 0.5f, false)]     // above: the top edge is 10 up at 10 ahead
    [InlineData(0f, -11f, 0f, 0.5f, false)]
    [InlineData(0f, 9.5f, 0f, 0.5f, true)]
    [InlineData(7f, 0f, 0f, 0.5f, false)]      // right: the portrait canvas is narrower than it is tall
    [InlineData(-7f, 0f, 0f, 0.5f, false)]
    [InlineData(5f, 0f, 0f, 0.5f, true)]
    [InlineData(0f, 0f, 45f, 0.5f, false)]     // past the far plane at z = 40
    [InlineData(0f, 0f, 39f, 2f, true)]
    [InlineData(0f, 0f, -9.7f, 0.1f, false)]   // closer than the near plane
    public void A_sphere_is_seen_unless_wholly_outside_one_plane(float x, float y, float z, float radius, bool seen) =>
        Assert.Equal(seen, Frustum().Sees(new Vector3(x, y, z), radius));

    [Fact]
    public void The_planes_turn_with_the_camera()
    {
        var turned = Frustum(yaw: 90f); // now looking along +X
        Assert.True(turned.Sees(new Vector3(10f, 0f, -10f), 0.5f));
        Assert.False(turned.Sees(new Vector3(0f, 0f, 0f), 0.5f));
    }
}
