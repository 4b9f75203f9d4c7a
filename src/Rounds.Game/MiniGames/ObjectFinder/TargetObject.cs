using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>A hidden object: a tap on its collider finds it once, shrinks it away and bursts its particles.</summary>
public sealed class TargetObject : Behaviour
{
    public const float ShrinkSeconds = 0.5f;

    public ObjectFinderController? objectFinderController;
    public ParticleEmitter? FoundedParticle;

    /// <summary>Found: its collider is off, so it never counts twice.</summary>
    public bool IsFound => GetComponent<Collider>() is { Enabled: false };

    protected override void OnPointerDown()
    {
        if (IsFound) return;
        StartCoroutine(ClickedTarget());
    }

    private IEnumerator<Wait> ClickedTarget()
    {
        GetComponent<Collider>()!.Enabled = false;
        objectFinderController?.IncreaseFoundCounter();
        Transform.DoScale(0f, ShrinkSeconds).SetEase(Ease.InBack);
        yield return Wait.Seconds(ShrinkSeconds);
        FoundedParticle?.Play();
    }
}
