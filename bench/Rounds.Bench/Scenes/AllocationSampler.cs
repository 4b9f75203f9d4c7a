using System.Diagnostics.Tracing;

namespace Rounds.Bench.Scenes;

/// <summary>
/// The runtime's allocation samples (one about every 100 KB), counted by type under the scene
/// segment that was open: enough to see which types a scene's garbage is made of.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const int AllocationTickEvent = 10;
    private const long GcKeyword = 0x1;
    private readonly Dictionary<(string Segment, string Type), int> _samples = new();
    private volatile string _segment = "-";

    public void Mark(string segment) => _segment = segment;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId != AllocationTickEvent || e.PayloadNames is null) return;
        var type = e.Payload?[e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (_samples)
        {
            var key = (_segment, type);
            _samples[key] = _samples.GetValueOrDefault(key) + 1;
        }
    }

    public void Print(TextWriter output)
    {
        lock (_samples)
            foreach (var ((segment, type), count) in _samples.OrderBy(p => p.Key.Segment).ThenByDescending(p => p.Value))
                output.WriteLine($"bench\talloc\t{segment}\t{count}\t{type}");
    }
}
