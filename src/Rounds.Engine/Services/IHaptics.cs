namespace Rounds.Engine.Services;

/// <summary>Vibration feedback with one global switch; every call is ignored while it is off.</summary>
public interface IHaptics
{
    /// <summary>The player's global on/off switch.</summary>
    bool Enabled { get; set; }

    /// <summary>One short, medium-strength tap.</summary>
    void PlayMediumImpact();

    /// <summary>A steady buzz; intensity and sharpness run 0..1, duration is in seconds.</summary>
    void PlayContinuous(float intensity, float sharpness, float duration);
}
