using Rounds.Engine.Input;

namespace Rounds.Engine.UI;

/// <summary>
/// Keys that press buttons, as desktop players expect (Enter for the panel's main button, Escape to
/// go back). A key is bound to button names in order of preference; on a press it clicks the first
/// of them that a tap on its centre would click now, so a button hidden under another panel never
/// answers a key.
/// </summary>
public sealed class KeyShortcuts
{
    private readonly UISystem _ui;
    private readonly List<(Key Key, string ButtonName)> _bindings = new();

    internal KeyShortcuts(UISystem ui) => _ui = ui;

    public void Bind(Key key, params string[] buttonNames)
    {
        foreach (var name in buttonNames) _bindings.Add((key, name));
    }

    /// <summary>The button <paramref name="key"/> would press now, or null.</summary>
    public Button? Target(Key key)
    {
        foreach (var (bound, name) in _bindings)
            if (bound == key && _ui.FindButton(name) is { CanClick: true } button && IsOnTop(button)) return button;
        return null;
    }

    internal void Process(KeyboardInput keys)
    {
        if (_bindings.Count == 0) return;
        foreach (var key in Keys)
            if (keys.WasPressed(key)) Target(key)?.Click();
    }

    private bool IsOnTop(Button button) =>
        button.GetComponent<RectTransform>() is { } rect
        && _ui.HitTest(rect.CanvasRect.Center)?.GetComponentInParent<Button>() == button;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
}
