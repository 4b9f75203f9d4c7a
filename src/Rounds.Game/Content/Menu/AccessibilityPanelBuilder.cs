/*
 * Builds a hidden sheet and the gear button that opens it. The gear is a child of the menu rather
 * than of the sheet, so it remains when the sheet is closed. Build adds one Row for each entry in
 * AccessibilityChoice.All, and each row reads and changes its setting through the choice's Get and
 * Choose on the world. No row keeps a copy of the setting, so the world's accessibility state is
 * the one source for what the switches show.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.Accessibility;

namespace Rounds.Game.Content.Menu;

/// <summary>
/// The menu's accessibility sheet, opened by the gear beside the sound and vibration switches: one
/// row per choice with an ON/OFF switch that applies and saves at once, and a close button.
/// </summary>
public static class AccessibilityPanelBuilder
{
    private const float RowHeight = 190f;
    /// <summary>
    /// Room for three rows: 300 + 190 * 3 = 870 high. The loop in Build follows the length of
    /// AccessibilityChoice.All instead, so adding a choice means raising the 3 as well.
    /// </summary>
    private static readonly Vector2 SheetSize = new(940, 300 + RowHeight * 3);

    public static void Build(World world, Transform menu, GameManager manager)
    {
        var panel = world.CreateObject("AccessibilityPanel", menu);
        panel.AddComponent<RectTransform>().Stretch();
        // Keeps its raycast on, so presses beside the sheet stop here and do not reach the menu
        // behind it.
        UiKit.Panel(world, panel.Transform, "AccessibilityBackdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 1920),
            Palette.Ui.Dim, ImageShape.Rectangle);
        var sheet = UiKit.Panel(world, panel.Transform, "AccessibilitySheet", new Vector2(0.5f, 0.5f), new Vector2(0, 120), SheetSize,
            Palette.Ui.Cream, cornerRadius: 60f);
        sheet.ShadowDepth = 16f;
        // Shifted 60 left of centre to stay clear of the close button: the title's box ends at 470
        // - 60 + 320 = 730 and the button begins at 940 - 95 - 55 = 790.
        var title = UiKit.Text(world, sheet.Transform, "AccessibilityTitle", "EASIER TO PLAY", 70f, new Vector2(0.5f, 1),
            new Vector2(-60, -100), new Vector2(640, 100));
        title.Color = Palette.Ui.Ink;

        var close = UiKit.GlossyButton(world, sheet.Transform, "AccessibilityCloseButton", new Vector2(1, 1), new Vector2(-95, -100),
            new Vector2(110, 110), Palette.Ui.Pink, ImageShape.Circle);
        UiKit.Icon(world, close.Transform, "AccessibilityCloseIcon", Icons.Cross, Vector2.Zero, 60f, Palette.Ui.White);
        close.AddListener(() => { manager.ButtonEffect(); panel.SetActive(false); });

        // Rows count down from the sheet's top edge: -250, -440 and -630 for the first three.
        for (var i = 0; i < AccessibilityChoice.All.Length; i++)
            Row(world, sheet.Transform, AccessibilityChoice.All[i], -250 - i * RowHeight, manager);
        panel.SetActive(false);

        var open = UiKit.GlossyButton(world, menu, "AccessibilityButton", new Vector2(0, 1), new Vector2(390, -95), new Vector2(120, 120),
            Palette.Ui.Teal, ImageShape.Circle);
        UiKit.Icon(world, open.Transform, "AccessibilityButtonIcon", Icons.Gear, Vector2.Zero, 72f, Palette.Ui.White);
        open.AddListener(() =>
        {
            manager.ButtonEffect();
            panel.Transform.SetAsLastSibling(); // over every menu control built after it
            panel.SetActive(true);
        });
    }

    /// <summary>
    /// The y is the row's middle, measured from the sheet's top edge and therefore negative. The
    /// title goes 28 above it and the detail 34 below, so the first row at -250 has them at -222
    /// and -284.
    /// </summary>
    private static void Row(World world, Transform sheet, AccessibilityChoice choice, float y, GameManager manager)
    {
        var name = UiKit.Text(world, sheet, choice.Key + "Title", choice.Title, 50f, new Vector2(0, 1), new Vector2(330, y + 28),
            new Vector2(560, 64));
        name.Color = Palette.Ui.Ink;
        name.Alignment = TextAlign.MiddleLeft;
        name.BestFit = true;
        var detail = UiKit.Text(world, sheet, choice.Key + "Detail", choice.Detail, 36f, new Vector2(0, 1), new Vector2(330, y - 34),
            new Vector2(560, 52));
        detail.Color = Palette.Ui.Ink.WithAlpha(0.7f);
        detail.Bold = false;
        detail.Alignment = TextAlign.MiddleLeft;
        detail.BestFit = true;

        var button = UiKit.GlossyButton(world, sheet, choice.Key + "Switch", new Vector2(1, 1), new Vector2(-160, y), new Vector2(200, 110),
            Palette.Ui.SwitchedOff, cornerRadius: 55f);
        var label = UiKit.Text(world, button.Transform, choice.Key + "SwitchLabel", "", 54f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(180, 100));
        // Reads the setting anew each time. It runs at build and after a press of this switch, so
        // a change made elsewhere does not show until one of those.
        void Show()
        {
            var on = choice.Get(world.Accessibility);
            label.Text = on ? "ON" : "OFF";
            button.GetComponent<Image>()!.Color = on ? Palette.Ui.PlayGreen : Palette.Ui.SwitchedOff;
        }
        button.AddListener(() =>
        {
            manager.ButtonEffect();
            // The new value is the opposite of the current setting, not of the label, and Show
            // then reads back what is really stored.
            choice.Choose(world, !choice.Get(world.Accessibility));
            Show();
        });
        // Without this first call the switch would have an empty label and the off colour, even
        // for a choice that is on.
        Show();
    }
}
