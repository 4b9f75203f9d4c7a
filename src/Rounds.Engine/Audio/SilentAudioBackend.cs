using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rounds.Engine.Timing;

namespace Rounds.Engine.Audio;

/// <summary>
/// Plays nothing but keeps time: a voice counts as playing until its clip's length of game time has
/// passed (paused time not counted). Headless runs and tests use it; tests read <see cref="History"/>.
/// </summary>
public sealed class SilentAudioBackend(GameTime time) : IAudioBackend
{
    private const int HistoryLength = 64;

    private readonly Dictionary<int, Voice> _voices = new();
    private readonly Queue<AudioClip> _history = new(HistoryLength + 1);
    private readonly List<int> _ended = new();
    private int _nextId;

    public float MasterVolume { get; set; } = 1f;

    /// <summary>The most recently started clips, oldest first.</summary>
    public IReadOnlyCollection<AudioClip> History => _history;

    public AudioVoice Play(AudioClip clip, float volume)
    {
        ForgetEnded();
        var id = ++_nextId;
        _voices[id] = new Voice { Length = clip.Length, Volume = volume, StartedAt = time.TimeSinceStart };
        _history.Enqueue(clip);
        if (_history.Count > HistoryLength) _history.Dequeue();
        return new AudioVoice(id);
    }

    public void Stop(AudioVoice voice) => _voices.Remove(voice.Id);

    public void Pause(AudioVoice voice)
    {
        ref var v = ref VoiceOf(voice);
        if (!Unsafe.IsNullRef(ref v) && v.PausedAt is null) v.PausedAt = time.TimeSinceStart;
    }

    public void Resume(AudioVoice voice)
    {
        ref var v = ref VoiceOf(voice);
        if (Unsafe.IsNullRef(ref v) || v.PausedAt is not { } at) return;
        v.StartedAt += time.TimeSinceStart - at;
        v.PausedAt = null;
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        ref var v = ref VoiceOf(voice);
        if (!Unsafe.IsNullRef(ref v)) v.Volume = volume;
    }

    public bool IsPlaying(AudioVoice voice) =>
        _voices.TryGetValue(voice.Id, out var v) && v.PausedAt is null && !v.EndedBy(time.TimeSinceStart);

    /// <summary>Volume a voice was last given, or 0 once it is gone.</summary>
    public float VolumeOf(AudioVoice voice) => _voices.TryGetValue(voice.Id, out var v) ? v.Volume : 0f;

    private void ForgetEnded()
    {
        foreach (var (id, v) in _voices)
            if (v.PausedAt is null && v.EndedBy(time.TimeSinceStart)) _ended.Add(id);
        foreach (var id in _ended) _voices.Remove(id);
        _ended.Clear();
    }

    private ref Voice VoiceOf(AudioVoice voice) => ref CollectionsMarshal.GetValueRefOrNullRef(_voices, voice.Id);

    /// <summary>A value kept in place in the table, so a play makes no garbage.</summary>
    private struct Voice
    {
        public float Length;
        public double StartedAt;
        public double? PausedAt;
        public float Volume;

        public readonly bool EndedBy(double now) => now - StartedAt >= Length;
    }
}
