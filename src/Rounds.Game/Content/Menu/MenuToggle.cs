using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Content.Menu;

/// <summary>
/// An on/off control of the menu: each press flips it, swaps its icon and reports the new state.
/// Off also greys the button and dims its icon, so the two states read apart at a glance.
/// </summary>
public sealed class MenuToggle : Behaviour
{
    public bool IsOn = true;
    public Image? Icon;
    public Image? Background;
    public string OnIcon = "";
    public string OffIcon = "";
    public Engine.Mathematics.Color OnColor;
    public Engine.Mathematics.Color OffColor;
    public Action<bool>? Changed;

    protected override void Awake()
    {
        GetComponent<Button>()?.AddListener(Flip);
        ShowState();
    }

    public void Flip()
    {
        IsOn = !IsOn;
        ShowState();
        Changed?.Invoke(IsOn);
    }

    private void ShowState()
    {
        if (Icon is not null)
        {
            Icon.Icon = IsOn ? OnIcon : OffIcon;
            Icon.Color = Icon.Color.WithAlpha(IsOn ? 1f : 0.7f);
        }
        Background?.Color = IsOn ? OnColor : OffColor;
    }
}
