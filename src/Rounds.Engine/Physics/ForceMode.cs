namespace Rounds.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons over the next step; mass matters.</summary>
    Force,
    /// <summary>Metres per second squared over the next step; mass ignored.</summary>
    Acceleration,
    /// <summary>An instant push in newton-seconds; mass matters.</summary>
    Impulse,
    /// <summary>An instant change of velocity; mass ignored.</summary>
    VelocityChange,
}
