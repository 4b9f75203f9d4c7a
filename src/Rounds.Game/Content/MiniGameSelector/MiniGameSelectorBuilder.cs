using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>
/// The menu's mini-game selector: a dimmed backdrop and a bottom sheet titled "PICK A GAME" with a
/// close button and a scrolling grid of one card per mini-game. Opened by the menu's GAMES entry.
/// Expects the menu canvas ("MenuCanvas" with "MiniGameSelectorButton") to be built.
/// </summary>
public static class MiniGameSelectorBuilder
{
    private const int Columns = 3;
    private const float Gap = 30f;
    private const float SheetHeight = 1420f;
    private const float GridTop = 210f;
    // The grid ends at the safe area's bottom, so the last row scrolls clear of the banner.
    private static readonly Vector2 GridSize = new(Columns * 300 + (Columns - 1) * Gap, SheetHeight - GridTop - SafeArea.Bottom);

    public static MiniGameSelectorMode Build(World world, GameManager manager)
    {
        var canvas = world.Find("MenuCanvas")
            ?? throw new InvalidOperationException("The main scene has no 'MenuCanvas' for the mini-game selector.");
        var mode = world.CreateObject("MiniGameSelector").AddComponent<MiniGameSelectorMode>();

        var root = world.CreateObject("MiniGameSelectorPanel", canvas.Transform);
        root.AddComponent<RectTransform>().Stretch();
        // Catches the presses meant for the menu behind it.
        UiKit.Panel(world, root.Transform, "MiniGameSelectorBackdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080, 1920),
            Palette.Ui.Dim, ImageShape.Rectangle);

        // Reaches below the screen so only its top corners are rounded.
        var sheet = UiKit.Panel(world, root.Transform, "MiniGameSelectorSheet", new Vector2(0.5f, 0), new Vector2(0, SheetHeight / 2 - 80),
            new Vector2(1080, SheetHeight + 160), Palette.Ui.Cream, cornerRadius: 80f);
        sheet.ShadowDepth = 16f;
        var grip = UiKit.Panel(world, sheet.Transform, "MiniGameSelectorGrip", new Vector2(0.5f, 1), new Vector2(0, -26),
            new Vector2(120, 14), Palette.Ui.Ink.WithAlpha(0.18f), cornerRadius: 7f);
        grip.RaycastTarget = false;
        var title = UiKit.Text(world, sheet.Transform, "MiniGameSelectorTitle", "PICK A GAME", 76f, new Vector2(0, 1),
            new Vector2(300, -115), new Vector2(520, 100));
        title.Color = Palette.Ui.Ink;
        title.Alignment = TextAlign.MiddleLeft;

        var close = UiKit.GlossyButton(world, sheet.Transform, "MiniGameSelectorCloseButton", new Vector2(1, 1), new Vector2(-110, -115),
            new Vector2(110, 110), Palette.Ui.Pink, ImageShape.Circle);
        UiKit.Icon(world, close.Transform, "MiniGameSelectorCloseIcon", Icons.Cross, Vector2.Zero, 60f, Palette.Ui.White);
        close.AddListener(() =>
        {
            manager.ButtonEffect();
            mode.Close();
        });

        var viewport = UiKit.Panel(world, sheet.Transform, "MiniGameListView", new Vector2(0.5f, 1), new Vector2(0, -GridTop - GridSize.Y / 2),
            GridSize, Palette.Ui.White.WithAlpha(0f), ImageShape.Rectangle);
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        scroll.Content = Grid(world, viewport.Transform, manager);

        root.SetActive(false);
        mode.Panel = root;
        var entry = world.UI.FindButton("MiniGameSelectorButton")
            ?? throw new InvalidOperationException("The menu has no MiniGameSelectorButton to open the mini-game selector.");
        entry.AddListener(mode.Open);
        return mode;
    }

    private static RectTransform Grid(World world, Transform viewport, GameManager manager)
    {
        var games = manager.MiniGameScenes;
        var rows = (games.Count + Columns - 1) / Columns;
        var cell = MiniGameCardBuilder.Size + new Vector2(Gap, Gap);
        var content = world.CreateObject("MiniGameListContent", viewport).AddComponent<RectTransform>();
        content.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(GridSize.X, rows * cell.Y + Gap), new Vector2(0, 1));
        for (var i = 0; i < games.Count; i++)
        {
            var topLeft = new Vector2(i % Columns * cell.X, -(Gap / 2 + i / Columns * cell.Y));
            MiniGameCardBuilder.Build(world, content.Transform, i, MiniGameCardLooks.For(games[i]), topLeft, manager);
        }
        return content;
    }
}
