using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.GameFlow;

/// <summary>The main menu: showing it, the upgrade reminder, the rate-us check and the mini-game selector.</summary>
public sealed partial class GameManager
{
    private readonly List<int> _upgradePrices = new();

    public void SwitchMainMenu(bool switchDecision)
    {
        IsMiniGame = false;
        IsInMenu = switchDecision;
        foreach (var menuObject in ObjectsDisappear)
        {
            menuObject.SetActive(switchDecision);
            if (!IsMenuCharacter(menuObject)) continue;
            // Levels move the character; the menu always shows it in its spot, facing the camera.
            menuObject.Transform.Position = Vector3.Zero;
            menuObject.Transform.EulerAngles = new Vector3(0, 180, 0);
        }
    }

    /// <summary>Shows the upgrade balloon when any office upgrade is affordable; never hides it.</summary>
    public void ControlUpgradeAvailable()
    {
        _upgradePrices.Clear();
        CollectUpgradePrices(_upgradePrices);
        foreach (var price in _upgradePrices)
        {
            if (price > InGameCurrency) continue;
            UpgradeBaloonReminder?.SetActive(true);
            return;
        }
    }

    public void CheckRateUs()
    {
        if (SceneCounter == RateUsFirstShown) OpenRateUsPrompt();
    }

    /// <summary>A selector entry: a rewarded video buys the chosen mini-game.</summary>
    public void MiniGameSelector(int MiniGameIndex)
    {
        ShowRewardedVideo();
        miniGameIndex = MiniGameIndex;
    }

    /// <summary>The selector's video paid out: the chosen mini-game starts from the menu.</summary>
    public void MiniGameEarned()
    {
        sessionStartTime = Now(); // its end reports the session time like any play from the menu
        IsDriveGame = false;
        IsInMenu = false;
        InMiniGameSelector = false;
        DestroyActiveScene();
        SwitchMainMenu(false);
        // Ending it takes the decision-level road back to the menu, since IsMiniGame stays false.
        Play(MiniGameScenes[FitIndex(miniGameIndex, MiniGameScenes.Count, nameof(miniGameIndex), "mini-games")]);
    }
}
