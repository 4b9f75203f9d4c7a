/*
 * Builds the menu's top strip and connects it to the GameManager, which receives the day label and
 * is told of each switch's new state. Toggle makes a round button and adds a MenuToggle, which
 * flips itself on a press, redraws and then calls Changed. Build runs before the play button and
 * the mode entries are added, so those come later among the menu's children.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>The top of the menu: the day title, the sound and vibration switches and the accessibility sheet's gear.</summary>
public static class MenuHeaderBuilder
{
    public static void Build(World world, Transform menu, GameManager manager)
    {
        var ribbon = UiKit.Panel(world, menu, "DayRibbon", new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(520, 150),
            Palette.Ui.Orange, cornerRadius: 75f);
        ribbon.Gloss = true;
        ribbon.ShadowDepth = 12f;
        ribbon.OutlineColor = Palette.Ui.White;
        ribbon.OutlineWidth = 8f;
        ribbon.RaycastTarget = false;
        manager.DayText = UiKit.Text(world, ribbon.Transform, "DayText", "DAY 1", 104f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(500, 140), outline: 5f);

        // The switches and the accessibility gear form one row from the top left corner, at x 110,
        // 250 and 390: steps of 140 for buttons 120 wide leave gaps of 20.
        Toggle(world, menu, "SoundToggle", new Vector2(110, -95), Icons.SoundOn, Icons.SoundOff, manager.AudioOnOff, manager);
        Toggle(world, menu, "VibrationToggle", new Vector2(250, -95), Icons.VibrationOn, Icons.VibrationOff, manager.VibrationOnOff, manager);
        AccessibilityPanelBuilder.Build(world, menu, manager);
    }

    private static void Toggle(World world, Transform menu, string name, Vector2 position, string onIcon, string offIcon,
        Action<bool> changed, GameManager manager)
    {
        var button = UiKit.GlossyButton(world, menu, name, new Vector2(0, 1), position, new Vector2(120, 120), Palette.Ui.Teal,
            ImageShape.Circle);
        // The button must already be on this object, because MenuToggle looks for it in Awake and,
        // finding none, would ignore presses without an error.
        var toggle = button.GameObject.AddComponent<MenuToggle>();
        toggle.Background = button.GetComponent<Image>();
        toggle.OnColor = Palette.Ui.Teal;
        toggle.OffColor = Palette.Ui.SwitchedOff;
        // Drawn in its on state to match MenuToggle, whose IsOn starts as true.
        toggle.Icon = UiKit.Icon(world, button.Transform, name + "Icon", onIcon, Vector2.Zero, 72f, Palette.Ui.White);
        toggle.OnIcon = onIcon;
        toggle.OffIcon = offIcon;
        toggle.Changed = on =>
        {
            manager.ButtonEffect();
            changed(on);
        };
    }
}
