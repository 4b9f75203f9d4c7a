using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>One digit of the dial: where its trigger sits and the dial angle that points at it.</summary>
public sealed class SafeNumbersAndAngles
{
    public int SafeNumber;

    /// <summary>Inactive until this digit is the one to dial.</summary>
    public GameObject? AngleCollider;

    /// <summary>Dial angle of the digit, degrees about the dial's forward axis.</summary>
    public int Angle;
}
