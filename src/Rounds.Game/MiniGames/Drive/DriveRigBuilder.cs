/*
 * Builds and wires the player's object tree: CarRig moves forward, Car beneath it slides sideways
 * and takes the contacts, and the model beneath that leans. The split matters: CarHandler finds
 * its driver by searching upward, and tilting the model leaves the trigger box level. The hint
 * panel must exist beforehand, since the driver waits on it.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// The player's rig: the driver that moves forward, the car body it steers (trigger collider on a
/// kinematic body, the contact handler, sounds), the car's model and the ending effects.
/// </summary>
public static class DriveRigBuilder
{
    /// <summary>
    /// CarDriver.Start stores this speed and holds the car at 0 until the first touch.
    /// </summary>
    public const float RacingSpeed = 14f;
    /// <summary>
    /// Scaled by frame time: at 60 frames per second a pointer move of 100 slides the car 100 * 0.6
    /// / 60 = 1 unit.
    /// </summary>
    public const float SteeringRate = 0.6f;
    public const float Bound = RoadBuilder.LaneWidth;

    public static CarDriver Build(World world, Transform parent, GameObject infoPanel)
    {
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        var rig = world.CreateObject("CarRig", parent);
        var driver = rig.AddComponent<CarDriver>();
        driver.CarSpeed = RacingSpeed;
        driver.HorizonatalSpeed = SteeringRate;
        driver.MinX = -Bound;
        driver.MaxX = Bound;
        driver.InfoPanel = infoPanel;

        var car = world.CreateObject("Car", rig.Transform);
        car.Tag = CarHandler.PlayerTag;
        driver.Car = car;
        var body = car.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = car.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Slightly smaller than the chassis, 1.4 by 2.5 against 1.5 by 2.6, so the barest graze of
        // the bodywork is not a contact.
        box.Size = new Vector3(1.4f, 1.4f, CarModel.Length - 0.1f);
        box.Center = new Vector3(0, 0.7f, 0);

        var handler = car.AddComponent<CarHandler>();
        var pickupSound = car.AddComponent<AudioSource>();
        pickupSound.Clip = sounds.Pickup;
        handler.AudioSource = pickupSound;
        handler.CrashClip = sounds.Explosion;
        foreach (var kind in new[] { EffectKind.Explosion, EffectKind.Smoke })
        {
            var effect = Effects.Create(world, kind, car.Transform);
            effect.Transform.LocalPosition = new Vector3(0, 0.9f, CarModel.Length / 2f - 0.3f);
            handler.CrashEffects.Add(effect);
        }

        var (model, wheels) = CarModel.Build(world, car.Transform, DriveColors.PlayerBody, racingStripe: true);
        var lean = model.AddComponent<CarLean>();
        lean.Driver = driver;
        lean.Handler = handler;
        lean.Wheels = wheels;
        lean.WheelRadius = CarModel.WheelRadius;

        // A second source, on the rig, so that stopping the engine does not cut off the pickup or
        // crash sound on the car.
        var engine = rig.AddComponent<AudioSource>();
        engine.Clip = sounds.Engine;
        engine.Loop = true;
        engine.Volume = 0.35f;
        var engineSound = rig.AddComponent<CarEngineSound>();
        engineSound.Driver = driver;
        engineSound.Source = engine;

        // Attached to the rig, not the car, so it stays centred on the road however far the car
        // has slid.
        var confetti = Effects.Create(world, EffectKind.Confetti, rig.Transform);
        confetti.Transform.LocalPosition = new Vector3(0, 3.5f, -1f);
        confetti.BurstCount = 320;
        driver.Confetti = confetti;
        return driver;
    }
}
