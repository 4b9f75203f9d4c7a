namespace Rounds.Engine.Core;

/// <summary>The one random source of a world; a fixed seed replays a game.</summary>
public sealed class SeededRandom(int seed)
{
#pragma warning disable RS0030 // this is the one source every draw goes through
    private readonly Random _random = new(seed);
#pragma warning restore RS0030

    public int Seed { get; } = seed;

    /// <summary>Integer in [min, max) — max excluded, like the engines level code was written for.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max], both included.</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>Float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();

    public bool Chance(float probability) => _random.NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
