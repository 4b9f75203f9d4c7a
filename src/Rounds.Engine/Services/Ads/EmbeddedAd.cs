namespace Rounds.Engine.Services.Ads;

/// <summary>
/// The load cycle every embedded ad shares: a load takes the configured delay, then fills or reports
/// "No fill" by the fill rate. Ticked by the network in real time, so ads load while the game is paused.
/// </summary>
internal abstract class EmbeddedAd
{
    public const string NoFillMessage = "No fill";

    private float _loadRemaining;

    protected EmbeddedAd(EmbeddedAdNetwork network, string adUnitId)
    {
        Network = network;
        AdUnitId = adUnitId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    protected EmbeddedAdNetwork Network { get; }
    public string AdUnitId { get; }
    public EmbeddedAdState State { get; protected set; } = EmbeddedAdState.Idle;

    public void Load()
    {
        if (State is EmbeddedAdState.Destroyed or EmbeddedAdState.Showing) return;
        if (string.IsNullOrWhiteSpace(AdUnitId))
        {
            State = EmbeddedAdState.Failed;
            FailedToLoad?.Invoke("Invalid ad unit identifier");
            return;
        }
        State = EmbeddedAdState.Loading;
        _loadRemaining = Network.Settings.LoadDelaySeconds;
        Network.Track(this);
    }

    public bool IsLoaded() => State == EmbeddedAdState.Loaded;

    public void Destroy()
    {
        Network.Overlay.CloseFor(this);
        State = EmbeddedAdState.Destroyed;
        Network.Untrack(this);
    }

    /// <summary>Advances a pending load by <paramref name="realSeconds"/>; true while it still waits.</summary>
    public bool TickLoad(float realSeconds)
    {
        if (State != EmbeddedAdState.Loading) return false;
        _loadRemaining -= realSeconds;
        if (_loadRemaining > 0f) return true;
        if (Network.DrawFill())
        {
            State = EmbeddedAdState.Loaded;
            Loaded?.Invoke();
        }
        else
        {
            State = EmbeddedAdState.Failed;
            FailedToLoad?.Invoke(NoFillMessage);
        }
        return false;
    }
}
