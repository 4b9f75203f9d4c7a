namespace Rounds.Game.MiniGames.Drive;

/// <summary>The "drive" snapshot section: where the car is, how fast it goes, what it carries and how the drive ended.</summary>
public static class DriveSnapshot
{
    public static readonly MiniGameSection Section = MiniGameSection.Of<CarDriver>("drive", Describe);

    private static object Describe(CarDriver driver)
    {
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
