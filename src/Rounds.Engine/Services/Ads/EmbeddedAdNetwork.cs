using Rounds.Engine.Core;

namespace Rounds.Engine.Services.Ads;

/// <summary>
/// An ad network that lives inside the game window: house ads drawn on a top-most canvas, with the
/// load delay, fill rate and video length of <see cref="AdNetworkSettings"/>. Everything runs on the
/// main thread, in real time.
/// </summary>
public sealed class EmbeddedAdNetwork : IAdNetwork
{
    private readonly World _world;
    private AdNetworkDriver? _driver;

    public EmbeddedAdNetwork(World world, AdNetworkSettings settings)
    {
        _world = world;
        Settings = settings;
    }

    /// <summary>May change while running (a network whose fill comes back).</summary>
    public AdNetworkSettings Settings { get; set; }

    internal AdOverlay Overlay => Driver.Overlay;

    private AdNetworkDriver Driver
    {
        get
        {
            if (_driver is { IsDestroyed: false }) return _driver;
            var host = _world.CreateObject("AdNetwork");
            _world.Scenes.DontDestroyOnLoad(host);
            _driver = host.AddComponent<AdNetworkDriver>();
            _driver.Overlay = new AdOverlay(_world, host.Transform, Settings);
            return _driver;
        }
    }

    public void Initialize(Action onInitialized) => _world.Dispatcher.Post(onInitialized);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new EmbeddedInterstitialAd(this, adUnitId);

    public IBannerAd CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new EmbeddedBannerAd(this, adUnitId, size, position);

    public IRewardedAd CreateRewarded(string adUnitId) => new EmbeddedRewardedAd(this, adUnitId);

    internal void Track(EmbeddedAd ad) => Driver.Track(ad);

    internal void Untrack(EmbeddedAd ad) => _driver?.Untrack(ad);

    /// <summary>Whether a finished load gets an ad. Only a partial fill rate draws, so full and no fill leave the game's draws alone.</summary>
    internal bool DrawFill() => Settings.FillRate switch
    {
        >= 1f => true,
        <= 0f => false,
        var rate => _world.Random.Range(0f, 1f) < rate,
    };
}
