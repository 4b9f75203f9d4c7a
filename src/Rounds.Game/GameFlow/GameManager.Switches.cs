using Rounds.Engine.Services;

namespace Rounds.Game.GameFlow;

/// <summary>Shared feedback: haptics, the button sound, and the sound and vibration switches (not saved).</summary>
public sealed partial class GameManager
{
    public const int ButtonPressClip = 4;

    public void HapticEffect(bool IsContinuous)
    {
        if (IsContinuous) Haptics.PlayContinuous(0.3f, 0.8f, 1f);
        else Haptics.PlayMediumImpact();
    }

    public void ButtonEffect()
    {
        PlayClip(ButtonPressClip);
        Haptics.PlayMediumImpact();
    }

    public void AudioOnOff(bool AudioSwitch)
    {
        World.MasterVolume().Volume = AudioSwitch ? 1f : 0f;
        if (AudioSwitch) AnalyticsManager?.SoundEnabledEvent();
        else AnalyticsManager?.SoundDisabledEvent();
    }

    public void VibrationOnOff(bool VibrationSwitch)
    {
        Haptics.Enabled = VibrationSwitch;
        if (VibrationSwitch) AnalyticsManager?.VibrationEnabledEvent();
        else AnalyticsManager?.VibrationDisabledEvent();
    }
}
