namespace Rounds.Engine.Services.Ads;

/// <summary>A strip ad docked to one edge of the screen.</summary>
public interface IBannerAd
{
    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action Opening;
    event Action Closed;

    void Load();
    void Show();
    void Hide();
    void Destroy();
}
