using Rounds.Engine.Services.Ads;
using Rounds.Engine.UI;

namespace Rounds.Game.Content.Ui;

/// <summary>
/// The part of the canvas every screen lays its controls out in: the bottom banner spans the width
/// and covers a strip at the bottom, so nothing a player reads or taps may sit there.
/// </summary>
public static class SafeArea
{
    private const float Margin = 16f;

    /// <summary>Height of the standard bottom banner on the canvas, in canvas pixels.</summary>
    public static float BannerHeight => AdSize.Banner.Height * Canvas.DefaultSize.X / AdSize.Banner.Width;

    /// <summary>The lowest canvas y a control or its label may reach.</summary>
    public static float Bottom => BannerHeight + Margin;
}
