using System.Numerics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Workplaces;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>Gives a station's worker the behaviour its level file names, which poses them when the level starts.</summary>
public static class WorkerActors
{
    /// <summary>How close someone must brush past a builder to make him cough: nearer than a station stop.</summary>
    public const float CoughReach = 0.5f;

    public static void Attach(StationContext s)
    {
        if (s.Data.Actor is not { } actor) return;
        var worker = s.Worker.GameObject;
        switch (actor.Kind)
        {
            case WorkerActorKinds.Soldier:
                var soldier = worker.AddComponent<SoldierScript>();
                soldier.IsShooting = actor.IsShooting;
                soldier.IsChatting = actor.IsChatting;
                soldier.IsSleeping = actor.IsSleeping;
                soldier.FireEffect = Effects.Create(s.World, EffectKind.Sparks, s.Worker.RightHand);
                break;
            case WorkerActorKinds.Arguers: worker.AddComponent<Arguers>().ArgueVersion = actor.ArgueVersion; break;
            case WorkerActorKinds.Dancers: worker.AddComponent<DancersScript>(); break;
            case WorkerActorKinds.Drunk: worker.AddComponent<DrunkAnimScript>().DrunkVariant = actor.DrunkVariant; break;
            case WorkerActorKinds.HazardWorker: worker.AddComponent<HazardWorkerScript>().IsSitting = actor.IsSitting; break;
            case WorkerActorKinds.Constructor: Builder(s, actor); break;
        }
    }

    private static void Builder(StationContext s, WorkerActorData actor)
    {
        var worker = s.Worker;
        var builder = worker.GameObject.AddComponent<Constructor>();
        builder.AnimationState = actor.AnimationState;
        builder.IsInFabrica = actor.IsInFabrica;
        builder.RightHand = worker.RightHand.GameObject;
        builder.LeftHand = worker.LeftHand.GameObject;
        if (actor.Shovel)
        {
            // The shaft runs along the holder's forward axis, so turning it to the left hand lays it across both.
            var holder = Kit.Group(s.World, s.Station, "HeldShovel", Vector3.Zero);
            HandProps.Shovel(s.World, holder.Transform, new Vector3(0f, 0f, -0.35f), 0f, reach: 1.1f).Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
            builder.Shovel = holder;
        }
        var reach = worker.GameObject.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = CoughReach;
        reach.Center = new Vector3(0f, 0.9f, 0f);
    }
}
