namespace Rounds.Engine.Audio;

/// <summary>
/// Where sounds go. A world's backend is a service (<c>world.Services.Set&lt;IAudioBackend&gt;(…)</c>);
/// <see cref="AudioServices.Audio"/> installs a <see cref="SilentAudioBackend"/> when none was set.
/// Voices play once; looping is the <see cref="AudioSource"/>'s job.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Global volume 0..1 applied on top of every voice (the game's sound switch sets 0 or 1).</summary>
    float MasterVolume { get; set; }

    AudioVoice Play(AudioClip clip, float volume);
    void Stop(AudioVoice voice);
    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);
    void SetVolume(AudioVoice voice, float volume);

    /// <summary>True while the voice is sounding: started, not stopped, not paused and not past its end.</summary>
    bool IsPlaying(AudioVoice voice);
}
