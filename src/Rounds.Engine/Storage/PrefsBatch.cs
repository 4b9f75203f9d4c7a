namespace Rounds.Engine.Storage;

/// <summary>
/// Keeps the store from saving until it is disposed, so every change made meanwhile reaches the disk
/// in one write: what one action changes is saved whole or not at all. Batches may nest.
/// </summary>
public readonly struct PrefsBatch(Action? end) : IDisposable
{
    public void Dispose() => end?.Invoke();
}
