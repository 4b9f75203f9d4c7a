namespace Rounds.Engine.Services;

/// <summary>A plain volume value for hosts whose audio backend reads it each frame.</summary>
public sealed class MasterVolume : IMasterVolume
{
    private float _volume = 1f;

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }
}
