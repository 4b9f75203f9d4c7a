using Rounds.Engine.Core;

namespace Rounds.Engine.Audio;

/// <summary>
/// Plays clips on the world's <see cref="IAudioBackend"/>. <see cref="Play"/> plays <see cref="Clip"/> on the
/// source's own voice (restarting it); <see cref="PlayOneShot"/> layers extra voices that run to their end.
/// A looping clip is started again whenever its voice ends.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioVoice _voice;
    private bool _paused;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> as soon as the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (!_voice.IsNone) World.Audio().SetVolume(_voice, _volume);
        }
    }

    /// <summary>True while <see cref="Clip"/> plays on the source's own voice (one-shots not counted).</summary>
    public bool IsPlaying => !_voice.IsNone && !_paused && (Loop || World.Audio().IsPlaying(_voice));

    public void Play()
    {
        var audio = World.Audio();
        if (!_voice.IsNone) audio.Stop(_voice);
        _paused = false;
        _voice = Clip is null ? AudioVoice.None : audio.Play(Clip, _volume);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        World.Audio().Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f));
    }

    public void Stop()
    {
        if (!_voice.IsNone) World.Audio().Stop(_voice);
        _voice = AudioVoice.None;
        _paused = false;
    }

    public void Pause()
    {
        if (_voice.IsNone || _paused) return;
        World.Audio().Pause(_voice);
        _paused = true;
    }

    public void UnPause()
    {
        if (!_paused) return;
        World.Audio().Resume(_voice);
        _paused = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Update()
    {
        if (!Loop || _voice.IsNone || _paused || Clip is null) return;
        var audio = World.Audio();
        if (!audio.IsPlaying(_voice)) _voice = audio.Play(Clip, _volume);
    }
}
