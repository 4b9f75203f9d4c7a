/*
 * Sets up the props and physics bodies for the airport's ending but starts no movement itself.
 * Airliner hides the terminal's far wall, lays an apron beyond it, parks a fuel truck and places
 * the plane facing back towards the room. The plane gets an AirplaneScript with its explosion and
 * sound already attached, and the level's ending later sets that script moving. Truck, plane and
 * the apron's stripe share the same sideways offset of 0.3, which keeps them in line.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;


/// <summary>
/// The airport's ending: the terminal's far wall gives way to the apron, where an airliner stands far
/// out facing the terminal and a fuel truck is parked in its way.
/// </summary>
public static class AirportEndingActors
{
    public const float PlaneDistance = 42f;
    public const float TruckDistance = 9f;

    public static void Airliner(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        // The wall is looked up by the name AirportSet gives it when building the room. If no such
        // object is found, nothing is hidden and the rest is still built.
        stage.Root.FindDeep(AirportSet.FarWallName)?.GameObject.SetActive(false);
        // The apron is 60 deep and centred 30 past the room's depth, so it begins where the room
        // ends. Lowering it by 0.01 puts the top of its 0.02-thick slab level with y = 0.
        var apron = stage.Group("Apron", new Vector3(0f, -0.01f, stage.Depth + 30f));
        Kit.Box(apron.Transform, Palette.Concrete, Vector3.Zero, new Vector3(80f, 0.02f, 60f)).WithPattern(SurfacePattern.Tiles, 0.2f, 0.1f);
        Kit.Box(apron.Transform, Palette.Sunny, new Vector3(0.3f, 0.015f, 0f), new Vector3(0.25f, 0.02f, 60f)).Glowing(0.3f);

        // Turned 90 degrees so its long side lies across the plane's path.
        var truck = stage.Group("FuelTruck", new Vector3(0.3f, 0f, TruckDistance), 90f);
        Kit.Box(truck.Transform, Palette.White, new Vector3(0f, 0.9f, -0.4f), new Vector3(1.2f, 1.1f, 2.4f), shadow: true);
        Kit.Part(truck.Transform, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(0f, 1.1f, 0.9f), new Vector3(1.1f, 1.4f, 1.1f), new Vector3(90f, 0f, 0f));
        var body = truck.AddComponent<BoxCollider>();
        body.Size = new Vector3(1.2f, 1.6f, 3.8f);
        body.Center = new Vector3(0f, 0.85f, 0.2f);
        // Left non-kinematic, unlike the plane, so physics can throw the truck about when it is
        // hit.
        truck.AddComponent<Rigidbody>().Mass = 8f;

        // Turned 180 degrees, so the plane's local +Z, where the cockpit glass sits, points at the
        // terminal. Its 12-long hull puts the nose at 42 - 6 = 36, and the truck's near face is at
        // 9 + 0.6 = 9.6, which leaves about 26.4 to cover before they meet.
        var plane = stage.Group("Airliner", new Vector3(0.3f, 0f, PlaneDistance), 180f);
        var t = plane.Transform;
        var along = new Vector3(90f, 0f, 0f);
        Kit.Part(t, PrimitiveShape.Capsule, Palette.White, new Vector3(0f, 2f, 0f), new Vector3(2.2f, 12f, 2.2f), along, shadow: true);
        Kit.Box(t, Palette.Ocean, new Vector3(0f, 2.4f, 0f), new Vector3(2.25f, 0.25f, 10f));
        Kit.Box(t, Palette.Glass, new Vector3(0f, 2.5f, 5.3f), new Vector3(1.2f, 0.35f, 0.5f)).Glowing(0.4f);
        Kit.Box(t, Palette.Silver, new Vector3(0f, 1.8f, 0.5f), new Vector3(14f, 0.18f, 2.2f), shadow: true);
        Kit.Box(t, Palette.Ocean, new Vector3(0f, 4f, -5f), new Vector3(0.2f, 2.6f, 1.8f));
        Kit.Box(t, Palette.Silver, new Vector3(0f, 2.6f, -5.2f), new Vector3(5f, 0.15f, 1.2f));
        foreach (var x in (ReadOnlySpan<float>)[-3f, 3f])
            Kit.Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(x, 1.3f, 1.2f), new Vector3(0.9f, 1.6f, 0.9f), along);
        foreach (var z in (ReadOnlySpan<float>)[4.5f, -0.5f])
            Kit.Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(0f, 0.35f, z), new Vector3(0.7f, 0.4f, 0.7f), new Vector3(0f, 0f, 90f));
        // Kinematic, so the collision does not push the plane off its course.
        plane.AddComponent<Rigidbody>().IsKinematic = true;
        var hull = plane.AddComponent<BoxCollider>();
        hull.Size = new Vector3(2.2f, 2.2f, 12f);
        hull.Center = new Vector3(0f, 2f, 0f);
        var script = plane.AddComponent<AirplaneScript>();
        script.Explosion = Engine.Particles.Effects.Create(stage.World, Engine.Particles.EffectKind.Explosion, t);
        // Local z = 6 is the front face of the hull collider, so the blast appears at the nose and
        // travels with the plane.
        script.Explosion.Transform.LocalPosition = new Vector3(0f, 1.8f, 6f);
        script.Explosion.GameObject.AddComponent<AudioSource>().Clip = stage.Sounds.Explosion;
    }
}
