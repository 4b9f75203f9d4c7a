/*
 * Assembles a car from cubes and cylinders under a new CarModel object and hands back that object
 * with its four wheel transforms. Build places the parts in the model's own space, so a caller can
 * move or tilt the whole car through the root, while CarLean spins the wheels through the returned
 * list. Bumpers and lights follow Length, but hood, glass and roof have fixed positions along z
 * and would not move with it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>A chunky low-poly car of primitives, nose along +Z, wheels on the ground at y 0.</summary>
internal static class CarModel
{
    public const float Length = 2.6f;
    public const float Width = 1.5f;
    public const float Height = 1.45f;
    public const float WheelRadius = 0.35f;

    public static (GameObject Model, List<Transform> Wheels) Build(World world, Transform parent, Color body, bool racingStripe)
    {
        var model = world.CreateObject("CarModel", parent);
        var t = model.Transform;

        Kit.Part(t, "Chassis", PrimitiveShape.Cube, body, new Vector3(0, 0.55f, 0), new Vector3(Width, 0.55f, Length), shadow: true);
        Kit.Part(t, "Hood", PrimitiveShape.Cube, body, new Vector3(0, 0.86f, 0.78f), new Vector3(Width - 0.08f, 0.1f, 0.9f));
        Kit.Part(t, "Glass", PrimitiveShape.Cube, DriveColors.Glass, new Vector3(0, 1.07f, -0.2f), new Vector3(1.26f, 0.44f, 1.3f))
            .Emission = 0.15f;
        Kit.Part(t, "Roof", PrimitiveShape.Cube, body, new Vector3(0, 1.33f, -0.22f), new Vector3(1.34f, 0.12f, 1.18f));
        Kit.Part(t, "FrontBumper", PrimitiveShape.Cube, DriveColors.Bumper, new Vector3(0, 0.38f, Length / 2f), new Vector3(Width + 0.04f, 0.2f, 0.14f));
        Kit.Part(t, "RearBumper", PrimitiveShape.Cube, DriveColors.Bumper, new Vector3(0, 0.38f, -Length / 2f), new Vector3(Width + 0.04f, 0.2f, 0.14f));
        if (racingStripe)
        {
            // The hood's top is at 0.86 + 0.05 = 0.91, just where this 0.02-thick stripe begins,
            // so the stripe lies on the panel instead of vanishing inside it.
            Kit.Part(t, "HoodStripe", PrimitiveShape.Cube, DriveColors.PlayerStripe, new Vector3(0, 0.92f, 0.78f), new Vector3(0.32f, 0.02f, 0.92f));
            Kit.Part(t, "RoofStripe", PrimitiveShape.Cube, DriveColors.PlayerStripe, new Vector3(0, 1.395f, -0.22f), new Vector3(0.32f, 0.02f, 1.2f));
        }

        for (var side = -1; side <= 1; side += 2)
        {
            // The lamp is centred 0.01 beyond the chassis end, so 0.04 of its 0.06 depth sticks
            // out.
            var head = Kit.Part(t, "HeadLight", PrimitiveShape.Cube, DriveColors.HeadLight, new Vector3(side * 0.5f, 0.66f, Length / 2f + 0.01f), new Vector3(0.3f, 0.16f, 0.06f));
            head.Emission = 0.9f;
            var tail = Kit.Part(t, "TailLight", PrimitiveShape.Cube, DriveColors.TailLight, new Vector3(side * 0.52f, 0.66f, -Length / 2f - 0.01f), new Vector3(0.3f, 0.14f, 0.06f));
            tail.Emission = 0.7f;
        }

        var wheels = new List<Transform>();
        foreach (var z in new[] { 0.85f, -0.85f })
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var wheel = Kit.Part(t, "Wheel", PrimitiveShape.Cylinder, DriveColors.Tyre,
                    new Vector3(side * (Width / 2f - 0.02f), WheelRadius, z), new Vector3(WheelRadius * 2f, 0.3f, WheelRadius * 2f));
                // A quarter turn about z lays the cylinder's axis across the car. CarLean uses the
                // same 90 when it rewrites this rotation; the two must agree or the wheels would
                // flip once it runs.
                wheel.Transform.LocalRotation = Engine.Mathematics.MathUtil.FromEulerDegrees(0f, 0f, 90f);
                // A plain cylinder looks the same at every spin angle; the stripes make the
                // rolling visible.
                wheel.Pattern = SurfacePattern.Stripes;
                wheel.PatternColor = DriveColors.Hub.WithAlpha(0.35f);
                wheel.PatternScale = 2.2f;
                wheels.Add(wheel.Transform);
            }
        }
        return (model, wheels);
    }
}
