namespace Rounds.Engine.Services.Ads;

/// <summary>A full-screen ad: loaded once, shown once, then destroyed.</summary>
public interface IInterstitialAd
{
    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action Opening;
    event Action Closed;

    void Load();
    bool IsLoaded();
    void Show();
    void Destroy();
}
