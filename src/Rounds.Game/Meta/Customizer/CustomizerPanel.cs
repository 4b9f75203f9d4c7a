using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.Customizer;

/// <summary>Opens and closes the customizer mode of the menu; the mode flag tells the reward routing where a video belongs.</summary>
public sealed class CustomizerPanel : Behaviour
{
    public GameObject? Sheet;
    public GameObject? MenuPanel;

    public void Open()
    {
        if (GameManager._instance is { } manager) manager.InCharCustomizer = true;
        MenuPanel?.SetActive(false);
        Sheet?.SetActive(true);
    }

    public void Close()
    {
        if (GameManager._instance is { } manager) manager.InCharCustomizer = false;
        Sheet?.SetActive(false);
        MenuPanel?.SetActive(true);
    }
}
