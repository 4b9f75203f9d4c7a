using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>
/// Hit testing and pointer routing for every canvas. Runs at the start of the frame, before any
/// behaviour, so that a press that lands on UI is known to be UI before the world could see it.
/// </summary>
public sealed class UISystem
{
    private const float ScrollDragThreshold = 24f;
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<ScrollView> _scrollViews = new();
    private readonly List<Button> _queuedClicks = new();
    private Button? _pressedButton;
    private ScrollView? _pressedScroll;
    private bool _scrolling;
    private Graphic? _pointerHit;
    private long _pointerHitFrame = -1;

    internal UISystem(World world)
    {
        _world = world;
        Shortcuts = new KeyShortcuts(this);
    }

    /// <summary>Keys bound to buttons; checked after the pointer each frame.</summary>
    public KeyShortcuts Shortcuts { get; }

    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The pointer is over a UI graphic that catches it.</summary>
    public bool IsPointerOverUI => PointerHit() is not null;

    /// <summary>The latest press began on UI; the world ignores that press until it is released.</summary>
    public bool PressStartedOnUI { get; private set; }

    /// <summary>Topmost raycast-target graphic at the canvas point, or null.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        Graphic? hit = null;
        // Canvases sorted by order; within a canvas, later siblings are on top: keep the last hit.
        SortCanvases();
        foreach (var canvas in _canvases)
        {
            if (!canvas.GameObject.ActiveInHierarchy || canvas.WorldSpace) continue;
            var h = HitInTree(canvas.GameObject, point, null);
            if (h is not null) hit = h;
        }
        return hit;
    }

    /// <summary>The active button named <paramref name="name"/>, clickable or not.</summary>
    public Button? FindButton(string name)
    {
        foreach (var go in _world.Objects)
            if (go.Name == name && go.ActiveInHierarchy && go.GetComponent<Button>() is { } b) return b;
        return null;
    }

    /// <summary>Canvases in draw order (lowest first).</summary>
    public IEnumerable<Canvas> SortedCanvases()
    {
        SortCanvases();
        return _canvases;
    }

    /// <summary>Stable insertion sort by order: the list is nearly always sorted already.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder > c.SortOrder) { _canvases[j + 1] = _canvases[j]; j--; }
            _canvases[j + 1] = c;
        }
    }

    internal void Register(Canvas c) => _canvases.Add(c);
    internal void Unregister(Canvas c) => _canvases.Remove(c);
    internal void Register(ScrollView v) => _scrollViews.Add(v);
    internal void Unregister(ScrollView v) => _scrollViews.Remove(v);

    /// <summary>Clicks <paramref name="button"/> in the next frame's UI phase, where a tap on it would land.</summary>
    public void QueueClick(Button button) => _queuedClicks.Add(button);

    internal void ProcessPointer()
    {
        for (var i = 0; i < _queuedClicks.Count; i++) _queuedClicks[i].Click();
        _queuedClicks.Clear();

        var input = _world.Input;
        _pointerHitFrame = -1; // the clicks above may have changed what is under the pointer
        var hit = input.Down || input.Up || input.Scroll != Vector2.Zero ? PointerHit() : null;

        if (input.Down)
        {
            PressStartedOnUI = hit is not null;
            _pressedButton = hit?.GetComponentInParent<Button>();
            if (_pressedButton is { CanClick: false }) _pressedButton = null;
            _pressedScroll = hit?.GetComponentInParent<ScrollView>();
            _scrolling = false;
            if (_pressedButton is not null) _pressedButton.IsPressed = true;
            if (_pressedScroll is not null) _pressedScroll.Velocity = Vector2.Zero;
        }
        else if (input.Held && _pressedScroll is not null)
        {
            if (!_scrolling && Vector2.Distance(input.Position, input.PressPosition) > ScrollDragThreshold)
            {
                _scrolling = true;
                ReleaseButton();
            }
            if (_scrolling)
            {
                _pressedScroll.DragBy(input.Delta);
                var dt = _world.Time.UnscaledDeltaTime;
                if (dt > 0) _pressedScroll.Velocity = input.Delta / dt;
            }
        }

        if (input.Up)
        {
            var button = _pressedButton;
            ReleaseButton();
            if (button is not null && !_scrolling && hit?.GetComponentInParent<Button>() == button) button.Click();
            _pressedScroll = null;
            _scrolling = false;
        }
        if (input.Scroll != Vector2.Zero && hit?.GetComponentInParent<ScrollView>() is { } wheeled)
        {
            wheeled.Velocity = Vector2.Zero;
            wheeled.DragBy(-input.Scroll); // the content moves against the wheel, as lists do
        }
        foreach (var view in _scrollViews)
            if (view != _pressedScroll && view.IsActiveAndEnabled) view.Coast(_world.Time.UnscaledDeltaTime);
    }

    // Searching every canvas is the costliest part of a frame's UI work, so it waits until a press,
    // a release, a wheel turn or a reader asks, and is done once a frame.
    private Graphic? PointerHit()
    {
        var frame = _world.Time.FrameCount;
        if (_pointerHitFrame == frame) return _pointerHit;
        _pointerHit = HitTest(_world.Input.Position);
        _pointerHitFrame = frame;
        return _pointerHit;
    }

    private void ReleaseButton()
    {
        if (_pressedButton is not null && !_pressedButton.IsDestroyed) _pressedButton.IsPressed = false;
        _pressedButton = null;
    }

    private static Graphic? HitInTree(GameObject go, Vector2 point, Graphic? best)
    {
        if (!go.ActiveSelf) return best;
        // One walk over the components instead of a search per kind: this runs for every UI object every frame.
        CanvasGroup? group = null;
        ScrollView? scroll = null;
        RectTransform? rect = null;
        Graphic? graphic = null;
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup c: group ??= c; break;
                case ScrollView v: scroll ??= v; break;
                case RectTransform r: rect ??= r; break;
                case Graphic g: graphic ??= g; break;
            }
        }
        if (group is { BlocksRaycasts: false }) return best;
        if (scroll is not null && rect is not null && !rect.ContainsCanvasPoint(point))
            return best; // clipped away: nothing inside can be hit here
        if (graphic is { RaycastTarget: true, Enabled: true } && rect is not null && rect.ContainsCanvasPoint(point))
            best = graphic;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) best = HitInTree(t.GetChild(i).GameObject, point, best);
        return best;
    }
}
