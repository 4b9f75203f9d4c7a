using Rounds.Engine.Core;

namespace Rounds.Engine.Services.Ads;

/// <summary>Ticks pending loads and the ad on screen every frame, in unscaled time.</summary>
internal sealed class AdNetworkDriver : Behaviour
{
    private readonly List<EmbeddedAd> _loading = new();

    public AdOverlay Overlay { get; set; } = null!;

    public void Track(EmbeddedAd ad)
    {
        if (!_loading.Contains(ad)) _loading.Add(ad);
    }

    public void Untrack(EmbeddedAd ad) => _loading.Remove(ad);

    protected internal override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        // Backwards: a loaded handler may start the next load, which lands at the end of the list.
        for (var i = _loading.Count - 1; i >= 0; i--)
        {
            if (i >= _loading.Count) continue;
            var ad = _loading[i];
            if (!ad.TickLoad(dt) && ad.State != EmbeddedAdState.Loading) _loading.Remove(ad);
        }
        Overlay.Tick(dt);
    }
}
