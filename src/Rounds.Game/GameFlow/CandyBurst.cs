using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Currency icons that pop out around a spawn point, spin, then fly one after another to the money
/// counter and shrink away. The icons are made once by the scene and reused by every burst.
/// Positions are canvas positions: "world" is the point on the canvas, "local" the anchored position.
/// </summary>
public sealed class CandyBurst : Behaviour
{
    public const int PlayCount = 15;
    public const int MaxCount = 30;
    public const float BurstDistance = 250f;
    public const string RotatingState = "Rotating";

    public RectTransform? spawnPoint;
    public RectTransform? startWaypoint;
    public RectTransform? endWaypoint;
    public List<RectTransform> candies = new();
    public List<Animator?> candiesAnimators = new();
    private Coroutine? _startBurst;
    private Coroutine? _flyIn;
    private int _scattered;
    private int _arrived;
    private bool _underWay;

    /// <summary>
    /// Share of this burst's icons that have reached the counter, so a count can keep pace with them;
    /// 1 when no burst is under way.
    /// </summary>
    public float ArrivedShare =>
        _underWay && _scattered > 0 && GameObject.ActiveInHierarchy ? Math.Min(1f, (float)_arrived / _scattered) : 1f;

    protected override void Awake()
    {
        foreach (var candy in candies) candiesAnimators.Add(candy.GetComponentInChildren<Animator>(includeInactive: true));
    }

    public void Play()
    {
        GameObject.SetActive(true);
        StartBurst(PlayCount);
    }

    public void StartBurst(int coinsCount)
    {
        _scattered = Math.Min(Math.Min(coinsCount, MaxCount), candies.Count);
        _arrived = 0;
        _underWay = true;
        _startBurst = StartCoroutine(BurstOut(coinsCount, BurstDistance));
    }

    /// <summary>Ends the effect with the panel it belongs to, however far it has got.</summary>
    public void EndBurst()
    {
        ResetElement();
        GameObject.SetActive(false);
    }

    public void ResetElement()
    {
        _underWay = false;
        StopCoroutine(_startBurst);
        StopCoroutine(_flyIn);
        foreach (var candy in candies)
        {
            candy.DoKill();
            candy.Transform.DoKill();
            candy.Transform.LocalScale = Vector3.Zero;
            candy.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private IEnumerator<Wait> BurstOut(int coinsCount, float maxBurstDistance)
    {
        coinsCount = Math.Min(coinsCount, MaxCount);
        if (coinsCount > candies.Count)
        {
            // A shorter set of icons scatters all it has rather than running off its end.
            Log.Once("candy-burst-" + Name, $"{Name} holds {candies.Count} icons, fewer than the {coinsCount} asked for; using all of them.");
            coinsCount = candies.Count;
        }
        var random = World.Random;
        for (var i = 0; i < coinsCount; i++)
        {
            var candy = candies[i];
            if (spawnPoint is not null) candy.CanvasPosition = spawnPoint.CanvasPosition;
            var dx = random.Range(-maxBurstDistance, maxBurstDistance);
            var dy = random.Range(15f - maxBurstDistance, maxBurstDistance - 15f);
            var phase = random.Range(0f, 1f);
            if (i < candiesAnimators.Count) candiesAnimators[i]?.Play(RotatingState, phase);
            candy.GameObject.SetActive(true);
            candy.Transform.DoScale(Vector3.One, 0.15f).SetEase(Ease.OutElastic);
            var centre = startWaypoint?.AnchoredPosition ?? Vector2.Zero;
            candy.DoAnchorPos(centre + new Vector2(dx, dy), 0.05f);
            yield return Wait.Seconds(0.04f);
        }
        yield return Wait.Seconds(0.05f);
        _flyIn = StartCoroutine(FlyIn());
    }

    private IEnumerator<Wait> FlyIn()
    {
        foreach (var candy in candies)
        {
            MoveCandy(candy);
            yield return Wait.Seconds(0.03f);
        }
        yield return Wait.Seconds(0.81f);
        _underWay = false;
        GameObject.SetActive(false);
    }

    private void MoveCandy(RectTransform candy)
    {
        var target = endWaypoint?.CanvasPosition ?? candy.CanvasPosition;
        candy.DoCanvasMove(target, 0.3f).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                _arrived++;
                candy.Transform.DoScale(Vector3.Zero, 0.2f);
            });
    }
}
