using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Endings;

/// <summary>Spins a wheel about its own right axis (its axle).</summary>
public sealed class WheelTurner : Behaviour
{
    public bool IsTurning;

    /// <summary>Degrees per second.</summary>
    public float Speed;

    protected override void Update()
    {
        if (IsTurning) Transform.Rotate(new Vector3(Speed * Time.DeltaTime, 0f, 0f));
    }
}
