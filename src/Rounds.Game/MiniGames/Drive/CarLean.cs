/*
 * Turns the car's sideways motion and forward speed into movement of its model and wheels.
 * LateUpdate runs after the driver's Update has slid the car, so it measures this frame's slide.
 * Once the handler reports a crash, SpinOut takes over and the leaning stops for good.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// On the car's model: leans and turns it into a slide, spins the wheels with the speed, and spins
/// it out once on a crash. Looks only; the car body's position is the driver's.
/// </summary>
public sealed class CarLean : Behaviour
{
    public const float MaxYaw = 18f;
    public const float MaxRoll = 7f;

    public CarDriver? Driver;
    public CarHandler? Handler;
    public List<Transform> Wheels = new();
    public float WheelRadius = 0.35f;

    private float _lastX;
    private float _yaw;
    private float _roll;
    private float _wheelAngle;
    private bool _spunOut;

    protected override void Start() => _lastX = CarX();

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f || Driver is null) return;
        if (Handler is { Crashed: true })
        {
            SpinOut();
            return;
        }

        var x = CarX();
        var sideSpeed = (x - _lastX) / dt;
        _lastX = x;
        var f = MathF.Min(1f, 10f * dt);
        // Yaw turns the nose into the slide and reaches its limit at about 8.2 units per second
        // (18 / 2.2). The factor f closes part of the gap each frame, a sixth at 60 frames per
        // second.
        _yaw = MathUtil.Lerp(_yaw, Math.Clamp(sideSpeed * 2.2f, -MaxYaw, MaxYaw), f);
        _roll = MathUtil.Lerp(_roll, Math.Clamp(-sideSpeed * 0.9f, -MaxRoll, MaxRoll), f);
        Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, _yaw, _roll);

        // Rolling without slip: 14 units per second over a 0.35 radius is 40 radians per second.
        _wheelAngle = MathUtil.Wrap360(_wheelAngle + Driver.CarSpeed / WheelRadius * MathUtil.Rad2Deg * dt);
        foreach (var wheel in Wheels) wheel.LocalRotation = MathUtil.FromEulerDegrees(_wheelAngle, 0f, 90f);
    }

    private float CarX() => Driver?.Car?.Transform.LocalPosition.X ?? 0f;

    private void SpinOut()
    {
        if (_spunOut) return;
        _spunOut = true;
        var side = _yaw >= 0f ? 1f : -1f;
        Transform.DoLocalRotate(new Vector3(-6f, 40f * side, 10f * side), 0.45f).SetEase(Ease.OutBack);
        var rest = Transform.LocalPosition;
        // Two yoyo loops raise the model by 0.45 and bring it back to rest.
        Transform.DoLocalMoveY(rest.Y + 0.45f, 0.16f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
    }
}
