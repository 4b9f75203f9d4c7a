namespace Rounds.Engine.UI;

public enum TextAlign
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>A text label drawn with the game's font, wrapped to its rect.</summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public bool Bold { get; set; }
    public bool Underline { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the size until the text fits its rect.</summary>
    public bool BestFit { get; set; }

    /// <summary>A dark outline around the glyphs (0 = none), for text over busy backgrounds.</summary>
    public float OutlineWidth { get; set; }
    public Mathematics.Color OutlineColor { get; set; } = new(0, 0, 0, 0.55f);
}
