using System.Globalization;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// What the frame-time readout says: frames a second, the mean frame time and the slowest frame of
/// the last half second, as zero-terminated UTF-8 written into a buffer kept for the purpose, so
/// counting frames makes no garbage. Frames are counted while hidden too, so it shows figures at once.
/// </summary>
public sealed class FrameTimeStats
{
    /// <summary>Seconds of frames each figure covers; the text changes this often.</summary>
    public const float Period = 0.5f;

    private readonly byte[] _text = new byte[64];
    private float _seconds, _slowest;
    private int _frames, _length;

    public FrameTimeStats() => Write(0f, 0f, 0f);

    public bool Visible { get; private set; }

    /// <summary>The text without its terminating zero.</summary>
    public ReadOnlySpan<byte> Text => _text.AsSpan(0, _length);

    /// <summary>The text with its terminating zero, for drawing.</summary>
    public ReadOnlySpan<byte> TerminatedText => _text.AsSpan(0, _length + 1);

    public void Toggle() => Visible = !Visible;

    /// <summary>One frame of <paramref name="seconds"/> has gone by.</summary>
    public void Add(float seconds)
    {
        if (!(seconds >= 0f)) return;
        _seconds += seconds;
        _slowest = MathF.Max(_slowest, seconds);
        _frames++;
        if (_seconds < Period) return;
        Write(_frames / _seconds, _seconds / _frames * 1000f, _slowest * 1000f);
        _seconds = _slowest = 0f;
        _frames = 0;
    }

    private void Write(float fps, float meanMs, float slowestMs)
    {
        var at = 0;
        Put(fps, "0", " fps  "u8, ref at);
        Put(meanMs, "0.0", " ms  max "u8, ref at);
        Put(slowestMs, "0.0", ""u8, ref at);
        _text[at] = 0;
        _length = at;
    }

    // Number by number: an interpolated UTF-8 write allocated a little on every call. Clamped so the
    // longest text still fits the buffer.
    private void Put(float value, string format, ReadOnlySpan<byte> after, ref int at)
    {
        value = Math.Min(value, 99999f);
        value.TryFormat(_text.AsSpan(at), out var written, format, CultureInfo.InvariantCulture);
        at += written;
        after.CopyTo(_text.AsSpan(at));
        at += after.Length;
    }
}
