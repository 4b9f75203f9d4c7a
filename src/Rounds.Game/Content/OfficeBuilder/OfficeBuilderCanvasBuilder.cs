/*
 * Lays out the office builder's canvas and hands the builder the parts it controls: the return
 * button, the hint panel and hand, and two button sprites. Build creates the title, then the tray
 * with one upgrade card per entry in the builder's UpgradableObjects, so that list must be filled
 * before the call. Tray positions come from static fields worked out once from the card size and
 * the safe area, and the hint is placed from the same values. The canvas is returned inactive.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The builder's UI: a title, the six upgrade cards in a tray at the bottom, the return control,
/// and the hint panel and hand of the guided first visit. Shown only while the builder is open.
/// </summary>
public static class OfficeBuilderCanvasBuilder
{
    /// <summary>
    /// Matched to the builder's objects by index alone, so the order must be that of
    /// OfficeRoomBuilder's Objects.
    /// </summary>
    private static readonly string[] Captions = ["DESK", "LOUNGE", "BOARD", "FLOOR", "SHELF", "WALLS"];
    private const float TrayPadding = 22f;
    private const float RowGap = 20f;
    /// <summary>
    /// Distance of each row's centre from the tray's centre. Half a card plus half the gap on
    /// either side leaves exactly RowGap between the rows.
    /// </summary>
    private static readonly float RowOffset = (UpgradeCardBuilder.Size.Y + RowGap) / 2;
    /// <summary>
    /// Static fields are set in the order they are written. TrayCentre reads this size and TrayTop
    /// reads both, so moving one above a field it uses would make it compute with zero.
    /// </summary>
    private static readonly Vector2 TraySize = new(1060, 2 * UpgradeCardBuilder.Size.Y + RowGap + 2 * TrayPadding);
    // The cards keep to the safe area; only the tray's padding may reach under the banner's edge.
    private static readonly float TrayCentre = SafeArea.Bottom - TrayPadding / 2 + TraySize.Y / 2;
    /// <summary>
    /// Measured from the bottom of the canvas, like TrayCentre, and used to hang the hint above the
    /// tray.
    /// </summary>
    private static readonly float TrayTop = TrayCentre + TraySize.Y / 2;

    public static GameObject Build(World world, GameManager manager, OfficeBuilderCameraMovement builder)
    {
        var canvas = world.CreateObject("OfficeBuilderCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 5;
        canvas.AddComponent<RectTransform>().Stretch();
        var t = canvas.Transform;

        var title = UiKit.Panel(world, t, "OfficeBuilderTitle", new Vector2(0.5f, 1), new Vector2(-75, -95), new Vector2(400, 110),
            Palette.Ui.Orange, cornerRadius: 55f);
        title.Gloss = true;
        title.ShadowDepth = 10f;
        title.RaycastTarget = false;
        UiKit.Text(world, title.Transform, "OfficeBuilderTitleText", "MY OFFICE", 60f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(380, 100), outline: 5f);

        var tray = UiKit.Panel(world, t, "UpgradeTray", new Vector2(0.5f, 0), new Vector2(0, TrayCentre), TraySize,
            Palette.Ui.Cream.WithAlpha(0.92f), cornerRadius: 56f);
        tray.ShadowDepth = 14f;
        tray.GameObject.AddComponent<UpgradeTray>();
        for (var i = 0; i < builder.UpgradableObjects.Count; i++)
        {
            // Three columns 340 apart, with the first three cards in the upper row. Index 1 lands
            // at (0, RowOffset) and index 5 at (340, -RowOffset). There are six places: index 6
            // would fall on the same spot as index 3.
            var at = new Vector2((i % 3 - 1) * 340f, i < 3 ? RowOffset : -RowOffset);
            UpgradeCardBuilder.Build(world, tray.Transform, builder.UpgradableObjects[i], Captions[i % Captions.Length], at, manager);
        }

        builder.ReturnButton = ReturnButton(world, t, manager, builder);
        var (panel, hand) = Hint(world, t);
        builder.TutorPanel = panel;
        builder.TutorHand = hand;
        builder.RewardedSprite = new ButtonSprite(Palette.Ui.Violet, Icons.Video, Palette.Ui.White);
        builder.VCSprite = new ButtonSprite(Palette.Ui.Orange, Icons.Coin, Palette.Ui.Sun);
        // Hidden only after everything is in place; whoever opens the builder has to activate the
        // returned object.
        canvas.SetActive(false);
        return canvas;
    }

    private static GameObject ReturnButton(World world, Transform canvas, GameManager manager, OfficeBuilderCameraMovement builder)
    {
        var back = UiKit.GlossyButton(world, canvas, "ReturnButton", new Vector2(0, 1), new Vector2(110, -95), new Vector2(150, 130),
            Palette.Ui.Teal, cornerRadius: 44f);
        UiKit.Icon(world, back.Transform, "ReturnIcon", Icons.ArrowLeft, Vector2.Zero, 86f, Palette.Ui.White);
        back.AddListener(() =>
        {
            manager.ButtonEffect();
            // Cleared before the close call, so code that runs during closing already sees the
            // builder as left.
            manager.InOfficeBuilder = false;
            builder.CloseBuilderClicked();
        });
        return back.GameObject;
    }

    /// <summary>The first visit's hint: a balloon over the tray and a hand tapping the lounge card.</summary>
    private static (GameObject Panel, GameObject Hand) Hint(World world, Transform canvas)
    {
        // The panel is 150 high and centred 105 above the tray, which leaves 30 between them for
        // the tail.
        var panel = UiKit.Panel(world, canvas, "TutorPanel", new Vector2(0.5f, 0), new Vector2(0, TrayTop + 105), new Vector2(760, 150),
            Palette.Ui.White, cornerRadius: 50f);
        panel.ShadowDepth = 10f;
        panel.RaycastTarget = false;
        var tail = UiKit.Panel(world, panel.Transform, "TutorPanelTail", new Vector2(0.5f, 0.5f), new Vector2(0, -72), new Vector2(50, 50),
            Palette.Ui.White, ImageShape.Rectangle);
        // A 50 square turned by 45 degrees reaches about 35 below its centre. At -72 its corner
        // ends near -107 while the panel ends at -75, so a tip of about 32 shows and points at the
        // tray.
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        tail.RaycastTarget = false;
        var text = UiKit.Text(world, panel.Transform, "TutorPanelText", "Your first upgrade is FREE!\nTap the lounge.", 48f,
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 140));
        text.Color = Palette.Ui.Ink;

        var hand = UiKit.Icon(world, canvas, "TutorHand", Icons.Hand, new Vector2(0, 0), 170f, Palette.Ui.White);
        // The lounge is index 1, the middle card of the upper row, so its centre is at x 0 and
        // this height. If the order of the objects changes, the hand and the hint text must change
        // too.
        var loungeCard = TrayCentre + RowOffset;
        // Replaces the anchor and position given at creation. The bottom centre anchor is the one
        // the tray uses, so both measure from the same point.
        hand.Rect.Place(new Vector2(0.5f, 0), new Vector2(90, loungeCard - 68), new Vector2(170, 170));
        // Moves 30 left and 40 up towards the card in 0.55 seconds, then back, and repeats without
        // end because of the -1.
        hand.Rect.DoAnchorPos(new Vector2(60, loungeCard - 28), 0.55f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        panel.GameObject.SetActive(false);
        hand.GameObject.SetActive(false);
        return (panel.GameObject, hand.GameObject);
    }
}
