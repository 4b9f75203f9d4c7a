using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Bench;

/// <summary>Per-frame work of a typical prop: drifts a little every frame.</summary>
public class Mover : Behaviour
{
    protected override void Update() => Transform.LocalPosition += new Vector3(0.01f, 0f, 0f) * Time.DeltaTime;
}
