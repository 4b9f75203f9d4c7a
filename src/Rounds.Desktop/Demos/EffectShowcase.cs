/*
 * Loops for ever over the effects its builder listed, showing each one's name, playing it with its
 * sound and waiting 2.2 s before the next.
 */
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Demos;

/// <summary>Fires the stock particle effects one after another, with a sound where one fits.</summary>
public sealed class EffectShowcase : Behaviour
{
    public List<(ParticleEmitter Effect, AudioClip? Sound)> Effects { get; } = new();
    public Label Caption { get; set; } = null!;

    protected override void Start() => StartCoroutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // Fetched when the coroutine starts, so the AudioSource may be added after this component,
        // as EngineDemo does.
        var speaker = GetComponent<AudioSource>()!;
        while (true)
        {
            foreach (var (effect, sound) in Effects)
            {
                // The caption is the object's name with each "Effect" cut out, so renaming the
                // object changes the screen text.
                Caption.Text = effect.GameObject.Name.Replace("Effect", "");
                effect.Play();
                speaker.PlayOneShot(sound, 0.7f);
                yield return Wait.Seconds(2.2f);
            }
        }
    }
}
