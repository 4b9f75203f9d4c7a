using System.Diagnostics;
using System.Globalization;

namespace Rounds.Bench.Scenes;

/// <summary>
/// Frame times and managed bytes of one window run, split into the segments a script's `mark NAME`
/// lines open (`mark -` closes one). Prints one tab-separated row per segment and the run's worst frame,
/// with the transition it belongs to when it came on or right after one.
/// </summary>
public sealed class FrameRecorder(TransitionWatch? transitions = null)
{
    /// <summary>Frames at the start that only count as start-up, not as a transition.</summary>
    private const int StartFrames = 30;
    private readonly List<(string Name, List<double> Ms, long Bytes)> _segments = new();
    private List<double>? _current;
    private long _last, _lastBytes, _frames, _segmentBytesStart, _own;
    private bool _countFromNextFrame;
    private double _worst;
    private string _worstWhere = "";
    private string? _transition;
    private long _transitionFrame;

    public void Mark(string name)
    {
        CloseSegment();
        if (name == "-") return;
        _current = new List<double>(1024);
        _segments.Add((name, _current, 0));
        _countFromNextFrame = true;
    }

    public void FrameDone()
    {
        var now = Stopwatch.GetTimestamp();
        var entered = GC.GetAllocatedBytesForCurrentThread();
        var bytes = entered - _own; // the game's bytes so far, the recorder's own left out
        var first = _frames++ == 0;
        if (transitions?.Check() is { } change) (_transition, _transitionFrame) = (change, _frames);
        if (!first)
        {
            var ms = Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
            _current?.Add(ms);
            if (_frames > StartFrames && ms > _worst)
            {
                _worst = ms;
                _worstWhere = _current is null ? $"frame {_frames}" : $"frame {_frames}, {_segments[^1].Name}";
                // The frame that swaps builds the new part; the next one draws it for the first time.
                if (_transition is not null && _frames - _transitionFrame <= 1) _worstWhere += $", {_transition}";
                else if (transitions is not null) _worstWhere += $", {transitions.Where()}";
            }
        }
        _last = now;
        _lastBytes = bytes;
        // The segment's first frame also ran the script lines that opened it (and logged them).
        if (_countFromNextFrame) _segmentBytesStart = bytes;
        _countFromNextFrame = false;
        // What the recording itself made (a longer list of times, a worst frame's or a transition's
        // description) is not the game's garbage.
        _own += GC.GetAllocatedBytesForCurrentThread() - entered;
    }

    public void Print(TextWriter output)
    {
        CloseSegment();
        foreach (var (name, ms, bytes) in _segments)
        {
            if (ms.Count == 0) continue;
            var sorted = ms.Order().ToArray();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench\tsegment\t{name}\t{sorted.Length}\t{Percentile(sorted, 0.5):0.00}\t{Percentile(sorted, 0.99):0.00}\t{(double)bytes / sorted.Length:0.0}"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench\tworst\t{_worst:0.0}\t{_worstWhere}"));
    }

    public static double Percentile(IReadOnlyList<double> sorted, double p) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * p))];

    private void CloseSegment()
    {
        if (_current is null) return;
        // The bytes of the frames inside the segment, read at frame ends so the script's own work counts too.
        var i = _segments.Count - 1;
        _segments[i] = _segments[i] with { Bytes = _lastBytes - _segmentBytesStart };
        _current = null;
    }
}
