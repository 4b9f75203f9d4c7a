using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>
/// A pooled particle effect; <see cref="Play"/> starts a burst and, for effects with an emission rate,
/// a stream for <see cref="Duration"/> seconds. Particles live in world space and game time: gravity, drag,
/// spin, growth and fade are per effect. The pool is a fixed array: dead particles free their slot and,
/// when it is full, a new particle takes the oldest one's slot. The renderer draws <see cref="Live"/>.
/// </summary>
public class ParticleEmitter : Behaviour
{
    protected Particle[] Pool;
    protected int LiveCount;

    public ParticleEmitter() : this(256) { }

    protected ParticleEmitter(int capacity)
    {
        Pool = new Particle[capacity];
        // An effect's own tables (its palette) are made now, with the scene, not on the frame it first plays.
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(GetType().TypeHandle);
    }

    private float _streamLeft;
    private float _streamCarry;

    /// <summary>The live particles, in world space.</summary>
    public ReadOnlySpan<Particle> Live => Pool.AsSpan(0, LiveCount);

    public int Capacity => Pool.Length;

    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles per second while the stream runs.</summary>
    public float EmissionRate { get; set; }

    /// <summary>How long the stream runs after <see cref="Play"/>; ignored when <see cref="Looping"/>.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>The stream runs until <see cref="Stop"/>.</summary>
    public bool Looping { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Fraction of speed lost per second (air resistance).</summary>
    public float Drag { get; set; }

    /// <summary>Size at the end of the life, as a multiple of the start size.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>Last part of the life (0..1) over which the particle fades out.</summary>
    public float FadeFraction { get; set; } = 0.3f;

    /// <summary>World height particles settle on; negative infinity for none.</summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    /// <summary>Share of the downward speed kept when bouncing on the floor.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>True while the stream runs or particles are alive.</summary>
    public bool IsPlaying => LiveCount > 0 || _streamLeft > 0f || (Looping && _streamActive);

    private bool _streamActive;

    public virtual void Play()
    {
        Emit(World.Accessibility.BurstSize(BurstCount));
        _streamActive = EmissionRate > 0f;
        _streamLeft = _streamActive ? Duration : 0f;
        _streamCarry = 0f;
    }

    /// <summary>Ends the stream; live particles finish their lives.</summary>
    public void Stop()
    {
        _streamActive = false;
        _streamLeft = 0f;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => LiveCount = 0;

    /// <summary>Makes <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var slot = LiveCount < Pool.Length ? LiveCount++ : OldestSlot();
            ref var p = ref Pool[slot];
            p = new Particle { Position = Transform.Position, Rotation = Quaternion.Identity, Lifetime = 1f, Size = 0.1f, Color = Color.White };
            Spawn(ref p);
            p.StartSize = p.Size;
            p.StartColor = p.Color;
        }
    }

    /// <summary>Sets a new particle's offset from the emitter, velocity, look and lifetime.</summary>
    protected virtual void Spawn(ref Particle p) { }

    protected float Range(float min, float max) => World.Random.Range(min, max);

    protected Color Pick(Color[] palette) => palette[World.Random.Range(0, palette.Length)];

    /// <summary>A unit direction within <paramref name="degrees"/> of <paramref name="axis"/>.</summary>
    protected Vector3 InCone(Vector3 axis, float degrees)
    {
        axis = Vector3.Normalize(axis);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, axis);
        var tilt = Range(0f, degrees) * MathUtil.Deg2Rad;
        var around = Range(0f, MathF.Tau);
        return Vector3.Normalize(axis * MathF.Cos(tilt) + (side * MathF.Cos(around) + up * MathF.Sin(around)) * MathF.Sin(tilt));
    }

    protected Vector3 RandomSpin(float maxDegreesPerSecond) =>
        new(Range(-maxDegreesPerSecond, maxDegreesPerSecond), Range(-maxDegreesPerSecond, maxDegreesPerSecond), Range(-maxDegreesPerSecond, maxDegreesPerSecond));

    protected Quaternion RandomRotation() => MathUtil.FromEulerDegrees(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    protected internal override void OnEnable() => World.ParticleEmitters.Add(this);
    protected internal override void OnDisable() => World.ParticleEmitters.Remove(this);

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances every particle by <paramref name="dt"/> game seconds and runs the stream.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        RunStream(dt);
        var keep = 1f / (1f + Drag * dt);
        for (var i = 0; i < LiveCount; i++)
        {
            ref var p = ref Pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                Pool[i--] = Pool[--LiveCount];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            if (p.Position.Y < FloorHeight)
            {
                p.Position.Y = FloorHeight;
                p.Velocity = new Vector3(p.Velocity.X * 0.6f, -p.Velocity.Y * Bounce, p.Velocity.Z * 0.6f);
                p.AngularVelocity *= 0.5f;
            }
            var spin = p.AngularVelocity.Length();
            if (spin > 1e-3f)
                p.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(p.AngularVelocity / spin, spin * MathUtil.Deg2Rad * dt) * p.Rotation);
            var life = p.Age / p.Lifetime;
            p.Size = p.StartSize * MathUtil.Lerp(1f, EndSizeScale, life);
            var fade = FadeFraction <= 0f ? 1f : MathUtil.Clamp01((1f - life) / FadeFraction);
            p.Color = p.StartColor.WithAlpha(p.StartColor.A * fade);
        }
    }

    private void RunStream(float dt)
    {
        if (!_streamActive) return;
        if (!Looping)
        {
            dt = MathF.Min(dt, _streamLeft);
            _streamLeft -= dt;
            if (_streamLeft <= 0f) _streamActive = false;
        }
        _streamCarry += EmissionRate * dt;
        var count = (int)_streamCarry;
        _streamCarry -= count;
        Emit(count);
    }

    private int OldestSlot()
    {
        var oldest = 0;
        var most = -1f;
        for (var i = 0; i < LiveCount; i++)
        {
            var used = Pool[i].Age / Pool[i].Lifetime;
            if (used > most) { most = used; oldest = i; }
        }
        return oldest;
    }
}
