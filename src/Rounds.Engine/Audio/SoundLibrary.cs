/*
 * Sound effects are layered from tones and filtered noise: each Make method fills a SynthBuffer of
 * a given length in seconds and turns it into a named AudioClip. The constructor runs them all and
 * passes every clip through Add, which files it by name and hands it back for its property.
 * Property, Find and All therefore lead to the same instance. The name table is filled during
 * construction and only read afterwards, so RenderAll can walk it on one thread while another
 * looks clips up.
 */
namespace Rounds.Engine.Audio;

/// <summary>
/// The game's sounds, made in code (no files): each clip's samples are worked out when first wanted,
/// or all at once by <see cref="RenderAll"/> on a worker thread, so creating the library costs nothing.
/// Loopable clips (<see cref="Engine"/>, <see cref="DialTurn"/>, <see cref="Steps"/>, <see cref="Spray"/>) are
/// built from whole cycles so they repeat without a seam.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>
    /// Keyed by the name given to ToClip, compared by exact case.
    /// </summary>
    private readonly Dictionary<string, AudioClip> _byName = new(StringComparer.Ordinal);

    public SoundLibrary()
    {
        ButtonClick = Add(MakeButtonClick());
        LevelWon = Add(MakeLevelWon());
        LevelFailed = Add(MakeLevelFailed());
        CoinCount = Add(MakeCoinCount());
        Upgrade = Add(MakeUpgrade());
        Whoosh = Add(MakeWhoosh());
        Stamp = Add(MakeStamp());
        Shredder = Add(MakeShredder());
        Engine = Add(MakeEngine());
        Explosion = Add(MakeExplosion());
        Shot = Add(MakeShot());
        Spray = Add(MakeSpray());
        SafeTick = Add(MakeSafeTick());
        DialTurn = Add(MakeDialTurn());
        Steps = Add(MakeSteps());
        Pickup = Add(MakePickup());
    }

    public AudioClip ButtonClick { get; }
    public AudioClip LevelWon { get; }
    public AudioClip LevelFailed { get; }
    public AudioClip CoinCount { get; }
    public AudioClip Upgrade { get; }
    public AudioClip Whoosh { get; }
    public AudioClip Stamp { get; }
    public AudioClip Shredder { get; }
    public AudioClip Engine { get; }
    public AudioClip Explosion { get; }
    public AudioClip Shot { get; }
    public AudioClip Spray { get; }
    public AudioClip SafeTick { get; }
    public AudioClip DialTurn { get; }
    public AudioClip Steps { get; }
    public AudioClip Pickup { get; }

    /// <summary>
    /// A live view of the table's values, not a copy.
    /// </summary>
    public IReadOnlyCollection<AudioClip> All => _byName.Values;

    /// <summary>
    /// Returns null for an unknown name, and case counts: "Stamp" is found, "stamp" is not.
    /// </summary>
    public AudioClip? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Works out every clip's samples now, on any thread, so no first play waits for them.</summary>
    public void RenderAll()
    {
        // Reading Samples is what does the work, since it forces the clip's Lazy value; a clip
        // already made just returns its stored array.
        foreach (var clip in _byName.Values) _ = clip.Samples;
    }

    /// <summary>
    /// Names must be unique: a second clip with the same name would replace the first in the table,
    /// while the first's property still held the old one.
    /// </summary>
    private AudioClip Add(AudioClip clip)
    {
        _byName[clip.Name] = clip;
        return clip;
    }

    private static AudioClip MakeButtonClick() =>
        new SynthBuffer(0.09f)
            .Tone(0f, 0.09f, 1400f, 0.7f, 0.001f, 0.018f, endFreq: 900f, fmRatio: 1.5f, fmIndex: 0.8f)
            .Noise(0f, 0.02f, 0.25f, 0.0005f, 0.004f, 6000f)
            .ToClip("ButtonClick", 0.6f);

    private static AudioClip MakeLevelWon()
    {
        var b = new SynthBuffer(1.5f);
        ReadOnlySpan<float> notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (var i = 0; i < notes.Length; i++)
        {
            // Notes start 0.13 seconds apart, so the fourth begins at 0.39 and rings for 1.1
            // seconds, ending at 1.49 inside the 1.5 second buffer.
            var at = i * 0.13f;
            var last = i == notes.Length - 1;
            b.Tone(at, last ? 1.1f : 0.4f, notes[i], 0.5f, 0.004f, last ? 0.45f : 0.16f, fmRatio: 2f, fmIndex: 1.2f);
            b.Tone(at, last ? 1.1f : 0.4f, notes[i] * 2f, 0.12f, 0.004f, last ? 0.3f : 0.1f);
        }
        // These layers start at 0.39 with the last note and repeat the second and third pitches
        // under it, so the run ends on a chord. Change the 0.13 step and this start must follow.
        b.Tone(0.39f, 1.1f, 659.25f, 0.25f, 0.01f, 0.45f, fmRatio: 2f, fmIndex: 0.6f)
         .Tone(0.39f, 1.1f, 783.99f, 0.22f, 0.01f, 0.45f, fmRatio: 2f, fmIndex: 0.6f)
         .Noise(0.39f, 0.6f, 0.05f, 0.01f, 0.2f, 9000f, highPass: true, seed: 7);
        return b.ToClip("LevelWon");
    }

    private static AudioClip MakeLevelFailed()
    {
        var b = new SynthBuffer(1.6f);
        // Four notes falling by a semitone each. The last starts at 3 * 0.26 = 0.78 and is held
        // longer, sliding down to 94% of its pitch, about 310 Hz.
        ReadOnlySpan<float> notes = [392f, 369.99f, 349.23f, 329.63f];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            b.Tone(i * 0.26f, last ? 0.8f : 0.3f, notes[i], 0.5f, 0.01f, last ? 0.4f : 0.18f,
                endFreq: last ? notes[i] * 0.94f : -1f, fmRatio: 1f, fmIndex: 0.9f, vibratoHz: 5f, vibratoDepth: last ? 0.012f : 0f);
            b.Tone(i * 0.26f, last ? 0.8f : 0.3f, notes[i] / 2f, 0.2f, 0.01f, last ? 0.4f : 0.18f);
        }
        return b.ToClip("LevelFailed");
    }

    private static AudioClip MakeCoinCount()
    {
        var b = new SynthBuffer(1.25f);
        for (var i = 0; i < 10; i++)
        {
            var at = i * 0.11f;
            // Raises each pair of notes a little above the one before: the tenth has a lift of
            // 1.225, taking 1568 Hz to about 1921 Hz. Both notes of a pair are scaled alike, so
            // the interval between them stays the same.
            var lift = 1f + i * 0.025f;
            b.Tone(at, 0.14f, 1568f * lift, 0.35f, 0.001f, 0.04f, fmRatio: 3.5f, fmIndex: 0.7f)
             .Tone(at + 0.035f, 0.14f, 2093f * lift, 0.3f, 0.001f, 0.05f, fmRatio: 3.5f, fmIndex: 0.5f);
        }
        return b.ToClip("CoinCount", 0.7f);
    }

    private static AudioClip MakeUpgrade()
    {
        // The sweep triples in pitch, 330 to 990 Hz, over 0.45 seconds; the sparkle starts at
        // 0.42, just before it ends, so no gap is heard.
        var b = new SynthBuffer(1.2f)
            .Tone(0f, 0.45f, 330f, 0.45f, 0.02f, float.PositiveInfinity, endFreq: 990f, fmRatio: 1f, fmIndex: 1.5f)
            .Noise(0f, 0.45f, 0.1f, 0.2f, 0.1f, 800f, 5000f, seed: 3);
        ReadOnlySpan<float> sparkle = [1318.5f, 1568f, 1975.5f, 2637f];
        for (var i = 0; i < sparkle.Length; i++)
            b.Tone(0.42f + i * 0.07f, 0.7f, sparkle[i], 0.3f, 0.002f, 0.22f, fmRatio: 2f, fmIndex: 1f);
        return b.ToClip("Upgrade");
    }

    private static AudioClip MakeWhoosh() =>
        new SynthBuffer(0.5f)
            .Noise(0f, 0.5f, 0.9f, 0.2f, 0.1f, 300f, 2500f, seed: 11)
            .Noise(0f, 0.5f, 0.3f, 0.22f, 0.08f, 3000f, 6000f, highPass: true, seed: 12)
            .ToClip("Whoosh", 0.6f);

    /// <summary>
    /// Three layers make the hit: a falling low tone for weight, noise that darkens from 1800 to
    /// 400, and a 0.01 second click at the front.
    /// </summary>
    private static AudioClip MakeStamp() =>
        new SynthBuffer(0.35f)
            .Tone(0f, 0.25f, 150f, 0.9f, 0.001f, 0.06f, endFreq: 55f)
            .Noise(0f, 0.12f, 0.6f, 0.0005f, 0.025f, 1800f, 400f, seed: 5)
            .Noise(0f, 0.01f, 0.3f, 0.0002f, 0.003f, 8000f, seed: 6)
            .ToClip("Stamp", 0.85f);

    private static AudioClip MakeShredder()
    {
        var b = new SynthBuffer(1.3f);
        // Stacks the first four harmonics of 95 Hz (95, 190, 285, 380), each at 0.35 / h, so
        // higher ones are quieter.
        for (var h = 1; h <= 4; h++)
            b.Tone(0f, 1.3f, 95f * h, 0.35f / h, 0.05f, float.PositiveInfinity, fmRatio: 0.5f, fmIndex: 0.6f, vibratoHz: 9f, vibratoDepth: 0.03f);
        return b.Noise(0f, 1.3f, 0.5f, 0.05f, float.PositiveInfinity, 2500f, seed: 9)
            .Noise(0.15f, 0.9f, 0.35f, 0.1f, 0.6f, 5000f, highPass: true, seed: 10)
            .ToClip("Shredder", 0.6f);
    }

    private static AudioClip MakeEngine()
    {
        // One second of whole cycles: 55 Hz firing with a 5 Hz throb, so the clip loops without a seam.
        var b = new SynthBuffer(1f);
        // The three tones complete 55, 110 and 165 cycles in the one second buffer; a new pitch or
        // length must keep those counts whole. No layer fades in or out, because a fade would be
        // heard at each repeat.
        b.Tone(0f, 1f, 55f, 0.5f, 0f, float.PositiveInfinity, fmRatio: 0.5f, fmIndex: 1.2f, vibratoHz: 5f, vibratoDepth: 0.01f)
         .Tone(0f, 1f, 110f, 0.3f, 0f, float.PositiveInfinity, fmRatio: 1.5f, fmIndex: 0.8f)
         .Tone(0f, 1f, 165f, 0.12f, 0f, float.PositiveInfinity)
         .Noise(0f, 1f, 0.25f, 0f, float.PositiveInfinity, 500f, seed: 13)
         .Throb(5f, 0.2f);
        return b.ToClip("Engine", 0.55f);
    }

    /// <summary>
    /// The noise closes from 2500 down to 150 as it dies away, over a tone sinking from 70 to 28
    /// Hz; the last layer is a 0.05 second crack at the start.
    /// </summary>
    private static AudioClip MakeExplosion() =>
        new SynthBuffer(1.6f)
            .Noise(0f, 1.6f, 1f, 0.003f, 0.45f, 2500f, 150f, seed: 17)
            .Tone(0f, 0.9f, 70f, 0.9f, 0.002f, 0.3f, endFreq: 28f)
            .Noise(0f, 0.05f, 0.5f, 0.0005f, 0.015f, 9000f, seed: 18)
            .ToClip("Explosion", 0.9f);

    /// <summary>
    /// Built like the explosion but shorter and brighter. The quiet last layer runs from 0.02 to
    /// 0.4 and gives the shot its tail.
    /// </summary>
    private static AudioClip MakeShot() =>
        new SynthBuffer(0.4f)
            .Noise(0f, 0.4f, 1f, 0.0005f, 0.05f, 6000f, 800f, seed: 21)
            .Tone(0f, 0.2f, 220f, 0.7f, 0.0005f, 0.04f, endFreq: 70f)
            .Noise(0.02f, 0.38f, 0.2f, 0.01f, 0.12f, 700f, seed: 22)
            .ToClip("Shot", 0.9f);

    private static AudioClip MakeSpray() =>
        new SynthBuffer(1f)
            .Noise(0f, 1f, 0.8f, 0.04f, float.PositiveInfinity, 3500f, highPass: true, seed: 25)
            .Noise(0f, 1f, 0.2f, 0.04f, float.PositiveInfinity, 1200f, seed: 26)
            .ToClip("Spray", 0.45f);

    /// <summary>
    /// The ratio of 1.41 is not a whole number, so the overtones fall outside the harmonic series
    /// and the tick sounds metallic.
    /// </summary>
    private static AudioClip MakeSafeTick() =>
        new SynthBuffer(0.08f)
            .Noise(0f, 0.012f, 0.6f, 0.0002f, 0.003f, 7000f, seed: 29)
            .Tone(0f, 0.08f, 2600f, 0.5f, 0.0005f, 0.012f, fmRatio: 1.41f, fmIndex: 2f)
            .Tone(0f, 0.08f, 900f, 0.3f, 0.0005f, 0.01f)
            .ToClip("SafeTick", 0.6f);

    private static AudioClip MakeDialTurn()
    {
        var b = new SynthBuffer(1f);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen ticks at 0.0625 second steps. The last starts at 0.9375 and its tone ends at
            // 0.9775, so nothing crosses the end and the next repeat's first tick falls on the
            // beat.
            var at = i / 16f;
            // A seed per tick varies the noise, and i % 3 cycles the pitch through 1900, 1980 and
            // 2060 Hz, so the ticks do not sound identical.
            b.Noise(at, 0.01f, 0.5f, 0.0002f, 0.002f, 5000f, seed: 30 + i)
             .Tone(at, 0.04f, 1900f + 80f * (i % 3), 0.25f, 0.0005f, 0.006f, fmRatio: 1.3f, fmIndex: 1.5f);
        }
        return b.ToClip("DialTurn", 0.45f);
    }

    private static AudioClip MakeSteps()
    {
        var b = new SynthBuffer(1f);
        // Two footfalls half a second apart in a one second clip keep an even gait when it
        // repeats. The seed comes from the start time, 40 for the first and 45 for the second, so
        // the thuds differ.
        foreach (var at in (ReadOnlySpan<float>)[0f, 0.5f])
            b.Noise(at, 0.18f, 0.9f, 0.002f, 0.035f, 900f, 300f, seed: 40 + (int)(at * 10))
             .Tone(at, 0.1f, 110f, 0.35f, 0.002f, 0.025f, endFreq: 70f)
             .Noise(at + 0.03f, 0.08f, 0.2f, 0.002f, 0.02f, 3000f, highPass: true, seed: 45);
        return b.ToClip("Steps", 0.5f);
    }

    /// <summary>
    /// The second note enters at 0.08, before the first ends at 0.12, and starts on the 1320 Hz the
    /// first glides up to, so the two join into one rise.
    /// </summary>
    private static AudioClip MakePickup() =>
        new SynthBuffer(0.35f)
            .Tone(0f, 0.12f, 880f, 0.5f, 0.002f, 0.05f, endFreq: 1320f, fmRatio: 2f, fmIndex: 0.7f)
            .Tone(0.08f, 0.27f, 1320f, 0.5f, 0.002f, 0.09f, endFreq: 1760f, fmRatio: 2f, fmIndex: 0.7f)
            .ToClip("Pickup", 0.6f);
}
