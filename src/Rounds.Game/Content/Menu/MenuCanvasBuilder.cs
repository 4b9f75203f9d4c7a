using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>
/// The menu's UI canvas: the money counter that stays during play, the menu panel that hides
/// during play, and the progress marks shown during a decision level.
/// </summary>
public static class MenuCanvasBuilder
{
    public static void Build(World world, GameManager manager)
    {
        var canvas = world.CreateObject("MenuCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 10;
        canvas.AddComponent<RectTransform>().Stretch();

        MoneyCounterBuilder.Build(world, canvas.Transform, manager);
        ProgressPanelBuilder.Build(world, canvas.Transform, manager);

        var menu = world.CreateObject("MainMenuPanel", canvas.Transform);
        menu.AddComponent<RectTransform>().Stretch();
        manager.ObjectsDisappear.Add(menu);
        MenuHeaderBuilder.Build(world, menu.Transform, manager);
        PlayButtonBuilder.Build(world, menu.Transform, manager);
        ModeEntriesBuilder.Build(world, menu.Transform, manager);
    }
}
