using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.Applicants;

/// <summary>The photo on a file: shows a <see cref="Portrait"/> by colouring its backdrop, face, hair and shoulders.</summary>
public sealed class PortraitImage : Component
{
    public Image? Backdrop;
    public Image? Face;
    public Image? Hair;
    public Image? LongHair;
    public Image? Shoulders;

    private Portrait? _sprite;

    public Portrait? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            if (value is null) return;
            Backdrop?.Color = value.Backdrop;
            Face?.Color = value.Skin;
            Hair?.Color = value.Hair;
            LongHair?.Color = value.Hair;
            LongHair?.GameObject.SetActive(value.LongHair);
            Shoulders?.Color = value.Shirt;
        }
    }
}
