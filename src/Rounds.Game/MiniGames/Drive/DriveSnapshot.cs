using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// The drive's part of the automation snapshot. The section reads whichever drive is in the scene
/// (null when none), so a retry's new drive and the old one being torn down never fight over it.
/// </summary>
public sealed class DriveSnapshot : Behaviour
{
    public const string Section = "drive";

    public CarDriver? Driver;
    public CarHandler? Handler;

    protected override void OnEnable()
    {
        var world = World;
        world.Snapshot.Add(Section, () => world.FindFirstObjectByType<DriveSnapshot>()?.Read());
    }

    private object? Read()
    {
        if (Driver is null) return null;
        var car = Driver.Car?.Transform.LocalPosition.X ?? 0f;
        return new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["waiting"] = Driver.InfoPanel is { ActiveSelf: true },
            ["z"] = Driver.Transform.Position.Z,
            ["x"] = car,
            ["speed"] = Driver.CarSpeed,
            ["money"] = Handler?.money ?? 0,
            ["ended"] = Driver.HasEnded,
            ["finished"] = Driver.HasEnded && Driver.ReachedFinish,
            ["crashed"] = Handler?.Crashed ?? false,
        };
    }
}
