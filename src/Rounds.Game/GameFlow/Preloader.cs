using Rounds.Engine.Core;
using Rounds.Engine.Scenes;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;
using Rounds.Game.Services;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Keeps the loading screen up while the main scene loads in the background, for at least the fake
/// load time and until the configuration holder says the main scene may be shown. A fetch under way
/// is waited for, up to <see cref="fetchWaitLimit"/>, so a slow server's values reach the main scene
/// before it copies them (a fresh install would otherwise save the built-in money for good).
/// </summary>
public sealed class Preloader : Behaviour
{
    public Image progress = null!;
    public SceneLoad? _asyncOperation;
    public float fakeLoadTime = 2f;
    public float timeLeft;
    public RemoteConfigManager remoteManager = null!;

    /// <summary>Longest wait for the configuration values, from the start of loading: the fetch's own time-out and a margin.</summary>
    public float fetchWaitLimit = 6f;

    public void Hide() => GameObject.SetActive(false);

    protected override void Start()
    {
        progress.FillAmount = 0f;
        timeLeft = fakeLoadTime;
        StartCoroutine(LoadSequence());
    }

    private IEnumerator<Wait> LoadSequence()
    {
        yield return Wait.Frame;
        var load = World.Scenes.LoadSceneAsync(GameBootstrap.MainSceneIndex);
        load.AllowSceneActivation = false;
        _asyncOperation = load;

        while (load.Progress < 0.9f || !remoteManager.sceneReadyToLoad)
        {
            timeLeft -= Time.DeltaTime;
            progress.FillAmount = load.Progress;
            yield return Wait.Frame;
        }
        var waited = fakeLoadTime - timeLeft;
        while (timeLeft > 0f || (!remoteManager.valuesRead && waited < fetchWaitLimit))
        {
            timeLeft -= Time.DeltaTime;
            waited += Time.DeltaTime;
            progress.FillAmount = Math.Min(1f, 1f - Math.Max(0f, timeLeft) / fakeLoadTime);
            yield return Wait.Frame;
        }
        if (!remoteManager.valuesRead)
            World.Log.Warning($"The configuration fetch is still under way after {fetchWaitLimit:0.#} s; starting on the values at hand.");
        if (load.Progress >= 0.9f && remoteManager.sceneReadyToLoad) load.AllowSceneActivation = true;
    }
}
