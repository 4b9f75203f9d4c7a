/*
 * On each late update, rounds the bar's fill to a whole percent and swaps in a prebuilt string
 * only when that percent has changed.
 */
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Content;

/// <summary>Shows the loading bar's fill as "Loading... 42%".</summary>
public sealed class BootSceneProgressLabel : Behaviour
{
    private static readonly string[] Texts = Enumerable.Range(0, 101).Select(p => $"Loading... {p}%").ToArray();

    public Image bar = null!;
    public Label label = null!;
    /// <summary>
    /// Starts at -1, which no percent equals, so the first update writes the text even at 0%.
    /// </summary>
    private int _shown = -1;

    protected override void LateUpdate()
    {
        // Clamping keeps the index within the 101 texts, 0 to 100.
        var percent = (int)MathF.Round(Math.Clamp(bar.FillAmount, 0f, 1f) * 100f);
        if (percent == _shown) return;
        _shown = percent;
        label.Text = Texts[percent];
    }
}
