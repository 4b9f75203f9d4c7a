using System.Collections;
using Rounds.Engine.Core;
using Rounds.Engine.Scenes;
using Rounds.Engine.UI;
using Rounds.Game.Services;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Keeps the loading screen up while the main scene loads in the background, for at least the fake
/// load time and until the configuration holder says the main scene may be shown.
/// </summary>
public sealed class Preloader : Behaviour
{
    public Image progress = null!;
    public SceneLoad? _asyncOperation;
    public float fakeLoadTime = 2f;
    public float timeLeft;
    public RemoteConfigManager remoteManager = null!;

    public void Hide() => GameObject.SetActive(false);

    protected override void Start()
    {
        progress.FillAmount = 0f;
        timeLeft = fakeLoadTime;
        StartCoroutine(LoadSequence());
    }

    private IEnumerator LoadSequence()
    {
        yield return null;
        var load = World.Scenes.LoadSceneAsync(GameBootstrap.MainSceneIndex);
        load.AllowSceneActivation = false;
        _asyncOperation = load;

        while (load.Progress < 0.9f || !remoteManager.sceneReadyToLoad)
        {
            timeLeft -= Time.DeltaTime;
            progress.FillAmount = load.Progress;
            yield return null;
        }
        while (timeLeft > 0f)
        {
            timeLeft -= Time.DeltaTime;
            progress.FillAmount = Math.Min(1f, 1f - timeLeft / fakeLoadTime);
            yield return null;
        }
        if (load.Progress >= 0.9f && remoteManager.sceneReadyToLoad) load.AllowSceneActivation = true;
    }
}
