/*
 * Puts together one traffic car from a kinematic body, a trigger box, the shared car model and the
 * TrafficCar behaviour that drives it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>Slow cars in the outer lanes, which the player has to overtake.</summary>
internal static class TrafficBuilder
{
    public static TrafficCar Build(World world, Transform parent, Vector3 at, float speed, Color body)
    {
        var car = world.CreateObject("TrafficCar", parent);
        car.Transform.LocalPosition = at;
        var rigidbody = car.AddComponent<Rigidbody>();
        // TrafficCar moves the transform itself on each update, so the physics must not push the
        // body or let it fall.
        rigidbody.IsKinematic = true;
        rigidbody.UseGravity = false;
        var box = car.AddComponent<BoxCollider>();
        // As a trigger the box reports contacts to TrafficCar.OnTriggerEnter, which stops or
        // shrinks the car.
        box.IsTrigger = true;
        box.Size = new Vector3(1.2f, 1.4f, CarModel.Length - 0.1f);
        box.Center = new Vector3(0, 0.7f, 0);
        CarModel.Build(world, car.Transform, body, racingStripe: false);
        var traffic = car.AddComponent<TrafficCar>();
        traffic.CarSpeed = speed;
        return traffic;
    }
}
