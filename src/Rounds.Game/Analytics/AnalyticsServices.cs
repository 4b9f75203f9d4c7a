using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;

namespace Rounds.Game.Analytics;

/// <summary>
/// Sets up the local analytics and attribution services of a world: JSON-lines files in the data
/// folder, written in the background and flushed when the world is disposed.
/// </summary>
public static class AnalyticsServices
{
    public const string AnalyticsFileName = "analytics.jsonl";
    public const string AttributionFileName = "attribution.jsonl";

    public static void Install(World world, string dataDir, Func<string, string?>? environment = null, TimeProvider? clock = null)
    {
        var log = world.Log;
        var analyticsFile = new BackgroundAppender(Path.Combine(dataDir, AnalyticsFileName), log.Error);
        var attributionFile = new BackgroundAppender(Path.Combine(dataDir, AttributionFileName), log.Error);
        world.Disposed += () =>
        {
            analyticsFile.Dispose();
            attributionFile.Dispose();
        };

        world.Services.Set<IAnalyticsService>(new JsonLinesAnalyticsService(analyticsFile, clock));
        world.Services.Set<ISecondaryAnalyticsService>(new LocalSecondaryAnalyticsService());
        world.Services.Set<IAttributionService>(new JsonLinesAttributionService(attributionFile, clock));

        var key = AttributionKeySetting.Resolve(dataDir, environment ?? Environment.GetEnvironmentVariable, log);
        if (key is not null) world.Services.Set(key);
    }
}
