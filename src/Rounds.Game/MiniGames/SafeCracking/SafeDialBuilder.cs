using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>
/// The dial knob with its pointer trigger, and one angle collider per digit on the circle the pointer
/// sweeps. Digits run clockwise from 0 at the top, 36 degrees apart.
/// </summary>
internal static class SafeDialBuilder
{
    public const float PointerRadius = 0.34f;
    private const float PointerSize = 0.05f;
    // Wide enough that a quick turn cannot skip the digit between two physics steps, narrow enough
    // that the next digit (36 degrees on) is never touched where the last one was taken.
    private const float DigitColliderSize = 0.12f;

    public static int AngleOf(int digit) => -36 * digit;

    public static GameObject Build(World world, Transform parent, Vector3 centre)
    {
        var dial = world.CreateObject("SafeDial", parent);
        dial.Transform.LocalPosition = centre;
        var body = dial.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var pointer = dial.AddComponent<SphereCollider>();
        pointer.IsTrigger = true;
        pointer.Radius = PointerSize;
        pointer.Center = new Vector3(0f, PointerRadius, 0f);

        var t = dial.Transform;
        var face = new Vector3(90f, 0f, 0f); // cylinders stand along Y; the knob faces the camera
        Kit.Part(t, PrimitiveShape.Cylinder, SafeLooks.Dial, Vector3.Zero, new Vector3(0.56f, 0.1f, 0.56f), face, shadow: true);
        Kit.Part(t, PrimitiveShape.Cylinder, SafeLooks.DialFace, new Vector3(0f, 0f, -0.055f), new Vector3(0.46f, 0.02f, 0.46f), face);
        Kit.Part(t, PrimitiveShape.Cylinder, SafeLooks.Brass, new Vector3(0f, 0f, -0.09f), new Vector3(0.2f, 0.08f, 0.2f), face).Glowing(0.15f);
        Kit.Part(t, PrimitiveShape.Cone, Content.ArtKit.Palette.Tomato, new Vector3(0f, 0.2f, -0.07f), new Vector3(0.09f, 0.1f, 0.03f)).Glowing(0.25f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f * MathF.PI / 180f;
            Kit.Box(t, SafeLooks.Dial, new Vector3(MathF.Sin(a) * 0.285f, MathF.Cos(a) * 0.285f, -0.02f), new Vector3(0.04f, 0.04f, 0.08f),
                new Vector3(0f, 0f, -i * 30f));
        }
        return dial;
    }

    public static List<SafeNumbersAndAngles> DigitColliders(World world, Transform parent, Vector3 centre)
    {
        var digits = new List<SafeNumbersAndAngles>(10);
        for (var d = 0; d < 10; d++)
        {
            var angle = AngleOf(d);
            var r = -angle * MathF.PI / 180f;
            var spot = world.CreateObject($"Digit{d}Collider", parent);
            spot.Transform.LocalPosition = centre + new Vector3(MathF.Sin(r), MathF.Cos(r), 0f) * PointerRadius;
            spot.AddComponent<SphereCollider>().Radius = DigitColliderSize;
            spot.SetActive(false);
            digits.Add(new SafeNumbersAndAngles { SafeNumber = d, AngleCollider = spot, Angle = angle });
        }
        return digits;
    }
}
