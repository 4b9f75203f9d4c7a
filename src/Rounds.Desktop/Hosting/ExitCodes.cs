namespace Rounds.Desktop.Hosting;

public static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>A script line failed or was refused, or there is no display for a window.</summary>
    public const int Failed = 1;

    /// <summary>Bad options, or a data folder that cannot be used.</summary>
    public const int BadOptions = 2;
}
