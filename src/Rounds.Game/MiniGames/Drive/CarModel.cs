using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;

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

        Prims.Add(world, t, "Chassis", PrimitiveShape.Cube, new Vector3(0, 0.55f, 0), new Vector3(Width, 0.55f, Length), body, shadow: true);
        Prims.Add(world, t, "Hood", PrimitiveShape.Cube, new Vector3(0, 0.86f, 0.78f), new Vector3(Width - 0.08f, 0.1f, 0.9f), body);
        Prims.Add(world, t, "Glass", PrimitiveShape.Cube, new Vector3(0, 1.07f, -0.2f), new Vector3(1.26f, 0.44f, 1.3f), DriveColors.Glass)
            .Emission = 0.15f;
        Prims.Add(world, t, "Roof", PrimitiveShape.Cube, new Vector3(0, 1.33f, -0.22f), new Vector3(1.34f, 0.12f, 1.18f), body);
        Prims.Add(world, t, "FrontBumper", PrimitiveShape.Cube, new Vector3(0, 0.38f, Length / 2f), new Vector3(Width + 0.04f, 0.2f, 0.14f), DriveColors.Bumper);
        Prims.Add(world, t, "RearBumper", PrimitiveShape.Cube, new Vector3(0, 0.38f, -Length / 2f), new Vector3(Width + 0.04f, 0.2f, 0.14f), DriveColors.Bumper);
        if (racingStripe)
        {
            Prims.Add(world, t, "HoodStripe", PrimitiveShape.Cube, new Vector3(0, 0.92f, 0.78f), new Vector3(0.32f, 0.02f, 0.92f), DriveColors.PlayerStripe);
            Prims.Add(world, t, "RoofStripe", PrimitiveShape.Cube, new Vector3(0, 1.395f, -0.22f), new Vector3(0.32f, 0.02f, 1.2f), DriveColors.PlayerStripe);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var head = Prims.Add(world, t, "HeadLight", PrimitiveShape.Cube, new Vector3(side * 0.5f, 0.66f, Length / 2f + 0.01f), new Vector3(0.3f, 0.16f, 0.06f), DriveColors.HeadLight);
            head.Emission = 0.9f;
            var tail = Prims.Add(world, t, "TailLight", PrimitiveShape.Cube, new Vector3(side * 0.52f, 0.66f, -Length / 2f - 0.01f), new Vector3(0.3f, 0.14f, 0.06f), DriveColors.TailLight);
            tail.Emission = 0.7f;
        }

        var wheels = new List<Transform>();
        foreach (var z in new[] { 0.85f, -0.85f })
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var wheel = Prims.Add(world, t, "Wheel", PrimitiveShape.Cylinder, new Vector3(side * (Width / 2f - 0.02f), WheelRadius, z),
                    new Vector3(WheelRadius * 2f, 0.3f, WheelRadius * 2f), DriveColors.Tyre);
                wheel.Transform.LocalRotation = Engine.Mathematics.MathUtil.FromEulerDegrees(0f, 0f, 90f);
                wheel.Pattern = SurfacePattern.Stripes;
                wheel.PatternColor = DriveColors.Hub.WithAlpha(0.35f);
                wheel.PatternScale = 2.2f;
                wheels.Add(wheel.Transform);
            }
        }
        return (model, wheels);
    }
}
