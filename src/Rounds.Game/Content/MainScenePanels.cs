using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>
/// The end and fail panels and the two currency bursts. The panels sit under the menu canvas so the
/// money counter stays on top of their shade; the bursts fly over everything.
/// </summary>
public static partial class MainScenePanels
{
    public const int PanelsSortOrder = 8; // over a level's own canvas, under the menu's money counter
    public const int BurstSortOrder = 30;

    public static readonly string[] PraiseTexts = ["AMAZING!", "GREAT JOB!", "WELL DONE!", "PERFECT!", "BRILLIANT!", "SUPERB!"];

    public static void Build(World world, GameManager manager)
    {
        var canvas = world.CreateObject("ResultsCanvas");
        canvas.AddComponent<Canvas>().SortOrder = PanelsSortOrder;
        canvas.AddComponent<RectTransform>().Stretch();
        manager.EndPanelStrings = [.. PraiseTexts];
        BuildEndPanel(world, canvas.Transform, manager);
        BuildFailPanel(world, canvas.Transform, manager);

        var bursts = world.CreateObject("CurrencyBurstCanvas");
        bursts.AddComponent<Canvas>().SortOrder = BurstSortOrder;
        bursts.AddComponent<RectTransform>().Stretch();
        BuildBursts(world, bursts.Transform, manager);
    }
}
