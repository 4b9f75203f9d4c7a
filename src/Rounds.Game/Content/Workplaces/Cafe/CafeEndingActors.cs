/*
 * Stages two seated customers around the manager's last stop, each with a table, plate, cup and
 * stool, and wires a script to each for the ending to drive. Places are worked out relative to the
 * stop, then shifted by the stage's spot when props are made. Only the customer on the free side
 * is marked as the actor.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The café's ending: two customers eating at tables on either side ahead of the manager, clear of him
/// as the ending camera sees it; one of them is the actor.
/// </summary>
public static class CafeEndingActors
{
    public static void Customers(EndingStage stage)
    {
        var side = stage.FreeSide;
        // Keeps the seats inside the set: a depth of 3 gives the full 1.6, a depth of 2 gives 1.1.
        // When the depth sets the limit, the second customer, 0.6 further on, sits 0.3 short of
        // the set's end.
        var ahead = MathF.Min(1.6f, stage.Depth - 0.9f);
        Customer(stage, new Vector3(side * 1.3f, 0f, ahead), WorkerLooks.For("worker-green", 1).Body, isActor: true);
        Customer(stage, new Vector3(-side * 1.5f, 0f, ahead + 0.6f), WorkerLooks.For("worker-yellow", 2).Body, isActor: false);
    }

    private static void Customer(EndingStage stage, Vector3 seat, HumanoidLook look, bool isActor)
    {
        var w = stage.World;
        // The table is nearer the camera than the seat, so a customer turned to it faces -Z,
        // towards the manager.
        var table = seat + new Vector3(0f, 0f, -0.55f);
        PropsCafe.CafeTable(w, stage.Root, stage.Spot + table, 0f);
        PropsKitchen.Plate(w, stage.Root, stage.Spot + table + new Vector3(0.1f, 0.76f, 0.1f), 0f, Palette.Pink);
        Furniture.Stool(w, stage.Root, stage.Spot + seat, 0f, Palette.WoodDark);
        // Character adds the stage's spot itself, so seat and table go in without it, unlike in
        // the prop calls around this one.
        var customer = EndingProps.Character(stage, "Customer", seat, table, look);
        var script = customer.GameObject.AddComponent<CafeCustomerScript>();
        script.Animator = customer.Animator;
        script.IsActor = isActor;
        script.Glass = HandProps.Cup(w, stage.Root, stage.Spot + table + new Vector3(-0.18f, 0.76f, 0.12f), 0f);
        script.StandPosition = w.CreateObject("StandPosition", stage.Root);
        // Standing up leads 0.35 behind the seat, away from the table.
        script.StandPosition.Transform.LocalPosition = stage.Spot + seat + new Vector3(0f, 0f, 0.35f);
        script.CameraFollow = stage.Level.CameraFollow;
        var vomit = Effects.Create(w, EffectKind.Vomit, customer.Neck);
        vomit.Transform.LocalPosition = new Vector3(0f, 0.14f, 0.2f);
        script.VomitParticle = vomit;
    }
}
