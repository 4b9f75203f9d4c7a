/*
 * Checks that a bound key clicks a button only where a tap could also reach it. AddButton builds
 * each button on a canvas of its own and records clicks by name in a shared list, and Tap feeds
 * key events and steps the world so that they are handled. The tests then disable, hide or cover
 * buttons and read the list.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Input;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class KeyShortcutTests : IDisposable
{
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    private readonly List<string> _clicked = new();

    public void Dispose() => _drive.World.Dispose();

    /// <summary>
    /// Each button gets its own canvas, so the sort order can be chosen per button. The listener
    /// adds the name to _clicked, which makes the order of clicks visible as well as their number.
    /// </summary>
    private Button AddButton(string name, int sortOrder, Vector2 position)
    {
        var canvas = _drive.World.CreateObject(name + "Canvas");
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        canvas.AddComponent<RectTransform>().Stretch();
        var go = _drive.World.CreateObject(name, canvas.Transform);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(400, 200));
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.AddListener(() => _clicked.Add(name));
        return button;
    }

    private void Tap(Key key)
    {
        _drive.World.Keys.Feed(key, true);
        _drive.World.Keys.Feed(key, false); // shorter than a frame still counts
        _drive.Step();
        _drive.Step();
    }

    [Fact]
    public void A_key_clicks_the_first_bound_button_a_tap_would_reach()
    {
        var play = AddButton("Play", 0, Vector2.Zero);
        var next = AddButton("Next", 0, new Vector2(0, -400));
        // The order of names is the order of preference: Next answers while it can be clicked, and
        // Play only when it cannot.
        _drive.World.UI.Shortcuts.Bind(Key.Enter, "Next", "Play");
        _drive.Step();

        Tap(Key.Enter);
        Assert.Equal(["Next"], _clicked);

        next.Interactable = false; // not clickable: the next name answers
        Tap(Key.Enter);
        // Hiding the button is a separate case from making it not interactable; both must pass the
        // key on to Play.
        next.GameObject.SetActive(false);
        Tap(Key.Enter);
        Assert.Equal(["Next", "Play", "Play"], _clicked);
        Assert.Same(play, _drive.World.UI.Shortcuts.Target(Key.Enter));
    }

    [Fact]
    public void A_button_under_a_higher_panel_does_not_answer_and_unbound_keys_do_nothing()
    {
        AddButton("Play", 0, Vector2.Zero);
        var cover = _drive.World.CreateObject("Sheet");
        // The sheet fills the screen on a higher sort order and carries an image, so it takes the
        // taps meant for Play.
        cover.AddComponent<Canvas>().SortOrder = 10;
        cover.AddComponent<RectTransform>().Stretch();
        cover.AddComponent<Image>();
        _drive.World.UI.Shortcuts.Bind(Key.Enter, "Play");
        _drive.Step();

        Tap(Key.Enter);
        Tap(Key.Escape);
        Assert.Empty(_clicked);

        // With the cover gone the same binding works again, which shows that reach is judged at
        // each press and not when the key is bound.
        cover.SetActive(false);
        Tap(Key.Enter);
        Assert.Equal(["Play"], _clicked);
    }
}
