/*
 * Builds a pill holding a row of empty round slots, each with a hidden check mark on top. Slots go
 * to ProgressMarksFit and check marks to GameManager.ProgressChecks in the same left-to-right
 * order, so one index means the same station in both lists.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>The row of check marks at the top of the screen during a decision level.</summary>
public static class ProgressPanelBuilder
{
    /// <summary>As many marks as the longest decision level has stations; a level shows as many as it has.</summary>
    public const int MarkCount = 6;
    /// <summary>
    /// Centre to centre: slots 96 wide leave a gap of 24 between neighbours.
    /// </summary>
    private const float Spacing = 120f;

    public static void Build(World world, Transform canvas, GameManager manager)
    {
        // With six marks the width is 120 * 6 + 60 = 780.
        var panel = UiKit.Panel(world, canvas, "ProgressPanel", new Vector2(0.5f, 1), new Vector2(0, -250),
            new Vector2(Spacing * MarkCount + 60, 140), Palette.Ui.PillDark, cornerRadius: 70f);
        panel.ShadowDepth = 8f;
        panel.RaycastTarget = false;
        var fit = panel.GameObject.AddComponent<ProgressMarksFit>();
        fit.Spacing = Spacing;
        for (var i = 0; i < MarkCount; i++)
        {
            // Centres the row on the panel: x runs from -300 to 300 for six marks. The 2f matters,
            // as integer division would shift the row by half a step.
            var x = (i - (MarkCount - 1) / 2f) * Spacing;
            var slot = UiKit.Panel(world, panel.Transform, $"ProgressSlot{i}", new Vector2(0.5f, 0.5f), new Vector2(x, 0),
                new Vector2(96, 96), Palette.Ui.SlotEmpty, ImageShape.Circle);
            slot.RaycastTarget = false;
            fit.Slots.Add(slot.Rect);
            var mark = UiKit.Panel(world, slot.Transform, $"ProgressCheck{i}", new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(96, 96), Palette.Ui.CheckGreen, ImageShape.Circle);
            mark.Gloss = true;
            mark.RaycastTarget = false;
            UiKit.Icon(world, mark.Transform, $"ProgressCheckIcon{i}", Icons.Check, Vector2.Zero, 64f, Palette.Ui.White);
            // The empty slot stays active beneath, so a station not yet passed shows as a blank
            // circle.
            mark.GameObject.SetActive(false);
            manager.ProgressChecks.Add(mark.GameObject);
        }
        panel.GameObject.SetActive(false);
        manager.ProgressPanel = panel.GameObject;
    }
}
