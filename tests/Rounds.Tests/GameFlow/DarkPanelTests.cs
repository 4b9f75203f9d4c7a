/*
 * Taps two menu buttons of the main scene while the dark panel is active and checks which one
 * still reacts.
 */
using Rounds.Engine.UI;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class DarkPanelTests
{
    [Fact]
    public void While_the_dark_panel_shows_only_the_office_builder_entry_takes_a_tap()
    {
        using var flow = FlowWorld.WithMainScene();
        flow.Manager.DarkPanel!.SetActive(true);

        Tap(flow, "PlayButton");
        Assert.Null(flow.ActiveSceneName);

        Tap(flow, "OfficeBuilderButton");
        Assert.True(flow.Manager.InOfficeBuilder);
    }

    private static void Tap(FlowWorld flow, string buttonName)
    {
        // Tapping a canvas position, unlike calling Click, lets whatever covers the button stop
        // it.
        flow.Tap(flow.World.UI.FindButton(buttonName)!.GetComponent<RectTransform>()!.CanvasRect.Center);
    }
}
