using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>The backing of the upgrade cards: drawn only while at least one card is showing.</summary>
public sealed class UpgradeTray : Behaviour
{
    private Image? _image;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (_image is null) return;
        var anyCard = false;
        for (var i = 0; i < Transform.ChildCount && !anyCard; i++) anyCard = Transform.GetChild(i).GameObject.ActiveSelf;
        _image.Enabled = anyCard;
    }
}
