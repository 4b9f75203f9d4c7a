/*
 * Adds showing and closing to the shared load cycle. Show works only from Loaded, so showing again
 * takes another load. The overlay calls OnClosed when the player closes the ad.
 */
namespace Rounds.Engine.Services.Ads;

/// <summary>A full-screen house ad that can be closed after a short count.</summary>
internal sealed class EmbeddedInterstitialAd(EmbeddedAdNetwork network, string adUnitId)
    : EmbeddedAd(network, adUnitId), IInterstitialAd
{
    public event Action? Opening;
    public event Action? Closed;

    public void Show()
    {
        if (State != EmbeddedAdState.Loaded) return;
        State = EmbeddedAdState.Showing;
        Opening?.Invoke();
        Network.Overlay.ShowInterstitial(this, OnClosed);
    }

    private void OnClosed()
    {
        // The check keeps a state other than Showing, such as Destroyed, from being overwritten.
        if (State == EmbeddedAdState.Showing) State = EmbeddedAdState.Shown;
        Closed?.Invoke();
    }
}
