using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.SafeCracking;

namespace Rounds.Tests.MiniGames.SafeCracking;

/// <summary>A finger on the screen around the safe's dial, placed by the dial angle it points the dial to.</summary>
internal sealed class SafeFinger(MiniGameWorld game)
{
    private const float Radius = 300f;

    public SafeLockRotator Safe => game.World.FindFirstObjectByType<SafeLockRotator>()!;

    public float DialAngle { get; private set; }

    public void Press(float dialAngle)
    {
        DialAngle = dialAngle;
        game.Press(Screen(dialAngle));
    }

    public void Release() => game.Release();

    /// <summary>Circles the held finger a few degrees a frame to <paramref name="dialAngle"/>, the short way.</summary>
    public void TurnTo(float dialAngle, float degreesPerFrame = 4f)
    {
        for (var guard = 0; guard < 400; guard++)
        {
            var left = Signed(dialAngle - DialAngle);
            if (MathF.Abs(left) < 1e-3f) return;
            DialAngle += Math.Clamp(left, -degreesPerFrame, degreesPerFrame);
            game.Press(Screen(DialAngle));
        }
    }

    /// <summary>Turns to the next digit of the code and holds there until it is taken.</summary>
    public void DialNextDigit()
    {
        var safe = Safe;
        var position = safe.LockPanelCounter;
        TurnTo(safe.SafeNumbersAndAngles[safe.NumberArray[position]].Angle);
        for (var i = 0; i < 120 && safe.LockPanelCounter == position && !safe.IsCompleted; i++) game.Step();
        Assert.True(safe.LockPanelCounter != position || safe.IsCompleted, $"digit {position + 1} was not taken");
    }

    /// <summary>Dials the whole code, waiting out the pause after each digit, finger still down.</summary>
    public void DialCode()
    {
        for (var position = 0; position < SafeLockRotator.CodeLength; position++)
        {
            DialNextDigit();
            if (position < SafeLockRotator.CodeLength - 1) game.Run(SafeLockRotator.RotationPause + 0.05f);
        }
    }

    private Vector2 Screen(float dialAngle)
    {
        var camera = Camera.Main(game.World)!;
        var hub = camera.WorldToScreenPoint(Safe.Transform.Position);
        var r = (dialAngle + 90f) * MathF.PI / 180f;
        return new Vector2(hub.X, hub.Y) + new Vector2(MathF.Cos(r), MathF.Sin(r)) * Radius;
    }

    public static float Signed(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
