/*
 * Builds the coin and amount as children of one pill, then hands the amount's text to the
 * GameManager through CurrencyText, which is the link for later changes.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>The money pill in the top right corner: a coin and the amount.</summary>
public static class MoneyCounterBuilder
{
    public static void Build(World world, Transform canvas, GameManager manager)
    {
        // The radius of 55 is half the height of 110, so the short ends become full half circles;
        // change the two together.
        var pill = UiKit.Panel(world, canvas, "MoneyCounter", new Vector2(1, 1), new Vector2(-200, -95), new Vector2(330, 110),
            Palette.Ui.PillDark, cornerRadius: 55f);
        pill.ShadowDepth = 8f;
        pill.RaycastTarget = false;
        UiKit.Icon(world, pill.Transform, "CoinIcon", Icons.Coin, new Vector2(-110, 0), 96f, Palette.Ui.Sun);
        var amount = UiKit.Text(world, pill.Transform, "CurrencyText", "0", 64f, new Vector2(0.5f, 0.5f), new Vector2(40, 0),
            new Vector2(210, 100), outline: 3f);
        amount.Alignment = TextAlign.MiddleCenter;
        amount.BestFit = true;
        manager.CurrencyText = amount;
    }
}
