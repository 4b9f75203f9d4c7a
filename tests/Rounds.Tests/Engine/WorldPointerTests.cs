/*
 * Checks which presses reach behaviours through World.WorldInput when a UI lies in front of the
 * world. The constructor sets up a centred button and a PointerWatcher, which reads the world's
 * pointer in each Update and keeps totals. The tests move the pointer through WorldDriver and
 * compare those totals. The rule under test is that a press belongs to the side it began on until
 * it is released, wherever it is dragged.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class WorldPointerTests : IDisposable
{
    private static readonly Vector2 OnButton = new(540, 960);
    private static readonly Vector2 OffButton = new(100, 100);
    private readonly World _world = new(new WorldOptions { Seed = 1 });
    private readonly WorldDriver _driver;
    private readonly GameObject _canvas;
    private readonly GameObject _button;
    private readonly PointerWatcher _watcher;

    public WorldPointerTests()
    {
        _driver = new WorldDriver(_world);
        _canvas = _world.CreateObject("canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<RectTransform>().Stretch();
        _button = _world.CreateObject("button", _canvas.Transform);
        _button.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
        _button.AddComponent<Image>();
        _button.AddComponent<Button>();
        _watcher = _world.CreateObject("watcher").AddComponent<PointerWatcher>();
        _driver.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("on a button", false)]
    [InlineData("on a button, dragged off", false)]
    [InlineData("on a button, down and up between two frames", false)]
    [InlineData("on a button that cannot be clicked", false)]
    [InlineData("off the UI, dragged over a button", true)]
    [InlineData("on a button whose image lets the pointer through", true)]
    [InlineData("on a button under a group that does not block raycasts", true)]
    public void The_world_sees_a_press_only_when_the_UI_did_not_take_it(string press, bool seen)
    {
        // The three cases that change the scene are set up here; the others differ only in the
        // gesture. Words in the case name choose that gesture below, so a new or renamed case has
        // to keep those phrases.
        switch (press)
        {
            case "on a button that cannot be clicked": _button.GetComponent<Button>()!.Interactable = false; break;
            case "on a button whose image lets the pointer through": _button.GetComponent<Image>()!.RaycastTarget = false; break;
            case "on a button under a group that does not block raycasts": _canvas.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
        }
        if (press.Contains("between two frames"))
        {
            // Both states arrive before a single step, so the frame has to treat the press as the
            // UI's although the pointer is already up.
            _world.Input.Feed(true, OnButton);
            _world.Input.Feed(false, OnButton);
            _driver.Step();
        }
        else
        {
            var begin = press.StartsWith("off") ? OffButton : OnButton;
            // Cases without a drag still move 30 units, from 540 to 570, which stays on the
            // button. That way a press the world does see always has movement for the Moved check.
            var end = press.Contains("dragged off") ? OffButton : press.Contains("dragged over") ? OnButton : begin + new Vector2(30, 0);
            _driver.Press(begin);
            _driver.MoveTo(end, steps: 5);
            _driver.Release();
        }

        Assert.Equal(seen, _watcher.Downs == 1);
        Assert.Equal(seen, _watcher.HeldFrames > 0);
        Assert.Equal(seen, _watcher.Moved);
        Assert.Equal(seen, _watcher.Ups == 1);
        // The position is passed on whoever owns the press; only the press and its movement are
        // held back.
        Assert.Equal(_world.Input.Position, _world.WorldInput.Position);
    }

    [Fact]
    public void A_press_on_the_world_after_one_the_UI_took_is_seen_whole()
    {
        _driver.Tap(OnButton);
        Assert.Equal(0, _watcher.Downs);

        // Starts after the tap has been released, so the UI's hold on the earlier press must not
        // carry over to this one.
        _driver.Press(OffButton);
        Assert.True(_world.WorldInput.Down);
        _driver.MoveTo(OnButton, steps: 3); // still the world's press over the button
        Assert.True(_world.WorldInput.Held);
        _driver.Release();
        // The totals cover the whole test, so one down and one up also show that the tap on the
        // button added nothing.
        Assert.Equal((1, 1), (_watcher.Downs, _watcher.Ups));
    }

    /// <summary>What the world's pointer showed the behaviours, frame by frame.</summary>
    private sealed class PointerWatcher : Behaviour
    {
        /// <summary>
        /// Running totals that are never reset; the field below likewise stays true once any frame
        /// has shown movement.
        /// </summary>
        public int Downs, Ups, HeldFrames;
        public bool Moved;

        /// <summary>
        /// Checks each flag on its own, as more than one can be set in the same frame.
        /// </summary>
        protected override void Update()
        {
            var pointer = World.WorldInput;
            if (pointer.Down) Downs++;
            if (pointer.Up) Ups++;
            if (pointer.Held) HeldFrames++;
            if (pointer.Delta != Vector2.Zero) Moved = true;
        }
    }
}
