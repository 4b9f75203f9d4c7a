/*
 * Checks how an AudioSource keeps time, layers one-shots and reports its volume, without a sound
 * device. Make supplies a world, a source with a silent clip and the SilentAudioBackend, whose
 * History lists the clips that were started. Tests then run game time just short of a clip's end
 * and just past it, and look at IsPlaying.
 */
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// At 1000 samples a second the length is easy to set: 0.5 s gives 500 samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("beep", new short[(int)(seconds * 1000)], 1000);

    private static (WorldDriver, AudioSource, SilentAudioBackend) Make(float clipSeconds)
    {
        var world = new World();
        var drive = new WorldDriver(world);
        var source = world.CreateObject("speaker").AddComponent<AudioSource>();
        source.Clip = Clip(clipSeconds);
        drive.Step();
        // The cast holds because no backend was set on this world, which then supplies the silent
        // one.
        return (drive, source, (SilentAudioBackend)world.Audio());
    }

    [Fact]
    public void Play_lasts_the_clip_length_in_game_time()
    {
        var (drive, source, _) = Make(0.5f);
        source.Play();
        drive.Run(0.45f);
        Assert.True(source.IsPlaying);
        drive.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_clock_and_unpause_resumes_it()
    {
        var (drive, source, _) = Make(0.5f);
        source.Play();
        drive.Run(0.3f);
        source.Pause();
        Assert.False(source.IsPlaying);
        drive.Run(2f);
        source.UnPause();
        Assert.True(source.IsPlaying);
        // 0.3 s before the pause and 0.15 s after it make 0.45 s, still inside the 0.5 s clip; the
        // next 0.1 s passes its end. The 2 s of pause must not count.
        drive.Run(0.15f);
        Assert.True(source.IsPlaying);
        drive.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stop_ends_at_once_and_play_restarts_from_the_top()
    {
        var (drive, source, _) = Make(0.5f);
        source.Play();
        drive.Run(0.4f);
        source.Stop();
        Assert.False(source.IsPlaying);
        source.Play();
        // Going on from where it was stopped would reach 0.8 s and be over; from the top it is
        // only 0.4 s in.
        drive.Run(0.4f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Looping_clip_keeps_playing_until_stopped()
    {
        var (drive, source, audio) = Make(0.2f);
        source.Loop = true;
        source.Play();
        drive.Run(1f);
        Assert.True(source.IsPlaying);
        // One second holds five passes of a 0.2 s clip, and each pass adds an entry to the
        // history.
        Assert.True(audio.History.Count >= 5);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_layer_without_touching_the_sources_own_voice()
    {
        var (drive, source, audio) = Make(0.5f);
        var click = new AudioClip("click", new short[10], 1000);
        source.PlayOneShot(click, 0.5f);
        source.PlayOneShot(click);
        // A null clip is ignored: it neither throws nor enters the history.
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
        Assert.Equal(["click", "click"], audio.History.Select(c => c.Name));
        source.Play();
        source.PlayOneShot(click);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Master_volume_defaults_to_one_and_sources_report_their_volume()
    {
        var (_, source, audio) = Make(0.5f);
        Assert.Equal(1f, audio.MasterVolume);
        audio.MasterVolume = 0f;
        Assert.Equal(0f, audio.MasterVolume);
        // Volumes above 1 are clamped to 1.
        source.Volume = 3f;
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void Playing_one_shots_again_and_again_makes_no_garbage()
    {
        var (drive, source, audio) = Make(0.5f);
        var click = new AudioClip("click", new short[100], 1000);
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                source.PlayOneShot(click);
                drive.Step();
            }
        }
        Play(120); // the history and the voice table reach their size
        // Measured after the warm-up, so growing buffers do not count. The figure covers this
        // thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 240 clips were played, so the history is capped at 64 entries.
        Assert.Equal(64, audio.History.Count);
    }

    [Fact]
    public void A_backend_set_on_the_world_is_used()
    {
        using var world = new World();
        var mine = new SilentAudioBackend(world.Time);
        // Set before Audio is first asked for, so the world hands out this instance and not its
        // own.
        world.Services.Set<IAudioBackend>(mine);
        Assert.Same(mine, world.Audio());
    }
}
