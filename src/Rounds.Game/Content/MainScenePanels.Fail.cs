/*
 * Lays out the buttons for several kinds of failure on one hidden card and lets activation choose
 * between them. Offer leaves each large button inactive and BuildFailPanel stores it on the
 * GameManager, so activating the panel alone shows none of them. Buttons that stand in for each
 * other share a position. A press runs ButtonEffect first and then the manager method bound to it
 * here.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>The fail panel in warm red: retry, rewarded continue, paid or rewarded skip of the drive, and the decline.</summary>
public static partial class MainScenePanels
{
    private const float FailCardHeight = 1100f;

    private static void BuildFailPanel(World world, Transform canvas, GameManager manager)
    {
        var panel = Screen(world, canvas, "FailPanel");
        manager.FailPanel = panel;
        var card = Card(world, panel.Transform, "FailCard", WarmRed, new Vector2(900, FailCardHeight)).Transform;
        RibbonTitle(world, card, FailCardHeight, "OOPS!", WarmRedDark, WarmRedDark.Scaled(0.8f));

        var badge = UiKit.Panel(world, card, "FailBadge", Centre, new Vector2(0, 300), new Vector2(250, 250), Palette.Ui.White, ImageShape.Circle);
        badge.ShadowDepth = 10f;
        badge.RaycastTarget = false;
        UiKit.Icon(world, badge.Transform, "FailBadgeIcon", Icons.ThumbDown, new Vector2(0, -6), 150f, WarmRed);
        var line = UiKit.Text(world, card, "FailLine", FailLine.WrongCall, 64f, Centre, new Vector2(0, 120), new Vector2(840, 100), outline: 4f);
        line.BestFit = true;
        // Sits on the panel itself and has its three references filled in by hand, so the label
        // and the badge must be built before this point.
        var chooser = panel.AddComponent<FailLine>();
        chooser.Manager = manager;
        chooser.Line = line;
        chooser.Badge = badge.GameObject;

        // Takes the same place as the rewarded CONTINUE below, so the two would cover each other
        // if both were active.
        manager.RetryButton = Offer(world, card, manager, "RetryButton", new Vector2(0, -100), Amber, Icons.Retry, "RETRY",
            manager.OnRetryClicked, rewarded: false);
        manager.RewardedRetryButton = Offer(world, card, manager, "RewardedRetryButton", new Vector2(0, -100), Palette.Ui.PlayGreen,
            Icons.Video, "CONTINUE", manager.OnClickFailRewarded, rewarded: true);
        // The drive's offers use two rows: buttons 190 high at -40 and -260 leave a gap of 30.
        // Both taxi offers take the lower row, so only one of them can be shown at a time.
        manager.DriveSceneRetryButton = Offer(world, card, manager, "DriveSceneRetryButton", new Vector2(0, -40), Amber, Icons.Retry,
            "TRY AGAIN", manager.OnRetryClicked, rewarded: false);
        manager.GetByTaxiByRVButton = Offer(world, card, manager, "GetByTaxiByRVButton", new Vector2(0, -260), Palette.Ui.PlayGreen,
            Icons.Video, "SKIP BY TAXI", manager.GetByTaxiWithRewarded, rewarded: true);
        var byMoney = Offer(world, card, manager, "GetByTaxiByVCButton", new Vector2(0, -260), Sky, Icons.Car, "SKIP",
            manager.GetByTaxiWithMoney, rewarded: false);
        var price = UiKit.Panel(world, byMoney.Transform, "TaxiPrice", Centre, new Vector2(190, 0), new Vector2(210, 110),
            Palette.Ui.PillDark, cornerRadius: 55f);
        price.RaycastTarget = false;
        UiKit.Icon(world, price.Transform, "TaxiPriceCoin", Icons.Coin, new Vector2(-58, 0), 70f, Palette.Ui.White);
        // The price is read once, during the build. A later change to DriveMiniGameLostMoney shows
        // only if something writes it to this label.
        manager.MoneyLostAmountText = UiKit.Text(world, price.Transform, "MoneyLostAmountText", manager.DriveMiniGameLostMoney.ToString(),
            60f, Centre, new Vector2(30, 0), new Vector2(110, 90), outline: 3f);
        // Shifts the caption from x 60 to -20, away from the price pill, whose left edge is at 190
        // - 105 = 85. The child is found by the name OfferButton gives it, the button's name plus
        // "Label"; if either name changes alone, Find has no match and the build breaks here.
        byMoney.Transform.Find("GetByTaxiByVCButtonLabel")!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-20, 0);
        manager.GetByTaxiByVCButton = byMoney;

        manager.NoThanksButton = TextButton(world, card, "NoThanksButton", new Vector2(0, -460), "No thanks", Blush, () =>
        {
            manager.ButtonEffect();
            manager.BackToMainMenu();
        }).GameObject;

        // In the badge's place, clear of the line below it.
        var lost = UiKit.Panel(world, card, "MoneyLostImage", Centre, new Vector2(0, 300), new Vector2(420, 150), Palette.Ui.PillDark, cornerRadius: 75f);
        lost.RaycastTarget = false;
        lost.ShadowDepth = 8f;
        UiKit.Icon(world, lost.Transform, "MoneyLostCoin", Icons.Coin, new Vector2(-120, 0), 110f, Palette.Ui.White);
        manager.MoneyLostText = UiKit.Text(world, lost.Transform, "MoneyLostText", "-0", 96f, Centre, new Vector2(50, 0), new Vector2(250, 130), outline: 4f);
        manager.MoneyLostImage = lost.GameObject;
        // Starts hidden because the badge is centred on the same point; the two are not meant to
        // be seen together.
        lost.GameObject.SetActive(false);
    }

    private static GameObject Offer(World world, Transform card, GameManager manager, string name, Vector2 position,
        Engine.Mathematics.Color color, string icon, string caption, Action action, bool rewarded)
    {
        var button = OfferButton(world, card, name, position, color, icon, caption, () =>
        {
            manager.ButtonEffect();
            action();
        }, rewarded);
        // OfferButton returns its button active, so hiding it is this wrapper's job.
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
