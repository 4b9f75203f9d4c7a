using Rounds.Engine.Mathematics;

namespace Rounds.Engine.UI;

public enum ImageShape { Rectangle, Rounded, Circle, Icon }

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>A solid, rounded, circular or icon graphic, optionally partly filled.</summary>
public sealed class Image : Graphic
{
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius in pixels for <see cref="ImageShape.Rounded"/>.</summary>
    public float CornerRadius { get; set; } = 24f;

    /// <summary>Name of a drawn icon for <see cref="ImageShape.Icon"/> (see <see cref="Icons"/>).</summary>
    public string Icon { get; set; } = "";

    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>
    /// For a circle's outline: its inner edge fades in from clear over this many pixels, easing out,
    /// for soft-edged rings such as a spotlight's hole in the dark (0 = a hard edge).
    /// </summary>
    public float InnerFade { get; set; }

    /// <summary>How strongly the outline colour shows <paramref name="depth"/> pixels in from the outline's inner edge, 0..1.</summary>
    public float OutlineShareAt(float depth)
    {
        if (InnerFade <= 0f) return depth >= 0f ? 1f : 0f;
        var t = 1f - Math.Clamp(depth / InnerFade, 0f, 1f);
        return 1f - t * t;
    }

    /// <summary>A soft drop shadow under the shape, in pixels (0 = none).</summary>
    public float ShadowDepth { get; set; }

    /// <summary>A lighter top half, for glossy buttons.</summary>
    public bool Gloss { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>0..1 share drawn when <see cref="FillMethod"/> is set.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Radial fills start at the top and run clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;
}
