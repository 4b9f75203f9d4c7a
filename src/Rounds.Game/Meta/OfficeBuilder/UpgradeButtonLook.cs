using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>
/// Shows a <see cref="ButtonSprite"/> on an upgrade button, centres its icon while the price is
/// hidden, and greys the whole card while the button cannot be pressed.
/// </summary>
public sealed class UpgradeButtonLook : Behaviour
{
    public const float DisabledAlpha = 0.55f;

    public Image? Background;
    public Image? Icon;
    public CanvasGroup? Group;
    public Label? PriceText;
    public Vector2 IconWithPrice;
    public Vector2 IconAlone;

    private Button? _button;

    public ButtonSprite? Sprite { get; private set; }

    protected override void Awake() => _button = GetComponent<Button>();

    public void Show(ButtonSprite sprite)
    {
        Sprite = sprite;
        Background?.Color = sprite.Fill;
        if (Icon is null) return;
        Icon.Icon = sprite.Icon;
        Icon.Color = sprite.IconColor;
    }

    protected override void LateUpdate()
    {
        if (Group is not null && _button is not null) Group.Alpha = _button.Interactable ? 1f : DisabledAlpha;
        if (Icon is not null && PriceText is not null)
            Icon.Rect.AnchoredPosition = PriceText.GameObject.ActiveSelf ? IconWithPrice : IconAlone;
    }
}
