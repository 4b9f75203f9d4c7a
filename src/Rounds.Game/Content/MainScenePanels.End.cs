/*
 * Builds the results screen once, hidden, and leaves GameManager the parts it needs later: the
 * panel, the praise label, the earned amount, the multiplier label and the two buttons.
 * BuildEndPanel works from the outside in, since each helper needs its parent's Transform: Screen,
 * then Card, then the ribbon, stars, pill and buttons inside the card. Presses go back to the
 * manager, with ButtonEffect called ahead of the action. Activating the panel does not show the
 * decline, which TextButton leaves inactive on its own.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>The end panel: praise on a ribbon, three stars, the earned amount, the multiplier video and the decline.</summary>
public static partial class MainScenePanels
{
    /// <summary>
    /// Sets the card's height and, through RibbonTitle, the ribbon's place: 1100 / 2 puts the
    /// ribbon 550 above the card's centre, on its top edge. The other offsets in the card are fixed
    /// numbers, so a new height means checking them too.
    /// </summary>
    private const float EndCardHeight = 1100f;

    private static void BuildEndPanel(World world, Transform canvas, GameManager manager)
    {
        var panel = Screen(world, canvas, "EndPanel");
        manager.EndPanel = panel;
        var card = Card(world, panel.Transform, "EndCard", Palette.Ui.White, new Vector2(900, EndCardHeight)).Transform;
        manager.EndPanelText = RibbonTitle(world, card, EndCardHeight, PraiseTexts[0], Ribbon, RibbonDark);

        UiKit.Icon(world, card, "EndStarLeft", Icons.Star, new Vector2(-210, 330), 170f, Palette.Ui.White)
            .Transform.LocalEulerAngles = new Vector3(0, 0, 14);
        UiKit.Icon(world, card, "EndStarMiddle", Icons.Star, new Vector2(0, 370), 220f, Palette.Ui.White);
        UiKit.Icon(world, card, "EndStarRight", Icons.Star, new Vector2(210, 330), 170f, Palette.Ui.White)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -14);

        DarkText(world, card, "YouEarnedText", "YOU EARNED", 54f, new Vector2(0, 175), new Vector2(700, 80), Muted);
        var earnedPill = UiKit.Panel(world, card, "EarnedPill", Centre, new Vector2(0, 45), new Vector2(560, 170), Palette.Ui.Cream, cornerRadius: 85f);
        earnedPill.RaycastTarget = false;
        UiKit.Icon(world, earnedPill.Transform, "EarnedCoin", Icons.Coin, new Vector2(-170, 0), 130f, Palette.Ui.White);
        var earned = DarkText(world, earnedPill.Transform, "MoneyEarnedText", "+0", 118f, new Vector2(60, 0), new Vector2(360, 150), Palette.Ui.Orange);
        earned.OutlineWidth = 0f;
        manager.MoneyEarnedText = earned;

        var multiplier = UiKit.GlossyButton(world, card, "RewardedXButton", Centre, new Vector2(0, -210), new Vector2(720, 200),
            Palette.Ui.PlayGreen, cornerRadius: 100f);
        multiplier.GetComponent<Image>()!.ShadowDepth = 16f;
        UiKit.Icon(world, multiplier.Transform, "RewardedXVideoIcon", Icons.Video, new Vector2(-245, 0), 120f, Palette.Ui.White);
        manager.RewardedXCountText = UiKit.Text(world, multiplier.Transform, "RewardedXCountText", "x5", 120f, Centre,
            new Vector2(-40, 0), new Vector2(220, 170), outline: 6f);
        UiKit.Text(world, multiplier.Transform, "RewardedXClaimText", "CLAIM", 72f, Centre, new Vector2(170, 0), new Vector2(260, 150), outline: 5f);
        AdTag(world, multiplier.Transform);
        // Added by hand, together with the tag above, because this button does not come from
        // OfferButton, which gives its rewarded buttons the same two things.
        multiplier.GameObject.AddComponent<Services.Ads.RewardCheck>();
        multiplier.AddListener(() =>
        {
            manager.ButtonEffect();
            manager.RewardXMoneyClicked();
        });
        manager.RewardedXButton = multiplier.GameObject;

        manager.NextButton = TextButton(world, card, "NextButton", new Vector2(0, -420), "No thanks", Muted, () =>
        {
            manager.ButtonEffect();
            manager.NoThanksClicked();
        }).GameObject;
    }
}
