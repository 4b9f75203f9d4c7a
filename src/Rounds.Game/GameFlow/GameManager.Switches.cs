using Rounds.Engine.Audio;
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

    /// <summary>Plays one of the shared clips: 0 won, 1 failed, 2 money counting, 3 upgrade, 4 button.</summary>
    public void PlayClip(int clipIndex)
    {
        if (clipIndex >= 0 && clipIndex < AudioClips.Count) AudioSource?.PlayOneShot(AudioClips[clipIndex]);
        else Log.Once("clip-" + clipIndex, $"No shared sound clip {clipIndex} in this scene.");
    }

    public void ButtonEffect()
    {
        PlayClip(ButtonPressClip);
        Haptics.PlayMediumImpact();
    }

    public void AudioOnOff(bool AudioSwitch)
    {
        World.Audio().MasterVolume = AudioSwitch ? 1f : 0f;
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
