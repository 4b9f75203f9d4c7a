/*
 * Checks rectangle layout, hit testing and button clicks on a world with one canvas and a button
 * at its centre. The constructor builds both, hooks _clicks to the button and steps once. Press
 * feeds a single pointer state and runs a frame, so a click takes two calls, one held and one not.
 * Layout and hit-test results are read directly after a change, with no step in between.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class UITests : IDisposable
{
    /// <summary>
    /// The middle of a 1080 by 1920 canvas. The 400 by 200 button around it covers X 340 to 740 and
    /// Y 860 to 1060, which leaves OffButton well outside.
    /// </summary>
    private static readonly Vector2 OnButton = new(540, 960);
    private static readonly Vector2 OffButton = new(100, 100);
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    private readonly GameObject _canvas;
    private readonly Button _button;
    private int _clicks;

    public UITests()
    {
        _canvas = _drive.World.CreateObject("canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<RectTransform>().Stretch();
        _button = AddButton("play", _canvas.Transform);
        _button.AddListener(() => _clicks++);
        _drive.Step();
    }

    public void Dispose() => _drive.World.Dispose();

    /// <summary>
    /// Every button made here gets the same size and centred anchor, so on canvases of equal size
    /// they overlap exactly and only drawing order decides which one is hit. The Image is the
    /// component that hit tests return.
    /// </summary>
    private Button AddButton(string name, Transform parent)
    {
        var go = _drive.World.CreateObject(name, parent);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// Also used to release or just to hover, by passing held as false.
    /// </summary>
    private void Press(Vector2 at, bool held)
    {
        _drive.World.Input.Feed(held, at);
        _drive.Step();
    }

    [Fact]
    public void A_nested_rect_turned_and_scaled_lands_where_its_anchors_pivot_and_turn_put_it()
    {
        var panel = _drive.World.CreateObject("panel", _canvas.Transform).AddComponent<RectTransform>().Stretch(40, 40, 40, 40);
        // The centre is 540 + 100 = 640 across and 960 up. Turned by 90 degrees, 200 by 100
        // becomes 100 by 200, and scale 2 makes that 200 by 400, so the area runs from 540 to 740
        // in X and from 760 to 1160 in Y.
        var child = _drive.World.CreateObject("child", panel.Transform).AddComponent<RectTransform>()
            .Place(new Vector2(0.5f, 0.5f), new Vector2(100, 0), new Vector2(200, 100));
        child.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        child.Transform.LocalScale = new Vector3(2, 2, 1);
        // Stretched over the child with no turn or scale of its own, so its canvas area shows
        // whether the parent's are passed down.
        var fill = _drive.World.CreateObject("fill", child.Transform).AddComponent<RectTransform>().Stretch();

        // Margins of 40 on each side leave 1080 - 80 = 1000 by 1920 - 80 = 1840.
        Assert.Equal(new Vector2(1000, 1840), panel.LayoutSize);
        var r = fill.CanvasRect;
        Assert.Equal((540f, 760f, 740f, 1160f), (MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.XMax), MathF.Round(r.YMax)));
        Assert.True(Vector2.Distance(new Vector2(640, 960), fill.CanvasPosition) < 1e-3f);
        // Just inside the right and top edges at 740 and 1160; the next two points lie 5 units
        // beyond one edge each.
        Assert.True(fill.ContainsCanvasPoint(new Vector2(735, 1150)));
        Assert.False(fill.ContainsCanvasPoint(new Vector2(745, 960)));
        Assert.False(fill.ContainsCanvasPoint(new Vector2(640, 1165)));
    }

    [Fact]
    public void Hit_test_finds_the_topmost_sibling_and_the_higher_canvas()
    {
        // Added after "play" with the same rectangle, so it lies on top as the later sibling.
        var cover = AddButton("cover", _canvas.Transform);
        var label = _drive.World.CreateObject("caption", cover.Transform);
        label.AddComponent<RectTransform>().Stretch();
        label.AddComponent<Label>().Text = "Play";
        Assert.Same(cover.GetComponent<Image>(), _drive.World.UI.HitTest(OnButton)); // the label does not catch the pointer

        var overlay = _drive.World.CreateObject("overlay");
        overlay.AddComponent<Canvas>().SortOrder = 5;
        overlay.AddComponent<RectTransform>().Stretch();
        var popup = AddButton("popup", overlay.Transform);
        Assert.Same(popup.GetComponent<Image>(), _drive.World.UI.HitTest(OnButton));

        // The inactive canvas must drop out of hit testing at once, as no frame runs before the
        // next check.
        overlay.SetActive(false);
        Assert.Same(cover.GetComponent<Image>(), _drive.World.UI.HitTest(OnButton));
        Assert.Null(_drive.World.UI.HitTest(OffButton));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_click_needs_press_and_release_over_the_button(bool pressOn, bool releaseOn, int clicks)
    {
        Press(pressOn ? OnButton : OffButton, held: true);
        // The release comes in a frame of its own, and both ends have to be over the button for
        // the click to count.
        Press(releaseOn ? OnButton : OffButton, held: false);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_tap_between_two_frames_still_clicks()
    {
        _drive.World.Input.Feed(true, OnButton);
        // The pointer is already up when the frame runs, so the input has to remember the press
        // for the click to happen.
        _drive.World.Input.Feed(false, OnButton);
        _drive.Step();
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("disabled while held")]
    [InlineData("inactive")]
    public void A_button_that_cannot_be_used_is_not_clicked(string why)
    {
        // "disabled while held" has no case here, because its change must come between the press
        // and the release below.
        switch (why)
        {
            case "not interactable": _button.Interactable = false; break;
            case "group not interactable": _canvas.AddComponent<CanvasGroup>().Interactable = false; break;
            case "inactive": _button.GameObject.SetActive(false); break;
        }
        Press(OnButton, held: true);
        if (why == "disabled while held") _button.Interactable = false;
        Press(OnButton, held: false);
        // Calling Click directly must be refused as well, so the zero below covers both ways in.
        _button.Click();
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_disabled_button_still_keeps_the_press_from_the_world()
    {
        _button.Interactable = false;
        // The button takes no click, yet the press still counts as one on the UI and so does not
        // fall through to what lies behind.
        Press(OnButton, held: true);
        Assert.True(_drive.World.UI.IsPointerOverUI);
        Assert.True(_drive.World.UI.PressStartedOnUI);
    }

    [Fact]
    public void Pointer_over_ui_and_press_started_on_ui_follow_the_press()
    {
        Press(OffButton, held: false);
        Assert.False(_drive.World.UI.IsPointerOverUI);

        Press(OnButton, held: true);
        Assert.True(_drive.World.UI.IsPointerOverUI);
        Assert.True(_drive.World.UI.PressStartedOnUI);

        Press(OffButton, held: true); // dragged off: still a UI press
        Assert.False(_drive.World.UI.IsPointerOverUI);
        Assert.True(_drive.World.UI.PressStartedOnUI);
        // The release ends the UI press; without it the next call would continue the drag instead
        // of starting a new press.
        Press(OffButton, held: false);

        Press(OffButton, held: true);
        Assert.False(_drive.World.UI.PressStartedOnUI);
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_pointer_through()
    {
        // Set on the canvas, the flag covers the button below it, so the same point that hits in
        // the other tests finds nothing.
        _canvas.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Press(OnButton, held: true);
        Assert.False(_drive.World.UI.IsPointerOverUI);
        Assert.False(_drive.World.UI.PressStartedOnUI);
    }
}
