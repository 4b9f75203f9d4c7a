using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.UI;

/// <summary>Something drawn on a canvas: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so never reaches the world behind it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplier a button applies for its pressed and disabled looks.</summary>
    public Color StateTint { get; set; } = Color.White;

    public RectTransform Rect => GameObject.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"UI object '{Name}' has no RectTransform.");

    /// <summary>Alpha after every canvas group above it.</summary>
    public float EffectiveAlpha => Color.A * InheritedAlpha;

    /// <summary>What the tint and the canvas groups above leave of any alpha: outlines of a clear shape draw with this.</summary>
    public float InheritedAlpha
    {
        get
        {
            var a = StateTint.A;
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<CanvasGroup>() is { } g) a *= g.Alpha;
            return a;
        }
    }

    /// <summary>Colour to draw: tint applied, alpha from <see cref="EffectiveAlpha"/>.</summary>
    public Color DrawColor => new(Color.R * StateTint.R, Color.G * StateTint.G, Color.B * StateTint.B, EffectiveAlpha);
}
