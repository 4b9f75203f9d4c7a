/*
 * Checks that wheel input moves a list's content, stops at its end and does nothing when the
 * pointer is elsewhere. The constructor builds a canvas holding one scroll view with tall content
 * and steps once before the test starts. Wheel then feeds a pointer position and a scroll amount
 * and runs a frame. The content keeps its offset between calls, so each expected Y builds on the
 * one before.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class ScrollWheelTests : IDisposable
{
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    private readonly RectTransform _content;

    public ScrollWheelTests()
    {
        var canvas = _drive.World.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var view = _drive.World.CreateObject("list", canvas.Transform);
        view.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 800));
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollView>();
        var content = _drive.World.CreateObject("items", view.Transform);
        // Content 2000 high in a view 800 high leaves 2000 - 800 = 1200 units of travel, which is
        // the upper limit the test expects.
        _content = content.AddComponent<RectTransform>().Place(new Vector2(0, 1), Vector2.Zero, new Vector2(600, 2000), new Vector2(0, 1));
        scroll.Content = _content;
        _drive.Step();
    }

    public void Dispose() => _drive.World.Dispose();

    private void Wheel(Vector2 at, float y)
    {
        // The position is fed as well because it decides whether the list gets the wheel at all.
        _drive.World.Input.Feed(false, at);
        _drive.World.Input.FeedScroll(new Vector2(0, y));
        _drive.Step();
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_within_its_ends()
    {
        var overList = new Vector2(540, 960);
        Wheel(overList, -300); // wheel down: later items come up
        Assert.Equal(300, _content.AnchoredPosition.Y, 0.01f);
        Wheel(overList, -5000);
        Assert.Equal(1200, _content.AnchoredPosition.Y, 0.01f); // no further than the last item
        Wheel(overList, 200);
        Assert.Equal(1000, _content.AnchoredPosition.Y, 0.01f);

        Wheel(new Vector2(20, 20), -300); // not over the list: nothing moves
        Assert.Equal(1000, _content.AnchoredPosition.Y, 0.01f);
    }
}
