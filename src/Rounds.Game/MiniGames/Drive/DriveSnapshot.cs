using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The "drive" snapshot section: where the car is, how fast it goes, what it carries and how the drive ended.</summary>
public static class DriveSnapshot
{
    public const string Key = "drive";

    public static object? Of(World world)
    {
        if (world.FindFirstObjectByType<CarDriver>() is not { } driver) return null;
        var handler = driver.Car?.GetComponent<CarHandler>();
        return new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["waiting"] = driver.InfoPanel is { ActiveSelf: true },
            ["z"] = driver.Transform.Position.Z,
            ["x"] = driver.Car?.Transform.LocalPosition.X ?? 0f,
            ["speed"] = driver.CarSpeed,
            ["money"] = handler?.money ?? 0,
            ["ended"] = driver.HasEnded,
            ["finished"] = driver.HasEnded && driver.ReachedFinish,
            ["crashed"] = handler?.Crashed ?? false,
        };
    }
}
