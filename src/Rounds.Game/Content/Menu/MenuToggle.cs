using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Content.Menu;

/// <summary>An on/off control of the menu: each press flips it, swaps its icon and reports the new state.</summary>
public sealed class MenuToggle : Behaviour
{
    public bool IsOn = true;
    public Image? Icon;
    public string OnIcon = "";
    public string OffIcon = "";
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

    private void ShowState() => Icon?.Icon = IsOn ? OnIcon : OffIcon;
}
