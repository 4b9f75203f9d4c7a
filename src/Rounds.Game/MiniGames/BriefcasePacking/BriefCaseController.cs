using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>Counts the packed objects; once every one is in, confetti plays, the lid closes and the reward is paid.</summary>
public sealed class BriefCaseController : Behaviour
{
    public const string SnapshotKey = "briefcase";
    /// <summary>The packing that brings the count to this many closes the case.</summary>
    public const int ObjectsToClose = 11;
    public const float CloseSeconds = 0.6f;

    public int ObjectCounter;
    /// <summary>The lid has begun to close: nothing packed can be lifted out any more.</summary>
    public bool IsClosing { get; private set; }
    public Transform? Case;
    public ParticleEmitter? Confetti;

    protected override void Start() => World.Snapshot.Add(SnapshotKey, () => BriefcaseSnapshot.Of(this));

    protected override void OnDestroy() => World.Snapshot.Remove(SnapshotKey);

    /// <summary>Counts an object packed for the first time; the one that passes ten closes the case.</summary>
    public void CountPacked()
    {
        ObjectCounter++;
        // Only the packing that passes ten: with more objects in the template the later ones must not pay again.
        if (ObjectCounter == ObjectsToClose) CompleteScene();
    }

    public void CompleteScene()
    {
        IsClosing = true;
        Confetti?.Play();
        MiniGameSounds.Of(this)?.Won();
        StartCoroutine(Compeletion(CloseSeconds));
    }

    public IEnumerator<Wait> Compeletion(float time)
    {
        // The object that filled the case may still be gliding down from the finger's height: the lid
        // waits for it, or at a low frame rate it would shut through it.
        var objects = World.FindObjectsByType<BriefObject>();
        while (objects.Exists(o => o.IsSettling)) yield return Wait.Frame;
        var total = time;
        var start = Case!.Rotation;
        while (time > 0f)
        {
            time -= World.Time.DeltaTime;
            var euler = Case.EulerAngles;
            var target = MathUtil.FromEulerDegrees(0f, euler.Y, euler.Z);
            // Clamped so the last frame does not swing the lid past shut.
            Case.Rotation = Quaternion.Lerp(start, target, MathF.Min(1f, 1f - time / total));
            yield return Wait.Frame;
        }
        GameManager.MiniGameWon(this, "Briefcase closed");
    }
}
