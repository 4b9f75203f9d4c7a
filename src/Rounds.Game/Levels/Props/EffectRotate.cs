using Rounds.Engine.Core;
using System.Numerics;

namespace Rounds.Game.Levels.Props;

/// <summary>Spins an effect about its own forward axis: a beacon, a glint, a fan.</summary>
public sealed class EffectRotate : Behaviour
{
    public float RotationSpeed;

    protected override void Update() => Transform.Rotate(new Vector3(0f, 0f, RotationSpeed * Time.DeltaTime));
}
