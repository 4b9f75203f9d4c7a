namespace Rounds.Engine.Audio;

/// <summary>
/// A sound: 16-bit mono PCM samples at <see cref="SampleRate"/> samples per second. The samples may
/// be made on first use (once, on whichever thread asks first); the length is known before.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, short[] samples, int sampleRate)
        : this(name, samples.Length, sampleRate, new Lazy<short[]>(samples))
    {
    }

    /// <param name="render">Makes the <paramref name="sampleCount"/> samples when they are first wanted.</param>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<short[]> render)
        : this(name, sampleCount, sampleRate, new Lazy<short[]>(() => Checked(render(), sampleCount, name), LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    private AudioClip(string name, int sampleCount, int sampleRate, Lazy<short[]> samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        _samples = samples;
    }

    public string Name { get; }
    public int SampleCount { get; }
    public short[] Samples => _samples.Value;
    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    public override string ToString() => Name;

    private static short[] Checked(short[] samples, int expected, string name) => samples.Length == expected
        ? samples
        : throw new InvalidOperationException($"Clip '{name}' was made with {samples.Length} samples instead of {expected}.");
}
