/*
 * Builds the actors for the fire station's two endings around the manager's spot, before the
 * scenes in the workplace class drive them. Truck assembles a vehicle from separate rigid bodies,
 * adds two animated doors and gives two firefighters their targets, all gathered on one
 * FireTruckScript. Hose puts a LookAtRotation on the level camera and hands it the manager, the
 * fires and two nozzles. Both multiply sideways offsets by the stage's free side, so one layout
 * serves either side.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The fire station's endings: the old truck parked on the free side with its crew beside the manager;
/// or the fire ahead of him, the hose reel to his side and the spin on the level camera.
/// </summary>
public static class FireDepartmentEndingActors
{
    public const float CrewSpeed = 3f;
    public const float DoorOpenDegrees = 75f;

    public static void Truck(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        var side = stage.FreeSide;
        // Parked across the bay ahead of the manager, cab towards the free side, crew doors facing him.
        var truck = stage.Group("FireTruck", new Vector3(side * 0.9f, 0f, MathF.Min(2f, stage.Depth - 0.8f)), side * 90f);
        var t = truck.Transform;
        var script = truck.AddComponent<FireTruckScript>();
        script.AudioSource = truck.AddComponent<AudioSource>();
        script.AudioSource.Clip = stage.Sounds.Engine;
        // The script's list collects the loose parts, eight with the wheels; a part left out of it
        // is unknown to the script.
        script.Rigidbodies.Add(Piece(t, "Cab", new Vector3(0f, 1.05f, 1.5f), new Vector3(1.5f, 1.3f, 1.2f), Palette.Tomato));
        script.Rigidbodies.Add(Piece(t, "Body", new Vector3(0f, 1f, -0.6f), new Vector3(1.5f, 1.2f, 2.8f), Palette.Tomato));
        script.Rigidbodies.Add(Piece(t, "Ladder", new Vector3(0f, 1.75f, -0.4f), new Vector3(0.7f, 0.14f, 3.2f), Palette.Silver));
        script.Rigidbodies.Add(Piece(t, "LightBar", new Vector3(0f, 1.78f, 1.6f), new Vector3(0.9f, 0.14f, 0.25f), Palette.Sky));
        foreach (var z in (ReadOnlySpan<float>)[1.5f, -1.3f])
            foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                script.Rigidbodies.Add(Piece(t, "Wheel", new Vector3(x, 0.3f, z), new Vector3(0.3f, 0.55f, 0.55f), Palette.Rubber));
        // The truck's yaw changes sign with side, so this X must too, to stay on the flank facing
        // the manager. At 0.76 it lies just outside the body's half width of 0.75.
        var face = side * 0.76f;
        script.Door1 = Door(stage, t, new Vector3(face, 1.05f, 1.95f), "Close", -side);
        script.Door2 = Door(stage, t, new Vector3(face, 1.05f, 0.2f), "Close2", -side);

        // Positions along the truck near the middle of each door: the hinges are at 1.95 and 0.2,
        // and the panels reach 0.9 back from them.
        var doors = new[] { 1.55f, -0.2f };
        for (var i = 0; i < doors.Length; i++)
        {
            // The crew start beside the manager at z -0.5 and -1.3, each turned towards his own
            // door.
            var fighter = Firefighter(stage, new Vector3(side * 0.75f, 0f, -0.5f - 0.8f * i), OnTruck(stage, t, new Vector3(face, 0f, doors[i])), i);
            fighter.FireTruckScript = script;
            // Group wants an offset from the stage's spot, so the point is converted from the
            // truck's frame by OnTruck. The run position is 0.7 out from the flank on the floor;
            // the stair position is 0.25 out and 0.25 up.
            fighter.RunPosition = stage.Group($"RunPosition{i + 1}", OnTruck(stage, t, new Vector3(face + side * 0.7f, 0f, doors[i])));
            fighter.StairPos = stage.Group($"StairPos{i + 1}", OnTruck(stage, t, new Vector3(face + side * 0.25f, 0.25f, doors[i])));
            script.fireFighters.Add(fighter);
        }
    }

    /// <summary>A point given in the truck's frame, as an offset from the stage's spot.</summary>
    private static Vector3 OnTruck(EndingStage stage, Transform truck, Vector3 local) =>
        stage.Root.InverseTransformPoint(truck.TransformPoint(local)) - stage.Spot;

    public static void Hose(EndingStage stage)
    {
        var side = stage.FreeSide;
        // The level must have a camera follower by now, as a missing one throws here.
        var camera = stage.Level.CameraFollow!.GameObject;
        var hose = camera.AddComponent<LookAtRotation>();
        hose.CameraFollow = stage.Level.CameraFollow;
        hose.ManagerNeck = stage.Level.ManagerNeck;
        hose.ManagerAnimator = stage.Level.ManagerAnimator;
        hose.ManagerAgent = stage.Level.Manager;
        // Keeps the fire inside shallow rooms: a depth of 2.5 puts it at 1.8 instead of 2.2.
        var ahead = MathF.Min(2.2f, stage.Depth - 0.7f);
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-side * 0.7f, 0f, ahead), new(side * 0.4f, 0f, ahead + 0.3f)])
        {
            var fire = PropsFire.Flames(stage.World, stage.Root, stage.Spot + at, 1.2f);
            // The flames start switched off and are handed to the script, so nothing burns while
            // the stage is being set.
            fire.SetActive(false);
            hose.FireParticles.Add(fire);
        }
        var runTo = new Vector3(side * 1.5f, 0f, 0.5f);
        hose.ManagerRunPos = stage.Group("ManagerRunPos", runTo);
        // Props take positions under the stage root, so the spot is added here, while Group above
        // takes the bare offset. The reel ends up 0.6 past the point the manager runs to.
        var reel = PropsFire.HoseReel(stage.World, stage.Root, stage.Spot + runTo + new Vector3(side * 0.6f, 0f, 0.2f), side * -90f);
        // The nozzle exists twice, once on the reel and once in the manager's right hand; the one
        // in the hand starts hidden so only the reel's shows.
        hose.HoseInPlace = PropsFire.Nozzle(stage.World, reel.Transform, new Vector3(0f, 0.75f, -0.25f), new Vector3(90f, 0f, 0f));
        hose.HoseInHand = PropsFire.Nozzle(stage.World, stage.Manager.RightHand, new Vector3(0f, -0.08f, 0.04f), new Vector3(90f, 0f, 0f));
        hose.HoseInHand.SetActive(false);
    }

    private static FireFighter Firefighter(EndingStage stage, Vector3 at, Vector3 towards, int index)
    {
        // The index picks a different look number for each crew member, 2 and 3 for the two on the
        // truck.
        var look = WorkerLooks.For("firefighter", index + 2);
        var humanoid = EndingProps.Character(stage, "FireFighter", at, towards, look.Body);
        if (look.Tabard is { } stripe) Workers.Tabard(humanoid, stripe, look.TabardLength);
        var agent = humanoid.GameObject.AddComponent<NavMeshAgent>();
        agent.Speed = CrewSpeed;
        agent.AngularSpeed = 720f;
        var fighter = humanoid.GameObject.AddComponent<FireFighter>();
        fighter.Agent = agent;
        return fighter;
    }

    /// <summary>A loose part of the truck: kinematic and weightless until the truck breaks.</summary>
    private static Rigidbody Piece(Transform truck, string name, Vector3 at, Vector3 size, Rounds.Engine.Mathematics.Color colour)
    {
        var piece = Kit.Group(truck.GameObject.World, truck, name, at);
        Kit.Box(piece.Transform, colour, Vector3.Zero, size, shadow: true);
        // The windscreen sits just proud of the cab's front face: a cab 1.2 long puts it at 0.61.
        if (name == "Cab") Kit.Box(piece.Transform, Palette.Glass, new Vector3(0f, 0.25f, size.Z * 0.5f + 0.01f), new Vector3(size.X - 0.2f, 0.5f, 0.02f)).Glowing(0.3f);
        if (name == "Body") Kit.Box(piece.Transform, Palette.White, new Vector3(0f, 0f, 0f), new Vector3(size.X + 0.02f, 0.12f, size.Z - 0.2f));
        // Finds the box made above, so it must come after that call.
        if (name == "LightBar") piece.GetComponentInChildren<MeshRenderer>()!.Glowing(0.8f);
        // Wheels stand on thin discs clear of the body, so the body drops to the floor once loose.
        piece.AddComponent<BoxCollider>().Size = name == "Wheel" ? new Vector3(0.06f, size.Y, size.Z) * 0.9f : size * 0.9f;
        var body = piece.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = 3f;
        return body;
    }

    /// <summary>A cab door hinged at its front edge, standing open towards the manager until <paramref name="close"/>.</summary>
    private static Animator Door(EndingStage stage, Transform truck, Vector3 hinge, string close, float side)
    {
        var door = Kit.Group(stage.World, truck, close == "Close" ? "Door1" : "Door2", hinge);
        // The panel is 0.9 long and centred 0.45 behind the group's origin, which puts its front
        // edge on the hinge; turning the group then swings it like a door.
        Kit.Box(door.Transform, Palette.Tomato.Scaled(0.9f), new Vector3(0f, 0f, -0.45f), new Vector3(0.06f, 1.1f, 0.9f));
        Kit.Box(door.Transform, Palette.Glass, new Vector3(-side * 0.035f, 0.3f, -0.45f), new Vector3(0.01f, 0.35f, 0.6f)).Glowing(0.3f);
        door.Transform.LocalEulerAngles = new Vector3(0f, side * DoorOpenDegrees, 0f);
        var animator = door.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("TruckDoor", (close, 0.4f, false));
        // The pose carries the same name as the clip in the controller and has no rotation, so
        // playing it brings the door from its open angle back flush with the truck.
        door.AddComponent<PropMotion>().Pose(close, hinge, Vector3.Zero).Animator = animator;
        return animator;
    }
}
