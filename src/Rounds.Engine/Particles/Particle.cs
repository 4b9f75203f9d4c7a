using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

public enum ParticleShape { Cube, Sphere, Quad }

/// <summary>One live particle, as the renderer draws it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public Vector3 AngularVelocity;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;
    public ParticleShape Shape;

    /// <summary>Size and colour at birth; <see cref="Size"/> and <see cref="Color"/> change from these over the life.</summary>
    public float StartSize;
    public Color StartColor;
}
