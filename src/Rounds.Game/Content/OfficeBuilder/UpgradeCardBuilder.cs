/*
 * Builds one upgrade card under a panel and wires it to its UpgradableObject. Build first creates
 * the button that forms the whole card, then lays the pictogram, caption, level pill and price
 * pill on it as children, positioned from the card's centre with Y upwards. It hands the level
 * text, price text and button to the upgradable, and the image, icon, canvas group and price text
 * to an UpgradeButtonLook on the same button. A tap then runs the manager's button effect,
 * followed by the upgrade.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// One upgrade card: the whole card is the object's upgrade button, showing the object, its name,
/// its level, and the price with a coin or a video icon for the rewarded offer.
/// </summary>
public static class UpgradeCardBuilder
{
    public static readonly Vector2 Size = new(322, 286);
    /// <summary>
    /// Left of the pill's centre, leaving room for the price at X 30. The icon is built here, and
    /// the look also receives this place next to the centred one it uses when the icon stands
    /// alone.
    /// </summary>
    private static readonly Vector2 IconWithPrice = new(-62, 0);

    public static void Build(World world, Transform panel, UpgradableObject upgradable, string caption, Vector2 at, GameManager manager)
    {
        var name = upgradable.Name + "UpgradeButton";
        var button = UiKit.GlossyButton(world, panel, name, new Vector2(0.5f, 0.5f), at, Size, Palette.Ui.Orange, cornerRadius: 44f);
        var group = button.GameObject.AddComponent<CanvasGroup>();
        UpgradePictogram.Draw(world, button.Transform, upgradable.ObjectIndex, new Vector2(0, 62));
        UiKit.Text(world, button.Transform, name + "Caption", caption, 44f, new Vector2(0.5f, 0.5f), new Vector2(0, -32),
            new Vector2(300, 56), outline: 4f);

        var counterPill = UiKit.Panel(world, button.Transform, name + "LevelPill", new Vector2(0.5f, 0.5f), new Vector2(104, 112),
            new Vector2(104, 50), Palette.Ui.PillDark, cornerRadius: 25f);
        // The pill lies over the button, so it must not take taps itself; the price pill is
        // treated the same way, which keeps the whole card pressable.
        counterPill.RaycastTarget = false;
        upgradable.UpgradeCounterText = UiKit.Text(world, counterPill.Transform, name + "Level", "0/20", 32f,
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 46), outline: 2f);

        var pricePill = UiKit.Panel(world, button.Transform, name + "PricePill", new Vector2(0.5f, 0.5f), new Vector2(0, -100),
            new Vector2(250, 74), Palette.Ui.PillDark, cornerRadius: 37f);
        pricePill.RaycastTarget = false;
        var icon = UiKit.Icon(world, pricePill.Transform, name + "PayIcon", Icons.Coin, IconWithPrice, 60f, Palette.Ui.Sun);
        var price = UiKit.Text(world, pricePill.Transform, "PriceText", "100", 48f, new Vector2(0.5f, 0.5f), new Vector2(30, 0),
            new Vector2(160, 70), outline: 3f);
        price.BestFit = true;
        upgradable.PriceText = price;

        var look = button.GameObject.AddComponent<UpgradeButtonLook>();
        look.Background = button.GetComponent<Image>();
        look.Icon = icon;
        look.Group = group;
        look.IconWithPrice = IconWithPrice;
        look.IconAlone = Vector2.Zero;
        look.PriceText = price;

        upgradable.Button = button;
        button.AddListener(() =>
        {
            manager.ButtonEffect();
            upgradable.UpgradeObject();
        });
    }
}
