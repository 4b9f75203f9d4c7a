namespace Rounds.Engine.Audio;

/// <summary>A handle to one playing sound of an <see cref="IAudioBackend"/>; <see cref="None"/> plays nothing.</summary>
public readonly record struct AudioVoice(int Id)
{
    public static AudioVoice None => default;
    public bool IsNone => Id == 0;
}
