/*
 * Repeats a six-second routine on three animators it is given. The door opens at 0 s and closes at
 * 3 s, the safe does the same 1.5 s later, and the stamp strikes whenever the door moves. The
 * animators must be set before Start, and an AudioSource must be on the same object.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Desktop.Demos;

/// <summary>Opens and shuts the door and the safe and works the stamp, in a steady rhythm.</summary>
public sealed class PropShowcase : Behaviour
{
    public Animator Door { get; set; } = null!;
    public Animator Safe { get; set; } = null!;
    public Animator Stamp { get; set; } = null!;
    public AudioClip? StampSound { get; set; }

    protected override void Start() => StartCoroutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        var speaker = GetComponent<AudioSource>()!;
        while (true)
        {
            Door.SetTrigger("Open");
            Stamp.SetTrigger("Cache");
            // Holds the sound back until the stamp head is down; this wait and the next add up to
            // 1.5 s, which keeps the beat even.
            yield return Wait.Seconds(0.35f);
            speaker.PlayOneShot(StampSound, 0.6f);
            yield return Wait.Seconds(1.15f);
            Safe.SetTrigger("Open");
            yield return Wait.Seconds(1.5f);
            Door.SetTrigger("Close");
            Stamp.SetTrigger("Cache");
            yield return Wait.Seconds(0.35f);
            speaker.PlayOneShot(StampSound, 0.6f);
            yield return Wait.Seconds(1.15f);
            Safe.SetTrigger("Close");
            yield return Wait.Seconds(1.5f);
        }
    }
}
