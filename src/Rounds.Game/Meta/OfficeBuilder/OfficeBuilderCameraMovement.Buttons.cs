namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>Whether each upgrade button offers a paid or a rewarded upgrade, and whether it can be pressed now.</summary>
public sealed partial class OfficeBuilderCameraMovement
{
    /// <summary>Less money than the price: the button offers the upgrade for a rewarded video.</summary>
    public void ControlRewarded()
    {
        var money = Manager?.InGameCurrency ?? 0;
        foreach (var upgradable in UpgradableObjects)
        {
            var rewarded = money < upgradable.UpgradePrice;
            var sprite = rewarded ? RewardedSprite : VCSprite;
            if (sprite is not null) upgradable.Button?.GetComponent<UpgradeButtonLook>()?.Show(sprite);
            upgradable.PriceText?.GameObject.SetActive(!rewarded);
            upgradable.IsRewarded = rewarded;
        }
    }

    public void CheckAndSetButtonInteractibles()
    {
        var money = Manager?.InGameCurrency ?? 0;
        var videoReady = RewardAd is { IsRewardReady: true };
        foreach (var upgradable in UpgradableObjects)
        {
            if (upgradable.Button is not { } button) continue;
            if (money < upgradable.UpgradePrice)
            {
                button.Interactable = false;
                if (upgradable.IsRewarded && videoReady) button.Interactable = true;
            }
            else
            {
                button.Interactable = true;
            }
        }
    }

    private void ButtonInteracibleTimer()
    {
        if (Manager is not { InOfficeBuilder: true } || timeLeft <= 0f) return;
        timeLeft -= Time.DeltaTime;
        if (timeLeft > 0f) return;
        CheckAndSetButtonInteractibles();
        timeLeft = buttonInteractionCheckInterval;
    }
}
