using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// Hides each target at one of its places, counts the finds, and pays the mini-game reward once
/// every target is found.
/// </summary>
public sealed class ObjectFinderController : Behaviour
{
    public const float CompletionSeconds = 4f;

    public int ObjectSpawned;
    public int FoundObjectCount;
    public List<TargetObjectList> targetObjectLists = new();
    public List<int> targetPositions = new();
    public List<ParticleEmitter> FoundParticles = new();
    public GameObject? InfoObject;

    protected override void Start()
    {
        ObjectSpawned = PlayableTargets();
        Shuffle(targetPositions);
        for (var i = 0; i < ObjectSpawned; i++)
        {
            var objects = targetObjectLists[i].Objects;
            var place = targetPositions[i];
            if (place < 0 || place >= objects.Count)
            {
                Log.Warning($"Object finder: place {place} does not exist for target {i}; using place 0.");
                place = 0;
            }
            var target = objects[place];
            target.SetActive(true);
            var finder = target.GetComponent<TargetObject>()!;
            finder.objectFinderController = this;
            finder.FoundedParticle = FoundParticles[i];
            FoundParticles[i].Transform.Position = target.Transform.Position;
        }
    }

    protected override void Update()
    {
        // The raw pointer: the hint goes at the first touch anywhere, one on a button included.
        if (InfoObject is { ActiveSelf: true } && World.Input.Down) InfoObject.SetActive(false);
    }

    /// <summary>
    /// Every entry moves to another index: j is drawn below i, never i itself, so the order is
    /// always a single cycle and no target keeps the place it was listed with.
    /// </summary>
    public void Shuffle(List<int> a)
    {
        for (var i = a.Count - 1; i >= 1; i--)
        {
            var j = World.Random.Range(0, i);
            (a[i], a[j]) = (a[j], a[i]);
        }
    }

    public void IncreaseFoundCounter()
    {
        FoundObjectCount++;
        if (FoundObjectCount >= ObjectSpawned) StartCoroutine(Completion());
    }

    private IEnumerator<Wait> Completion()
    {
        yield return Wait.Seconds(CompletionSeconds);
        GameManager.MiniGameWon(this, "Object finder finished");
    }

    /// <summary>A template promising more targets than it holds would never end; play the ones it has.</summary>
    private int PlayableTargets()
    {
        var held = Math.Min(targetObjectLists.Count, Math.Min(targetPositions.Count, FoundParticles.Count));
        if (ObjectSpawned <= held) return ObjectSpawned;
        Log.Warning($"Object finder: {ObjectSpawned} targets asked for but only {held} supplied; hiding {held}.");
        return held;
    }
}
