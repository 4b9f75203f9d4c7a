using Rounds.Engine.Core;

namespace Rounds.Engine.Audio;

public static class AudioServices
{
    /// <summary>The world's audio backend; a silent one is installed the first time none is set.</summary>
    public static IAudioBackend Audio(this World world)
    {
        var backend = world.Services.Find<IAudioBackend>();
        if (backend is not null) return backend;
        backend = new SilentAudioBackend(world.Time);
        world.Services.Set(backend);
        return backend;
    }
}
