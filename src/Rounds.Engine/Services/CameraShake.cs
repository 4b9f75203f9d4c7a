using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Services;

/// <summary>
/// Shakes the camera on its own object through <see cref="Camera.ShakeOffset"/>, fading out over the
/// shake's length in game time. The motion is a sum of sines, so it needs no random draws.
/// </summary>
public sealed class CameraShake : Behaviour
{
    private float _amplitude;
    private float _frequency;
    private float _duration;
    private float _elapsed;

    public bool IsShaking => _elapsed < _duration;

    /// <summary>Starts a shake of <paramref name="amplitude"/> world units; a stronger running one is kept.</summary>
    public void Shake(float amplitude, float frequency, float duration)
    {
        if (World.Accessibility.ReducedMotion) return;
        if (IsShaking && CurrentAmplitude > amplitude) return;
        _amplitude = amplitude;
        _frequency = frequency;
        _duration = MathF.Max(0f, duration);
        _elapsed = 0f;
    }

    private float CurrentAmplitude => _duration <= 0f ? 0f : _amplitude * (1f - _elapsed / _duration);

    protected internal override void Update()
    {
        var camera = GetComponent<Camera>();
        if (camera is null) return;
        if (!IsShaking) { camera.ShakeOffset = Vector3.Zero; return; }
        _elapsed += Time.DeltaTime;
        if (!IsShaking) { camera.ShakeOffset = Vector3.Zero; return; }
        var a = CurrentAmplitude;
        var phase = _elapsed * _frequency * MathF.Tau;
        camera.ShakeOffset = new Vector3(MathF.Sin(phase) * a, MathF.Sin(phase * 1.37f + 1.1f) * a, 0f);
    }

    protected internal override void OnDisable()
    {
        if (GetComponent<Camera>() is { } camera) camera.ShakeOffset = Vector3.Zero;
        _elapsed = _duration;
    }
}
