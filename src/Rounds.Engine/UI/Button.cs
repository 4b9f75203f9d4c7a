using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.UI;

/// <summary>A clickable UI object: a click is a press and release over it while interactable.</summary>
public sealed class Button : Component
{
    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.82f);
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.62f, 0.85f);
    private readonly List<Action> _listeners = new();
    private bool _interactable = true;
    private bool _pressed;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; RefreshLook(); }
    }

    public bool IsPressed
    {
        get => _pressed;
        internal set { _pressed = value; RefreshLook(); }
    }

    /// <summary>The graphic that shows the pressed and disabled looks; defaults to the object's image.</summary>
    public Graphic? TargetGraphic { get; set; }

    public void AddListener(Action onClick) => _listeners.Add(onClick);
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Clickable now: interactable, active, and no canvas group above turns it off.</summary>
    public bool CanClick
    {
        get
        {
            if (!_interactable || !IsActiveAndEnabled) return false;
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
            return true;
        }
    }

    /// <summary>Runs the click handlers, as a tap on the button would.</summary>
    public void Click()
    {
        if (!CanClick) return;
        foreach (var l in _listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { World.Log.Error($"Button '{Name}' handler threw: {e}"); }
        }
    }

    protected internal override void OnAttached() => RefreshLook();

    private void RefreshLook()
    {
        if (GameObject is null) return;
        var g = TargetGraphic ?? GameObject.GetComponent<Graphic>();
        if (g is null) return;
        g.StateTint = !_interactable ? DisabledTint : _pressed ? PressedTint : Color.White;
        var s = _pressed && _interactable ? 0.95f : 1f;
        Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
    }
}
