using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>One shape of a card picture, in pixels from the chip's centre; an icon part names its icon.</summary>
public readonly record struct PicturePart(Vector2 At, Vector2 Size, Color Color, ImageShape Shape = ImageShape.Rounded,
    float Angle = 0f, string Icon = "");

/// <summary>A small flat drawing of what a mini-game is about, drawn on its card's round chip.</summary>
public sealed record CardPicture(IReadOnlyList<PicturePart> Parts)
{
    public void Draw(World world, Transform chip, string name)
    {
        foreach (var part in Parts)
        {
            var image = UiKit.Panel(world, chip, name, new Vector2(0.5f, 0.5f), part.At, part.Size, part.Color, part.Shape,
                cornerRadius: MathF.Min(part.Size.X, part.Size.Y) * 0.3f);
            image.Icon = part.Icon;
            image.RaycastTarget = false;
            image.Transform.LocalEulerAngles = new Vector3(0, 0, part.Angle);
        }
    }

    /// <summary>Same shapes in the same places: two cards that would look alike.</summary>
    public bool LooksLike(CardPicture other) => Parts.SequenceEqual(other.Parts);
}
