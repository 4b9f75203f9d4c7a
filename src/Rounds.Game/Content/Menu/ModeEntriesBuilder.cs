using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>
/// The entries of the menu's modes (office builder, customizer, mini-game selector), the dark
/// overlay that points the player at the office builder, and its upgrade reminder balloon.
/// An entry marks its mode as open; the mode's own screen clears the mark when it closes.
/// </summary>
public static class ModeEntriesBuilder
{
    public static void Build(World world, Transform menu, GameManager manager)
    {
        Entry(world, menu, "CustomizerButton", new Vector2(-130, 1000), Icons.Shirt, "STYLE", Palette.Ui.Pink,
            () => manager.InCharCustomizer = true, manager);
        Entry(world, menu, "MiniGameSelectorButton", new Vector2(-130, 760), Icons.Gamepad, "GAMES", Palette.Ui.Violet,
            () => manager.InMiniGameSelector = true, manager);

        // Drawn over the rest of the menu but under the office builder entry, which it highlights;
        // it catches every other press, so the first visit to the office is the only way on.
        var dark = UiKit.Panel(world, menu, "DarkPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 1920),
            Palette.Ui.Dim, ImageShape.Rectangle);
        dark.GameObject.SetActive(false);
        manager.DarkPanel = dark.GameObject;

        var office = Entry(world, menu, "OfficeBuilderButton", new Vector2(130, 1000), Icons.Hammer, "OFFICE", Palette.Ui.Orange,
            () => manager.InOfficeBuilder = true, manager);
        manager.OfficeBuilderAttention = office.GameObject.AddComponent<AttentionAnimation>();

        manager.UpgradeBaloonReminder = Balloon(world, menu);
    }

    private static Button Entry(World world, Transform menu, string name, Vector2 position, string icon, string caption,
        Color color, Action open, GameManager manager)
    {
        var anchor = new Vector2(position.X < 0 ? 1 : 0, 0);
        var button = UiKit.GlossyButton(world, menu, name, anchor, position, new Vector2(190, 190), color);
        UiKit.Icon(world, button.Transform, name + "Icon", icon, new Vector2(0, 14), 110f, Palette.Ui.White);
        UiKit.Text(world, button.Transform, name + "Caption", caption, 42f, new Vector2(0.5f, 0), new Vector2(0, 10),
            new Vector2(220, 60), outline: 4f);
        button.AddListener(() =>
        {
            manager.ButtonEffect();
            open();
        });
        return button;
    }

    private static GameObject Balloon(World world, Transform menu)
    {
        // The tail points down at the office entry; the arrow and the word sit side by side, apart.
        var balloon = UiKit.Node(world, menu, "UpgradeBaloonReminder", new Vector2(0, 0), new Vector2(225, 1200), new Vector2(380, 120));
        var tail = UiKit.Panel(world, balloon.Transform, "BalloonTail", new Vector2(0.5f, 0.5f), new Vector2(-95, -62),
            new Vector2(44, 44), Palette.Ui.White, ImageShape.Rectangle);
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        tail.RaycastTarget = false;
        var body = UiKit.Panel(world, balloon.Transform, "BalloonBody", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380, 120),
            Palette.Ui.White, cornerRadius: 60f);
        body.ShadowDepth = 10f;
        body.RaycastTarget = false;
        UiKit.Icon(world, body.Transform, "BalloonArrow", Icons.ArrowUp, new Vector2(-135, 0), 70f, Palette.Ui.CheckGreen);
        var text = UiKit.Text(world, body.Transform, "BalloonText", "UPGRADE!", 52f, new Vector2(0.5f, 0.5f), new Vector2(40, 0),
            new Vector2(260, 100));
        text.BestFit = true;
        text.Color = Palette.Ui.Ink;
        balloon.SetActive(false);
        return balloon;
    }
}
