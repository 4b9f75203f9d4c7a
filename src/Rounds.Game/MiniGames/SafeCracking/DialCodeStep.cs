/*
 * Steers a held pointer around the dial by one small move per tick, reading the safe's own state
 * to choose where to go. The finished safe is checked before the timeout, so a safe that is
 * already open never fails for being late. The pointer stays down when the target changes to the
 * next digit; after completion one tick releases it and a later one reports done.
 */
using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>
/// <c>dial</c>: holds a finger on the screen and circles it around the safe's dial to each digit of the
/// code in turn, as a player reading the note would; lets go once the last digit is taken.
/// </summary>
public sealed record DialCodeStep(float TimeoutSeconds) : IScriptStep
{
    private const float FingerRadius = 320f;
    private const float DegreesPerFrame = 5f;
    public const float DefaultTimeout = 30f;

    /// <summary>Reads `dial [TIMEOUT]`.</summary>
    public static IScriptStep Parse(ScriptArguments a)
    {
        if (a.Count > 1) throw new ScriptFormatException("usage: dial [TIMEOUT]");
        return new DialCodeStep(a.Count == 1 ? a.Seconds(0) : DefaultTimeout);
    }

    public StepStatus Tick(ScriptContext context)
    {
        var pointer = context.Pointer;
        var safe = context.World.FindFirstObjectByType<SafeLockRotator>();
        if (safe is null) return StepStatus.Failed("no safe to dial");
        if (safe.IsCompleted)
        {
            if (!pointer.Held) return StepStatus.Done;
            pointer.Release();
            return StepStatus.Running;
        }
        if (context.Elapsed > TimeoutSeconds) return StepStatus.Failed($"the safe did not open within {TimeoutSeconds} s");
        if (Camera.Main(context.World) is not { } camera) return StepStatus.Failed("no camera sees the safe");

        var centre = camera.WorldToScreenPoint(safe.Transform.Position);
        var hub = new Vector2(centre.X, centre.Y);
        // Pointer angles are measured from the +X axis, so adding 90 makes a dial angle of 0
        // correspond to the +Y direction.
        var target = safe.SafeNumbersAndAngles[safe.NumberArray[safe.LockPanelCounter]].Angle + 90f;
        if (!pointer.Held)
        {
            // The finger lands at the dial's present angle, not at the target.
            pointer.Press(hub + Direction(safe.Transform.LocalEulerAngles.Z + 90f) * FingerRadius);
            return StepStatus.Running;
        }
        var offset = pointer.Position - hub;
        var current = MathF.Atan2(offset.Y, offset.X) * 180f / MathF.PI;
        // Takes the shorter way round: from 170 to -170 the raw difference is -340, which becomes
        // 20 and is then limited to 5.
        var turn = Math.Clamp(Signed(target - current), -DegreesPerFrame, DegreesPerFrame);
        pointer.MoveTo(hub + Direction(current + turn) * FingerRadius);
        return StepStatus.Running;
    }

    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    private static float Signed(float degrees)
    {
        // The remainder lies between -360 and 360, so one correction is enough: 190 becomes -170.
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
