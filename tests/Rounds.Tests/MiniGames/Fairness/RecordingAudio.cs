/*
 * Wraps a SilentAudioBackend running on the world's clock, forwards the whole backend interface to
 * it, and keeps its own list of clips.
 */
using Rounds.Engine.Audio;
using Rounds.Engine.Core;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>A silent backend that keeps every clip started, however many.</summary>
internal sealed class RecordingAudio(World world) : IAudioBackend
{
    private readonly SilentAudioBackend _inner = new(world.Time);

    public List<AudioClip> Started { get; } = [];

    public float MasterVolume { get => _inner.MasterVolume; set => _inner.MasterVolume = value; }

    public AudioVoice Play(AudioClip clip, float volume)
    {
        // Noted before the inner backend is asked, so Started keeps call order and a clip played
        // twice appears twice; Stop does not take an entry out.
        Started.Add(clip);
        return _inner.Play(clip, volume);
    }

    public void Stop(AudioVoice voice) => _inner.Stop(voice);
    public void Pause(AudioVoice voice) => _inner.Pause(voice);
    public void Resume(AudioVoice voice) => _inner.Resume(voice);
    public void SetVolume(AudioVoice voice, float volume) => _inner.SetVolume(voice, volume);
    public bool IsPlaying(AudioVoice voice) => _inner.IsPlaying(voice);
}
