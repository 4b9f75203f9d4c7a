/*
 * Gives the analytics tests a running world in one constructor call. Both services, and the key if
 * wanted, are registered before the manager is added and the first frame runs, because the manager
 * connects during that start.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;
using Rounds.Game.Analytics;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Analytics;

/// <summary>A world with an analytics manager wired to recording services, started by one frame.</summary>
public sealed class AnalyticsWorld : WorldDriver, IDisposable
{
    public const string ValidKey = "ABCDEFGHIJKLMNOPQRSTUVWXYZ012345";

    /// <summary>
    /// Passing one store to two worlds acts out two runs; null gives an empty store.
    /// </summary>
    public AnalyticsWorld(IPrefsStore? prefs = null, bool withKey = true)
        : base(new World(new WorldOptions { Seed = 1, Prefs = prefs ?? new MemoryPrefsStore() }))
    {
        World.Services.Set<IAnalyticsService>(Analytics);
        World.Services.Set<IAttributionService>(Attribution);
        if (withKey) World.Services.Set(AttributionApiKey.TryCreate(ValidKey)!);
        Manager = World.CreateObject("Analytics").AddComponent<AnalyticsManager>();
        Step();
    }

    public RecordingAnalyticsService Analytics { get; } = new();
    public RecordingAttributionService Attribution { get; } = new();
    public AnalyticsManager Manager { get; }

    /// <summary>
    /// Builds a new list on each read, in sending order.
    /// </summary>
    public IReadOnlyList<string> EventNames => Analytics.Events.Select(e => e.Name).ToList();

    public void Dispose() => World.Dispose();
}
