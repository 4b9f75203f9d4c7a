using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>Turns a pickup's look about the vertical and bobs it, so money catches the eye.</summary>
public sealed class PickupSpin : Behaviour
{
    public float DegreesPerSecond = 150f;
    public float BobHeight = 0.15f;

    private float _angle;
    private float _phase;
    private float _restY;

    protected override void Start()
    {
        _restY = Transform.LocalPosition.Y;
        // Rows of pickups should not bob in step.
        _phase = World.Random.Range(0f, MathF.PI * 2f);
        _angle = World.Random.Range(0f, 360f);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _angle = MathUtil.Wrap360(_angle + DegreesPerSecond * dt);
        _phase += 3f * dt;
        if (_phase > MathF.PI * 2f) _phase -= MathF.PI * 2f;
        Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, _angle, 0f);
        Transform.LocalPosition = Transform.LocalPosition with { Y = _restY + MathF.Sin(_phase) * BobHeight };
    }
}
