namespace Rounds.Engine.Services.Ads;

/// <summary>A strip house ad docked to the top or bottom of the window.</summary>
internal sealed class EmbeddedBannerAd(EmbeddedAdNetwork network, string adUnitId, AdSize size, AdPosition position)
    : EmbeddedAd(network, adUnitId), IBannerAd
{
    public event Action? Opening;
    public event Action? Closed;

    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;

    public void Show()
    {
        if (State != EmbeddedAdState.Loaded) return;
        Network.Overlay.ShowBanner(this, () => Opening?.Invoke(), () => Closed?.Invoke());
    }

    public void Hide() => Network.Overlay.HideBanner(this);
}
