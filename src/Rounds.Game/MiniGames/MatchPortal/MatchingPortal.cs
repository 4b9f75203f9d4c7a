using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>
/// The portal: takes objects onto its two spots, matches alike pairs (the gate opens and they drop
/// through), throws the second of a wrong pair back, and pays the reward once enough pairs are matched.
/// </summary>
public sealed class MatchingPortal : Behaviour
{
    public const string OpenPortalTrigger = "OpenPortal";
    public const string SnapshotKey = "matchPortal";
    public const int LandingClip = 0;
    public const int GateClip = 1;
    public const int WrongClip = 2;
    public const float WrongSoundDelay = 0.5f;

    public Transform? Pos1;
    public Transform? Pos2;
    public Animator? PortalGateAnimator;
    public int MatchAmount;
    public int MatchCounter;
    public ParticleEmitter? MatchEffect;
    public int acceptedObjectCount;
    public MatchObject? firstObject;
    public MatchObject? secondObject;
    public AudioSource? AudioSource;
    public List<AudioClip> Clips = [];

    protected override void Start()
    {
        acceptedObjectCount = 0;
        World.Snapshot.Add(SnapshotKey, () => MatchPortalSnapshot.Of(this));
    }

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<MatchObject>() is { } matchObject) AcceptObject(matchObject);
    }

    /// <summary>
    /// A piece thrown back out of a wrong pair can land inside the mouth without ever leaving it; lying
    /// there it would cover itself from the finger, so once it is free again the portal takes it.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetComponent<MatchObject>() is { interactable: true, IsDraging: false } matchObject && matchObject != firstObject)
            AcceptObject(matchObject);
    }

    public void AcceptObject(MatchObject other)
    {
        if (acceptedObjectCount > 1) return;
        PlayClip(LandingClip);
        if (acceptedObjectCount == 1)
        {
            secondObject = other;
            other.PlaceToPosition(Pos2!);
            acceptedObjectCount = 2;
            TestPair();
        }
        else
        {
            firstObject = other;
            other.PlaceToPosition(Pos1!);
            acceptedObjectCount = 1;
        }
    }

    private void TestPair()
    {
        if (firstObject!.ObjId == secondObject!.ObjId)
        {
            firstObject.Match();
            secondObject.Match();
            acceptedObjectCount = 0;
            StartCoroutine(OpenPortal());
            return;
        }
        Invoke(WrongSound, WrongSoundDelay);
        secondObject.ThrowObject();
        acceptedObjectCount--;
    }

    public void WrongSound() => PlayClip(WrongClip);

    public IEnumerator<Wait> OpenPortal()
    {
        yield return Wait.Seconds(0.55f);
        PlayClip(GateClip);
        PortalGateAnimator?.SetTrigger(OpenPortalTrigger);
        yield return Wait.Seconds(0.15f);
        MatchEffect?.Play();
        MatchCounter++;
        yield return Wait.Seconds(0.35f);
        if (MatchCounter < MatchAmount) yield break;
        MiniGameSounds.Of(this)?.Won();
        yield return Wait.Seconds(2f);
        Log.Info("Completed");
        GameManager.MiniGameWon(this, "Match portal finished");
    }

    private void PlayClip(int index)
    {
        if (index < Clips.Count) AudioSource?.PlayOneShot(Clips[index]);
    }
}
