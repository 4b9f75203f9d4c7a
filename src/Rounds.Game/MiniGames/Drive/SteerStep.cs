using System.Numerics;
using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// Slides the scripted finger until the car sits at <see cref="TargetX"/>, whatever the frame rate:
/// each frame it moves the finger by what the driver's steering turns into the remaining distance.
/// Done once a frame has seen the release.
/// </summary>
public sealed record SteerStep(float TargetX) : IScriptStep
{
    public const float Tolerance = 0.01f;
    public const float MaxPixelsPerFrame = 60f;
    public const double TimeoutSeconds = 3;
    private static readonly Vector2 Finger = new(540f, 900f);

    /// <summary>Reads `steer X`.</summary>
    public static IScriptStep Parse(ScriptArguments a)
    {
        a.RequireCount(1, "X (the car's sideways position on the road, in world units)");
        return new SteerStep(a.Number(0, "x"));
    }

    public StepStatus Tick(ScriptContext context)
    {
        var pointer = context.Pointer;
        var driver = context.World.FindFirstObjectByType<CarDriver>();
        if (driver?.Car is null) return StepStatus.Failed("no drive is being played");
        if (context.Tick == 0)
        {
            pointer.Press(Finger);
            return StepStatus.Running;
        }
        if (!pointer.Held) return StepStatus.Done;
        if (driver.HorizonatalSpeed <= 0f) return StepStatus.Failed("the car cannot steer: the drive has ended");
        if (context.Elapsed > TimeoutSeconds) return StepStatus.Failed($"the car did not reach x {TargetX}");

        var remaining = Math.Clamp(TargetX, driver.MinX, driver.MaxX) - driver.Car.Transform.LocalPosition.X;
        if (MathF.Abs(remaining) < Tolerance)
        {
            pointer.Release();
            return StepStatus.Running;
        }
        // The last frame's length stands in for the next one's; what it misses is taken up next frame.
        var f = MathF.Min(1f, context.World.Time.DeltaTime * driver.HorizonatalSpeed);
        var pixels = f > 0f ? Math.Clamp(remaining / f, -MaxPixelsPerFrame, MaxPixelsPerFrame) : 0f;
        pointer.MoveTo(pointer.Position + new Vector2(pixels, 0f));
        return StepStatus.Running;
    }
}
