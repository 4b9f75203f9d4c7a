using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Rendering;

/// <summary>
/// The space a camera sees, as six inward-facing planes, for skipping what cannot be on screen
/// before it costs a draw. A sphere counts as seen unless it lies wholly outside one plane.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    private ViewFrustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far) =>
        (_left, _right, _bottom, _top, _near, _far) = (left, right, bottom, top, near, far);

    public static ViewFrustum Of(Camera camera)
    {
        var rotation = camera.Transform.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var eye = camera.EyePosition;
        var tanY = MathF.Tan(camera.FieldOfView * MathUtil.Deg2Rad / 2f);
        var tanX = tanY * Camera.Aspect;
        return new ViewFrustum(
            Side(eye, forward * tanX + right),
            Side(eye, forward * tanX - right),
            Side(eye, forward * tanY + up),
            Side(eye, forward * tanY - up),
            Facing(forward, eye + forward * camera.NearClip),
            Facing(-forward, eye + forward * camera.FarClip));
    }

    public bool Sees(Vector3 centre, float radius) =>
        Ahead(_left, centre, radius) && Ahead(_right, centre, radius) && Ahead(_bottom, centre, radius)
        && Ahead(_top, centre, radius) && Ahead(_near, centre, radius) && Ahead(_far, centre, radius);

    private static bool Ahead(in Plane plane, Vector3 p, float radius) => Vector3.Dot(plane.Normal, p) + plane.D >= -radius;

    /// <summary>A side plane through the eye with the given inward (not yet unit) normal.</summary>
    private static Plane Side(Vector3 eye, Vector3 inward) => Facing(Vector3.Normalize(inward), eye);

    private static Plane Facing(Vector3 unitNormal, Vector3 through) => new(unitNormal, -Vector3.Dot(unitNormal, through));
}
