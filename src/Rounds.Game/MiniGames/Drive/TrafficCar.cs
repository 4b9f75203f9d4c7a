using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>A car on the road: drives along world forward, stops when it meets the player, shrinks away at the finish.</summary>
public sealed class TrafficCar : Behaviour
{
    public const float ShrinkRate = 5f;

    public float CarSpeed;

    private bool _shrinking;

    protected override void Update() => Transform.Position += Vector3.UnitZ * (CarSpeed * Time.DeltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(CarHandler.FinishTag) && !_shrinking)
        {
            _shrinking = true;
            StartCoroutine(ScaleDown());
        }
        if (other.GameObject.CompareTag(CarHandler.PlayerTag)) CarSpeed = 0f;
    }

    public IEnumerator<Wait> ScaleDown()
    {
        while (Transform.LocalScale.X > 0f)
        {
            // Never below zero: a negative scale would draw the car mirrored for a frame.
            var step = ShrinkRate * Time.DeltaTime;
            Transform.LocalScale = Vector3.Max(Transform.LocalScale - new Vector3(step), Vector3.Zero);
            yield return Wait.Frame;
        }
        GameObject.SetActive(false);
    }
}
