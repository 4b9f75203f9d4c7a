/*
 * Builds the spray as a moving root that carries a tilted can, a smoke effect and a trigger
 * sphere, then returns its SprayMovement for the template to wire up. The can is only decoration;
 * the sphere decides which patches are reached. SprayMovement switches it on for each puff and off
 * again afterwards.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The spray can, held at spraying height, with the puff's reach below its nozzle switched off.</summary>
public static class SprayBuilder
{
    /// <summary>
    /// Used as a period, not a rate: seconds of holding between puffs. As a puff's reach lasts 0.2
    /// s, the sphere is off for roughly 0.05 s before the next.
    /// </summary>
    public const float SprayFrequence = 0.25f;
    public const float ReachRadius = 0.7f;
    public static readonly Vector3 StartPosition = new(1.5f, SprayMovement.Height, -3.2f);
    private static readonly Color Can = Color.FromHex("#FF6B93");
    private static readonly Color Cap = Color.FromHex("#FFFFFF");
    private static readonly Color Nozzle = Color.FromHex("#3B2A36");

    public static SprayMovement Build(World world, Transform root)
    {
        var spray = world.CreateObject("Spray", root);
        spray.Transform.LocalPosition = StartPosition;

        var can = world.CreateObject("Can", spray.Transform).Transform;
        can.LocalPosition = new Vector3(0.35f, 0.3f, 0.45f);
        can.LocalEulerAngles = new Vector3(40f, 0f, -25f);
        Kit.Part(can, "CanBody", PrimitiveShape.Cylinder, Can, new Vector3(0, 0.45f, 0), new Vector3(0.55f, 0.9f, 0.55f));
        var stripe = Kit.Part(can, "CanLabel", PrimitiveShape.Cylinder, Palette.Ui.Sun, new Vector3(0, 0.45f, 0), new Vector3(0.57f, 0.3f, 0.57f));
        stripe.Pattern = SurfacePattern.Dots;
        Kit.Part(can, "CanCap", PrimitiveShape.Sphere, Cap, new Vector3(0, 0.95f, 0), new Vector3(0.5f, 0.35f, 0.5f));
        Kit.Part(can, "CanNozzle", PrimitiveShape.Cube, Nozzle, new Vector3(0, 1.1f, -0.12f), new Vector3(0.16f, 0.16f, 0.24f));

        var body = spray.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // The only collider on the root, which matters because SprayMovement fetches it there with
        // GetComponent.
        var reach = spray.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = ReachRadius;
        // Drops the centre by 1 - 0.03 = 0.97, so with the can at height 1 the sphere is centred
        // on the foam at 0.03 and covers close to its full 0.7 radius there.
        reach.Center = new Vector3(0, -SprayMovement.Height + CleaningLayout.FoamHeight, 0);
        // The can starts above the pages, so an enabled sphere would lay foam before the first
        // puff.
        reach.Enabled = false;

        var movement = spray.AddComponent<SprayMovement>();
        movement.sprayFrequence = SprayFrequence;
        var puff = Effects.Create(world, EffectKind.Smoke, spray.Transform);
        puff.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        movement.SprayEffect = puff;
        return movement;
    }
}
