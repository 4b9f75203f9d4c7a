namespace Rounds.Engine.Animation;

/// <summary>Small shaping helpers for hand-made motions.</summary>
public static class Curve
{
    /// <summary>sin of a full turn at <paramref name="cycles"/> per phase unit, shifted by <paramref name="offset"/> turns.</summary>
    public static float Wave(float phase, float cycles = 1f, float offset = 0f) => MathF.Sin((phase * cycles + offset) * MathF.Tau);

    /// <summary>Like <see cref="Wave"/> but 0..1.</summary>
    public static float Pulse(float phase, float cycles = 1f, float offset = 0f) => 0.5f + 0.5f * Wave(phase, cycles, offset);

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Keyframes as (time, value) pairs with times ascending in 0..1; eased in and out between keys,
    /// held before the first and after the last.
    /// </summary>
    public static float Keys(float t, ReadOnlySpan<float> pairs)
    {
        if (t <= pairs[0]) return pairs[1];
        for (var i = 2; i < pairs.Length; i += 2)
        {
            if (t > pairs[i]) continue;
            var t0 = pairs[i - 2];
            var span = pairs[i] - t0;
            var k = span <= 0f ? 1f : SmoothStep((t - t0) / span);
            return pairs[i - 1] + (pairs[i + 1] - pairs[i - 1]) * k;
        }
        return pairs[^1];
    }
}
