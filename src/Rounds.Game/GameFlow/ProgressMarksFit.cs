using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.GameFlow;

/// <summary>
/// The progress panel shows one slot per station of the level being played, centred, out of the
/// row of marks the scene holds (as many as the longest level has stations).
/// </summary>
public sealed class ProgressMarksFit : Component
{
    public List<RectTransform> Slots = new();
    public float Spacing = 120f;
    public float Margin = 60f;

    public void Fit(int stations)
    {
        var shown = Math.Clamp(stations, 1, Slots.Count);
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].GameObject.SetActive(i < shown);
            Slots[i].AnchoredPosition = new Vector2((i - (shown - 1) / 2f) * Spacing, 0);
        }
        var panel = GameObject.GetComponent<RectTransform>()!;
        panel.SizeDelta = new Vector2(Spacing * shown + Margin, panel.SizeDelta.Y);
    }
}
