using Rounds.Engine.Audio;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames;

/// <summary>
/// A mini-game's feedback sounds, one per kind of action, from the synthesized library through one
/// source on the mini-game's root. Pieces find it among their parents.
/// </summary>
public sealed class MiniGameSounds : Behaviour
{
    private AudioSource? _source;
    private SoundLibrary? _library;

    protected override void Awake()
    {
        _source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        _library = World.Services.GetOrAdd(() => new SoundLibrary());
    }

    public static MiniGameSounds? Of(Component piece) => piece.GetComponentInParent<MiniGameSounds>();

    public void Picked() => Play(_library?.Pickup, 0.8f);
    public void Placed() => Play(_library?.ButtonClick, 0.7f);
    public void Locked() => Play(_library?.Upgrade);
    public void Wrong() => Play(_library?.LevelFailed, 0.5f);
    public void Swept() => Play(_library?.Whoosh, 0.6f);
    public void Opened() => Play(_library?.SafeTick);
    public void Won() => Play(_library?.LevelWon);

    private void Play(AudioClip? clip, float volume = 1f) => _source?.PlayOneShot(clip, volume);
}
