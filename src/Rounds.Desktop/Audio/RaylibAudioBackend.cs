/*
 * Plays each clip on a small set of raylib sounds and hands out numbered voice handles for them.
 * Play finds or loads the clip's sounds, picks an idle one, drops any older handle on it and
 * records the new id; the other voice calls look that id up and do nothing when it is gone. The
 * constructor chooses once between device and silence: when no device opens, _silent is set and
 * playback calls go there instead. Dispose unloads the sounds before it closes the device.
 */
using Raylib_cs;
using Rounds.Engine;
using Rounds.Engine.Audio;
using Rounds.Engine.Timing;

namespace Rounds.Desktop.Audio;

/// <summary>
/// Plays clips through raylib. Each clip is loaded on first use with a few aliases of its sound, so the
/// same clip can overlap itself (one-shots, coin ticks). With no sound device the game runs silent:
/// one log line, and a <see cref="SilentAudioBackend"/> keeps the play-state answers right.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>
    /// Counts the loaded sound itself plus three aliases, so a fifth overlapping play of one clip
    /// cuts off an earlier one.
    /// </summary>
    private const int VoicesPerClip = 4;

    private readonly Dictionary<AudioClip, Sound[]> _sounds = new();
    /// <summary>
    /// Keyed by voice id. A voice that has played out keeps its entry until it is stopped or its
    /// sound is reused, so a sound has at most one entry.
    /// </summary>
    private readonly Dictionary<int, (Sound Sound, bool Paused)> _voices = new();
    private readonly SilentAudioBackend? _silent;
    private readonly Log _log;
    private float _master = 1f;
    private int _nextId;

    public RaylibAudioBackend(GameTime time, Log log)
    {
        _log = log;
        // The device search is noisy when there is none; the one line below says what happened.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        SoundLibraryMessages.Muted(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return;
        _silent = new SilentAudioBackend(time);
        log.Warning("Audio: no sound device found; the game runs silent.");
    }

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(value, 0f, 1f);
            if (_silent is not null) _silent.MasterVolume = _master;
            else Raylib.SetMasterVolume(_master);
        }
    }

    public AudioVoice Play(AudioClip clip, float volume)
    {
        if (_silent is not null) return _silent.Play(clip, volume);
        var voices = VoicesOf(clip);
        if (voices is null) return AudioVoice.None;
        // Zero is also the fallback: with all four busy, the first sound is restarted. If ids 1 to
        // 4 hold a clip's sounds in order, the next play takes the sound of id 1, and a later Stop
        // on id 1 finds nothing.
        var free = 0;
        for (var i = 0; i < voices.Length; i++)
            if (!Raylib.IsSoundPlaying(voices[i]) && !IsHeldPaused(voices[i])) { free = i; break; }
        var sound = voices[free];
        ForgetVoicesOn(sound);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        var id = ++_nextId;
        _voices[id] = (sound, false);
        return new AudioVoice(id);
    }

    public void Stop(AudioVoice voice)
    {
        if (_silent is not null) { _silent.Stop(voice); return; }
        if (_voices.Remove(voice.Id, out var v)) Raylib.StopSound(v.Sound);
    }

    public void Pause(AudioVoice voice)
    {
        if (_silent is not null) { _silent.Pause(voice); return; }
        if (!_voices.TryGetValue(voice.Id, out var v) || v.Paused) return;
        Raylib.PauseSound(v.Sound);
        _voices[voice.Id] = (v.Sound, true);
    }

    public void Resume(AudioVoice voice)
    {
        if (_silent is not null) { _silent.Resume(voice); return; }
        if (!_voices.TryGetValue(voice.Id, out var v) || !v.Paused) return;
        Raylib.ResumeSound(v.Sound);
        _voices[voice.Id] = (v.Sound, false);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (_silent is not null) { _silent.SetVolume(voice, volume); return; }
        if (_voices.TryGetValue(voice.Id, out var v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    public bool IsPlaying(AudioVoice voice)
    {
        if (_silent is not null) return _silent.IsPlaying(voice);
        return _voices.TryGetValue(voice.Id, out var v) && !v.Paused && Raylib.IsSoundPlaying(v.Sound);
    }

    public void Dispose()
    {
        if (_silent is not null) return;
        foreach (var voices in _sounds.Values)
        {
            // Aliases go first because they share the sample data that unloading voices[0] frees.
            for (var i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private unsafe Sound[]? VoicesOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var voices)) return voices;
        Sound sound;
        // The array is pinned only while raylib reads it through the raw pointer; the garbage
        // collector may move it afterwards.
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length, // frames, one sample each in mono
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        if (!Raylib.IsSoundValid(sound))
        {
            _log.Once($"audio-load:{clip.Name}", $"Audio: could not load sound \"{clip.Name}\"; it stays silent.");
            _sounds[clip] = voices = [];
            return null;
        }
        voices = new Sound[VoicesPerClip];
        voices[0] = sound;
        for (var i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
        _sounds[clip] = voices;
        return voices;
    }

    /// <summary>
    /// raylib reports a paused sound as not playing, so without this check Play would take it as
    /// idle and the paused voice could not be resumed.
    /// </summary>
    private bool IsHeldPaused(Sound sound)
    {
        foreach (var v in _voices.Values)
            if (v.Paused && SameSound(v.Sound, sound)) return true;
        return false;
    }

    // A reused alias ends whatever voice handle pointed at it before.
    private void ForgetVoicesOn(Sound sound)
    {
        // Removing inside the loop works because the method returns at once. One match is enough,
        // as Play clears a sound's old entry before it adds a new one.
        foreach (var (id, v) in _voices)
            if (SameSound(v.Sound, sound)) { _voices.Remove(id); return; }
    }

    /// <summary>
    /// Each alias has its own audio buffer although the samples are shared, so the buffer pointer
    /// tells the voices of a clip apart.
    /// </summary>
    private static unsafe bool SameSound(Sound a, Sound b) => a.Stream.Buffer == b.Stream.Buffer;
}
