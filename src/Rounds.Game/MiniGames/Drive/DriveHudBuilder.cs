/*
 * Creates the drive's UI in three steps that DriveTemplate calls in order: the canvas, the start
 * hint, then the counters. The hint comes before the rig because CarDriver is given it; the
 * counters come after because they read the driver, the car's handler and the finish. Once built,
 * the numbers are kept current by DriveMoneyLabel on the pill and DriveProgress on the bar, which
 * poll the game state every frame.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The drive's screen UI: the collected money, the road-to-finish bar, and the start hint.</summary>
internal static class DriveHudBuilder
{
    public const int SortOrder = 4;
    /// <summary>
    /// Shared by the bar, its fill, the marker's start and DriveProgress, which must agree on the
    /// length.
    /// </summary>
    private const float BarWidth = 620f;

    public static GameObject BuildCanvas(World world, Transform parent)
    {
        var canvas = world.CreateObject("DriveCanvas", parent);
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>().Stretch();
        return canvas;
    }

    /// <summary>Height of the hint's centre above the canvas bottom: over the road ahead, clear of the car below it.</summary>
    public const float InfoPanelHeight = 1020f;

    /// <summary>The hint shown until the first touch: a hand sliding between two arrows.</summary>
    public static GameObject BuildInfoPanel(World world, Transform canvas)
    {
        // The active state of this panel also gates the start: CarDriver gives the car its speed
        // only when a held touch finds the panel active, and then hides it. The panel must
        // therefore be active when the drive begins.
        var panel = UiKit.Panel(world, canvas, "InfoPanel", new Vector2(0.5f, 0f), new Vector2(0, InfoPanelHeight), new Vector2(860, 300),
            Palette.Ui.PillDark, cornerRadius: 60f);
        // Keeps the hint from catching the very touch that CarDriver is waiting for.
        panel.RaycastTarget = false;
        var title = UiKit.Text(world, panel.Transform, "InfoText", "HOLD & SLIDE TO DRIVE", 62f, new Vector2(0.5f, 1f), new Vector2(0, -62),
            new Vector2(820, 90), outline: 4f);
        title.Color = Palette.Ui.Sun;
        UiKit.Icon(world, panel.Transform, "ArrowLeft", Icons.ArrowLeft, new Vector2(-330, -40), 90f, Palette.Ui.White);
        UiKit.Icon(world, panel.Transform, "ArrowRight", Icons.ArrowRight, new Vector2(330, -40), 90f, Palette.Ui.White);
        var track = UiKit.Panel(world, panel.Transform, "SlideTrack", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(500, 18),
            Palette.Ui.White.WithAlpha(0.35f), cornerRadius: 9f);
        track.RaycastTarget = false;
        var hand = UiKit.Icon(world, panel.Transform, "HintHand", Icons.Hand, new Vector2(-190, -70), 130f, Palette.Ui.White);
        // Yoyo with -1 loops sweeps the hand between x -190 and 190 without end, 0.9 seconds each
        // way, inside the 500-wide track.
        hand.Rect.DoAnchorPosX(190, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return panel.GameObject;
    }

    public static void BuildCounters(World world, Transform canvas, CarDriver driver, CarHandler handler, Transform finish)
    {
        var pill = UiKit.Panel(world, canvas, "DriveMoney", new Vector2(0, 1), new Vector2(190, -95), new Vector2(300, 110),
            Color.FromHex("#2F9E52E6"), cornerRadius: 55f);
        pill.ShadowDepth = 8f;
        pill.RaycastTarget = false;
        pill.OutlineColor = Palette.Ui.White.WithAlpha(0.8f);
        pill.OutlineWidth = 5f;
        var bill = UiKit.Panel(world, pill.Transform, "BillIcon", new Vector2(0.5f, 0.5f), new Vector2(-85, 0), new Vector2(96, 64),
            DriveColors.Bill, cornerRadius: 10f);
        bill.RaycastTarget = false;
        bill.OutlineColor = Palette.Ui.White;
        bill.OutlineWidth = 4f;
        UiKit.Text(world, bill.Transform, "BillMark", "$", 50f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 64)).Color = DriveColors.BillDark;
        var amount = UiKit.Text(world, pill.Transform, "DriveMoneyText", "0", 64f, new Vector2(0.5f, 0.5f), new Vector2(45, 0),
            new Vector2(170, 100), outline: 3f);
        amount.BestFit = true;
        var label = pill.GameObject.AddComponent<DriveMoneyLabel>();
        label.Handler = handler;
        label.Text = amount;
        // Pop is the whole pill rather than the text, so the icon and the amount swell together.
        label.Pop = pill.Transform;

        var bar = UiKit.Panel(world, canvas, "RoadBar", new Vector2(0.5f, 1), new Vector2(0, -215), new Vector2(BarWidth, 34),
            Palette.Ui.PillDark, cornerRadius: 17f);
        bar.RaycastTarget = false;
        // Twelve less than the bar in both width and height leaves an even rim of 6 around the
        // fill.
        var fill = UiKit.Panel(world, bar.Transform, "RoadBarFill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth - 12, 22),
            Palette.Ui.Sun, cornerRadius: 11f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var flag = UiKit.Icon(world, bar.Transform, "FinishFlag", Icons.Star, new Vector2(BarWidth / 2f + 10, 0), 70f, Palette.Ui.Sun);
        flag.OutlineColor = Palette.Ui.TextOutline;
        // Starts at x -310, the spot DriveProgress computes for zero progress: (0 - 0.5) * 620.
        var marker = UiKit.Panel(world, bar.Transform, "CarMarker", new Vector2(0.5f, 0.5f), new Vector2(-BarWidth / 2f, 0), new Vector2(64, 64),
            DriveColors.PlayerBody, ImageShape.Circle);
        marker.RaycastTarget = false;
        marker.OutlineColor = Palette.Ui.White;
        marker.OutlineWidth = 5f;
        UiKit.Icon(world, marker.Transform, "CarIcon", Icons.Car, Vector2.Zero, 44f, Palette.Ui.White);
        var progress = bar.GameObject.AddComponent<DriveProgress>();
        progress.Rig = driver.Transform;
        progress.Finish = finish;
        progress.Fill = fill;
        progress.Marker = marker.Rect;
        // Replaces the component's default of 600, with which the marker would stop 10 short at
        // each end.
        progress.BarWidth = BarWidth;
    }
}
