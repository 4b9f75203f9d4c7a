using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>
/// Opens and closes the menu's mini-game selector; the mode flag tells the reward routing that a
/// video buys the chosen mini-game. The panel also goes when the game clears the flag itself,
/// which it does as the bought mini-game starts.
/// </summary>
public sealed class MiniGameSelectorMode : Behaviour
{
    public GameObject? Panel;

    public bool IsOpen => Panel is { ActiveSelf: true };

    public void Open()
    {
        if (GameManager._instance is { } manager) manager.InMiniGameSelector = true;
        Panel?.SetActive(true);
    }

    public void Close()
    {
        if (GameManager._instance is { } manager) manager.InMiniGameSelector = false;
        Panel?.SetActive(false);
    }

    protected override void Update()
    {
        if (IsOpen && GameManager._instance is { InMiniGameSelector: false }) Panel!.SetActive(false);
    }
}
