namespace Rounds.Engine.Automation.Steps;

/// <summary>Frame times are floats; sixty of 1/60 s must still count as one second.</summary>
internal static class TimeTolerance
{
    public const double Seconds = 1e-4;
}
