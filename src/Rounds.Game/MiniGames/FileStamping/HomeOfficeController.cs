/*
 * Drives the round from one counter and a set of coroutines. Start shuffles the people, fills the
 * pad and slides it in; MoveNotepad opens the decision panel on arrival while isDecisioning is
 * set. ButtonClick then starts CacheAnim, which times the stamp, the sounds and the departure, and
 * either refills the pad for another pass or starts Advance to report the win. NotePadCounter,
 * raised by ButtonClick, picks the next person and ends the round at FileCount. A decision must
 * reach ButtonClick once, since each call counts a file and starts its own sequence.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>
/// Runs the file-stamping mini-game: a file slides in, the player stamps it accepted or rejected, it
/// slides away and the next one comes; after five files confetti plays and the mini-game is paid.
/// Neither answer is wrong.
/// </summary>
public sealed class HomeOfficeController : Behaviour
{
    public const int FileCount = 5;
    /// <summary>
    /// Seconds from the trigger to the mark; StampBuilder presses its stamp down at the same 0.85
    /// seconds, so the two must change together.
    /// </summary>
    public const float StampDelay = 0.85f;
    public const float RewardDelay = 3f;
    private const int StampClip = 0;
    private const int CompletionClip = 1;
    private const int SlideClip = 2;
    /// <summary>
    /// These three local positions differ only in Z, one unit apart, so a full slide takes 1 /
    /// moveSpeed seconds.
    /// </summary>
    public static readonly Vector3 ReadingPlace = new(-0.429f, 1.590798f, 0f);
    public static readonly Vector3 LeavingPlace = new(-0.429f, 1.590798f, -1f);
    public static readonly Vector3 EntryPlace = new(-0.429f, 1.590798f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    public List<Attributes> AttibutesList = new();
    public PortraitImage? ImagePhoto;
    public Label? NameText;
    public Label? At1Text;
    public Label? At2Text;
    public Label? At3Text;
    public float moveSpeed;
    public GameObject? NotePad;
    /// <summary>
    /// Read by MoveNotepad on arrival: true opens the panel, false lets a stamped file leave
    /// without opening it.
    /// </summary>
    public bool isDecisioning;
    public GameObject? DecPanel;
    public Animator? CacheAnimator;
    public GameObject? Accept;
    public GameObject? Reject;
    public int NotePadCounter;
    public List<Image> Checks = new();
    public string Check = Icons.Check;
    public string Cross = Icons.Cross;
    public AudioSource? AudioSource;
    public List<AudioClip> AudioClips = new();
    public ParticleEmitter? Confetti;

    private Coroutine? _move;

    protected override void Start()
    {
        if (AttibutesList.Count < FileCount)
            Log.Warning($"File stamping has {AttibutesList.Count} people for {FileCount} files; some come round again.");
        // Swaps each place with itself or a later one, so no order of people is favoured.
        for (var i = 0; i < AttibutesList.Count; i++)
        {
            var j = World.Random.Range(i, AttibutesList.Count);
            (AttibutesList[i], AttibutesList[j]) = (AttibutesList[j], AttibutesList[i]);
        }
        DrawMarks();
        FillNotePad();
        StartMove(ReadingPlace);
    }

    /// <summary>A decision panel button: 0 stamps accept, anything else reject.</summary>
    public void ButtonClick(int dec)
    {
        StartCoroutine(CacheAnim(dec));
        NotePadCounter++;
    }

    public IEnumerator<Wait> MoveNotepad(Vector3 pos)
    {
        var pad = NotePad!.Transform;
        // MoveTowards stops at the target instead of passing it, so the loop ends within the
        // tolerance; moveSpeed must be above zero or the pad would not arrive.
        while (Vector3.Distance(pad.LocalPosition, pos) >= 1e-5f)
        {
            pad.LocalPosition = MathUtil.MoveTowards(pad.LocalPosition, pos, moveSpeed * Time.DeltaTime);
            yield return Wait.Frame;
        }
        if (isDecisioning) DecPanel?.SetActive(true);
    }

    public IEnumerator<Wait> CacheAnim(int dec)
    {
        isDecisioning = false;
        CacheAnimator?.SetTrigger("Cache");
        yield return Wait.Seconds(StampDelay);
        PlayClip(StampClip);
        (dec != 0 ? Reject : Accept)?.SetActive(true);
        yield return Wait.Seconds(0.7f);
        PlayClip(SlideClip);
        yield return Wait.Seconds(0.3f);
        // Reached 1.85 seconds after the click; the file then has 1 second to leave before it is
        // put at EntryPlace.
        StartMove(LeavingPlace);
        yield return Wait.Seconds(0.8f);
        // Replays the clip PlayClip set last, which is the slide sound when AudioClips holds it.
        AudioSource?.Play();
        yield return Wait.Seconds(0.2f);
        // ButtonClick has already counted this file: after the fourth the counter is 4 and another
        // comes, after the fifth it is 5 and the round ends.
        if (NotePadCounter < FileCount)
        {
            NotePad!.Transform.LocalPosition = EntryPlace;
            StartMove(ReadingPlace);
            ResetNotePad();
            // Can be set after the move has begun because MoveNotepad reads it only on arrival, a
            // full unit away.
            isDecisioning = true;
        }
        else
        {
            Confetti?.Play();
            PlayClip(CompletionClip);
            MiniGameSounds.Of(this)?.Won();
            StartCoroutine(Advance());
        }
    }

    public IEnumerator<Wait> Advance()
    {
        yield return Wait.Seconds(RewardDelay);
        GameManager.MiniGameWon(this, "Files stamped");
    }

    public void ResetNotePad()
    {
        Accept?.SetActive(false);
        Reject?.SetActive(false);
        DrawMarks();
        FillNotePad();
    }

    // A slow notepad may still be leaving when the next file starts in; only the latest move steers it.
    private void StartMove(Vector3 pos)
    {
        StopCoroutine(_move);
        _move = StartCoroutine(MoveNotepad(pos));
    }

    private void DrawMarks()
    {
        foreach (var mark in Checks)
        {
            // A coin toss for each mark; the person's data plays no part in it.
            var cross = World.Random.Range(0, 2) == 0;
            mark.Color = cross ? Red : Green;
            mark.Icon = cross ? Cross : Check;
        }
    }

    private void FillNotePad()
    {
        if (AttibutesList.Count == 0) return;
        // The remainder wraps a short list: with 3 people, counters 3 and 4 show persons 0 and 1
        // again.
        var person = AttibutesList[NotePadCounter % AttibutesList.Count];
        ImagePhoto?.Sprite = person.Photo;
        NameText?.Text = person.Name;
        At1Text?.Text = person.AttributeFirst;
        At2Text?.Text = person.AttributeSecond;
        At3Text?.Text = person.AttributeThird;
    }

    private void PlayClip(int index)
    {
        // A missing source or too short a clip list gives silence instead of an exception.
        if (AudioSource is null || index >= AudioClips.Count) return;
        AudioSource.Clip = AudioClips[index];
        AudioSource.Play();
    }
}
