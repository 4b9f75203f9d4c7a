namespace Rounds.Engine.Audio;

/// <summary>
/// A mix for making sounds in code: enveloped FM tones and filtered noise added together, then
/// normalised into a clip. The mix is only written down here; its samples are worked out the first
/// time the clip's samples are wanted (a headless run never wants them), on whichever thread asks.
/// Noise comes from a fixed hash, so every build of a sound is identical.
/// </summary>
public sealed class SynthBuffer
{
    private const float ClickGuard = 0.004f;
    private readonly List<Action<float[]>> _layers = new();

    public SynthBuffer(float seconds, int sampleRate = 22050)
    {
        SampleRate = sampleRate;
        SampleCount = Math.Max(1, (int)(seconds * sampleRate));
    }

    public int SampleRate { get; }
    public int SampleCount { get; }

    /// <summary>
    /// Adds a tone gliding from <paramref name="freq"/> to <paramref name="endFreq"/> (same when negative),
    /// frequency-modulated at <paramref name="fmRatio"/> × the carrier with depth <paramref name="fmIndex"/>;
    /// the envelope rises over <paramref name="attack"/> then decays with time constant <paramref name="decay"/>
    /// (infinity holds).
    /// </summary>
    public SynthBuffer Tone(float at, float length, float freq, float amp, float attack = 0.005f, float decay = 0.2f,
        float endFreq = -1f, float fmRatio = 0f, float fmIndex = 0f, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        if (endFreq < 0f) endFreq = freq;
        var rate = SampleRate;
        _layers.Add(data =>
        {
            var start = (int)(at * rate);
            var count = Math.Min((int)(length * rate), data.Length - start);
            double phase = 0, modPhase = 0;
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)rate;
                var f = freq + (endFreq - freq) * (i / (float)count);
                if (vibratoDepth > 0f) f *= 1f + vibratoDepth * MathF.Sin(MathF.Tau * vibratoHz * t);
                phase += MathF.Tau * f / rate;
                modPhase += MathF.Tau * f * fmRatio / rate;
                var s = MathF.Sin((float)(phase + fmIndex * Math.Sin(modPhase)));
                data[start + i] += s * amp * Envelope(t, length, attack, decay);
            }
        });
        return this;
    }

    /// <summary>Adds noise through a one-pole filter whose cutoff glides from <paramref name="cutoff"/> to <paramref name="endCutoff"/>.</summary>
    public SynthBuffer Noise(float at, float length, float amp, float attack = 0.002f, float decay = 0.1f,
        float cutoff = 4000f, float endCutoff = -1f, bool highPass = false, int seed = 1)
    {
        if (endCutoff < 0f) endCutoff = cutoff;
        var rate = SampleRate;
        _layers.Add(data =>
        {
            var start = (int)(at * rate);
            var count = Math.Min((int)(length * rate), data.Length - start);
            var low = 0f;
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)rate;
                var fc = cutoff + (endCutoff - cutoff) * (i / (float)count);
                var a = 1f - MathF.Exp(-MathF.Tau * fc / rate);
                var x = Hash(i, seed);
                low += a * (x - low);
                var s = highPass ? x - low : low;
                data[start + i] += s * amp * Envelope(t, length, attack, decay);
            }
        });
        return this;
    }

    /// <summary>Swells the whole mix so far between 1 - <paramref name="depth"/> and 1, <paramref name="hz"/> times a second.</summary>
    public SynthBuffer Throb(float hz, float depth)
    {
        var rate = SampleRate;
        _layers.Add(data =>
        {
            for (var i = 0; i < data.Length; i++) data[i] *= 1f - depth + depth * MathF.Sin(MathF.Tau * hz * i / rate);
        });
        return this;
    }

    /// <summary>The clip of this mix, its loudest sample at <paramref name="peak"/>, in 16 bits; worked out on first use.</summary>
    public AudioClip ToClip(string name, float peak = 0.8f) => new(name, SampleCount, SampleRate, () => Render(peak));

    private short[] Render(float peak)
    {
        var data = new float[SampleCount];
        foreach (var layer in _layers) layer(data);
        var max = 0f;
        foreach (var v in data) max = MathF.Max(max, MathF.Abs(v));
        var gain = max > 1e-6f ? peak / max : 0f;
        var samples = new short[data.Length];
        for (var i = 0; i < data.Length; i++) samples[i] = (short)Math.Clamp(data[i] * gain * short.MaxValue, short.MinValue, short.MaxValue);
        return samples;
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        var env = t < attack ? t / attack : (float.IsPositiveInfinity(decay) ? 1f : MathF.Exp(-(t - attack) / decay));
        var tail = length - t;
        return tail < ClickGuard ? env * tail / ClickGuard : env;
    }

    private static float Hash(int i, int seed)
    {
        var x = (uint)i * 747796405u + (uint)seed * 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        x = (x >> 22) ^ x;
        return x / (float)uint.MaxValue * 2f - 1f;
    }
}
