/*
 * Maps each event of the mini-game to a clip and a volume. Awake finds the source and the library,
 * and every sound goes through Play, which does nothing while there is no source.
 */
using Rounds.Engine.Audio;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The mini-game's own feedback sounds, played through one source.</summary>
public sealed class TubeSortSounds : Behaviour
{
    private AudioSource? _source;
    private SoundLibrary? _library;

    protected override void Awake()
    {
        _source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        // The library is a world service, created only if none is registered yet.
        _library = World.Services.GetOrAdd(() => new SoundLibrary());
    }

    public void BallPicked() => Play(_library?.Pickup, 0.8f);
    public void BallPlaced() => Play(_library?.ButtonClick, 0.7f);
    public void TubeSorted() => Play(_library?.Upgrade);
    public void SafeOpened() => Play(_library?.SafeTick);
    public void NotebookFlies() => Play(_library?.Whoosh);

    private void Play(AudioClip? clip, float volume = 1f) => _source?.PlayOneShot(clip, volume);
}
