/*
 * Checks which object gets pointer messages when a press lands on a collider, on UI or on nothing.
 * The constructor sets up one target in the lower half of the screen and one in the upper half,
 * the latter covered by a UI panel. Each test feeds pointer frames and reads the two logs. xUnit
 * makes a new instance per test, so the logs start empty.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Physics;

public class PointerOverColliderTests
{
    private readonly WorldDriver _drive = new(new World());
    private readonly Camera _camera;
    private readonly ContactLog _low;
    private readonly ContactLog _high;

    public PointerOverColliderTests()
    {
        var eye = _drive.World.CreateObject("camera");
        eye.Transform.Position = new Vector3(0, 0, -10);
        _camera = eye.AddComponent<Camera>();
        _low = Target("low", new Vector3(0, -3, 0));
        _high = Target("high", new Vector3(0, 3, 0));

        // A raycast-target image over the top half of the screen.
        var canvas = _drive.World.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var panel = _drive.World.CreateObject("panel", canvas.Transform);
        var rect = panel.AddComponent<RectTransform>();
        // Anchors from half to full height with no extra size make the panel exactly the top half
        // of the canvas.
        rect.AnchorMin = new Vector2(0, 0.5f);
        rect.AnchorMax = new Vector2(1, 1);
        rect.SizeDelta = Vector2.Zero;
        panel.AddComponent<Image>();
        _drive.Step();
    }

    private ContactLog Target(string name, Vector3 at)
    {
        var go = _drive.World.CreateObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>();
        return go.AddComponent<ContactLog>();
    }

    private Vector2 ScreenOf(ContactLog target)
    {
        var p = _camera.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The input has to be fed before the step that reads it. Press, drag and release come from how
    /// one frame differs from the last.
    /// </summary>
    private void Frame(bool held, Vector2 at)
    {
        _drive.World.Input.Feed(held, at);
        _drive.Step();
    }

    [Fact]
    public void Press_drag_and_release_go_to_the_object_pressed_even_when_the_pointer_leaves_it()
    {
        var start = ScreenOf(_low);
        Frame(true, start);
        Frame(true, start + new Vector2(400, 0)); // moved off the object
        Frame(true, start + new Vector2(400, 0)); // held still: no drag
        Frame(true, start + new Vector2(450, 10));
        Frame(false, start + new Vector2(450, 10));
        // Five frames give four messages, as the frame without movement adds none.
        Assert.Equal(["Down", "Drag", "Drag", "Up"], _low.Kinds());
        Assert.Empty(_high.Events);
    }

    [Fact]
    public void Press_on_UI_in_front_of_an_object_reaches_nothing_behind_it()
    {
        var start = ScreenOf(_high);
        // Guards the setup: the press must land in the upper half, where the panel is.
        Assert.True(start.Y > 960f);
        Frame(true, start);
        // The button is already down when the pointer reaches the lower object, so that object
        // sees no new press.
        Frame(true, start + new Vector2(0, -600)); // dragged down over the other object
        Frame(false, start + new Vector2(0, -600));
        Assert.Empty(_high.Events);
        Assert.Empty(_low.Events);
    }

    [Fact]
    public void Press_on_empty_space_or_a_disabled_collider_reaches_nothing()
    {
        // A spot near the corner, below the panel and away from both targets.
        Frame(true, new Vector2(100, 100));
        Frame(false, new Vector2(100, 100));
        _low.GetComponent<BoxCollider>()!.Enabled = false;
        Frame(true, ScreenOf(_low));
        Frame(false, ScreenOf(_low));
        Assert.Empty(_low.Events);
    }
}
