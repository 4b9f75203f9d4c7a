using Rounds.Engine.Core;

namespace Rounds.Desktop.Demos;

/// <summary>The demo scenes `--demo NAME` can open in place of the game.</summary>
public static class DemoCatalog
{
    private static readonly Dictionary<string, Action<World>> Demos = new(StringComparer.OrdinalIgnoreCase)
    {
        ["physics"] = EngineDemo.Build,
    };

    public static IEnumerable<string> Names => Demos.Keys;

    public static bool TryGet(string name, out Action<World> build) => Demos.TryGetValue(name, out build!);
}
