using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.Ads;

/// <summary>Keeps a rewarded button disabled while no video is ready.</summary>
public sealed class RewardCheck : Behaviour
{
    public Button? Button;
    public bool StartControlling = true;

    protected override void Start()
    {
        Button = GetComponent<Button>();
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        if (!StartControlling || Button is null) return;
        var ready = GameManager._instance?.RewardAd?.IsRewardReady ?? false;
        // Only on a change: setting it re-applies the button's look.
        if (Button.Interactable != ready) Button.Interactable = ready;
    }
}
