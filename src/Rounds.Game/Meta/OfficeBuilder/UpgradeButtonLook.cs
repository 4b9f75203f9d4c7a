using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>
/// Shows a <see cref="ButtonSprite"/> on an upgrade button and greys the whole card while the
/// button cannot be pressed.
/// </summary>
public sealed class UpgradeButtonLook : Behaviour
{
    public const float DisabledAlpha = 0.55f;

    public Image? Background;
    public Image? Icon;
    public CanvasGroup? Group;

    private Button? _button;

    public ButtonSprite? Sprite { get; private set; }

    protected override void Awake() => _button = GetComponent<Button>();

    public void Show(ButtonSprite sprite)
    {
        Sprite = sprite;
        Background?.Color = sprite.Fill;
        Icon?.Icon = sprite.Icon;
    }

    protected override void LateUpdate()
    {
        if (Group is null || _button is null) return;
        Group.Alpha = _button.Interactable ? 1f : DisabledAlpha;
    }
}
