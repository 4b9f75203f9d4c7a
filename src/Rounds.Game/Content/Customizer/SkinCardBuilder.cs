/*
 * Assembles one card of the skin list and wires it to a CharacterButton, which holds the card's
 * state and reacts to presses. Build lays down the face, portrait and name, then fills the
 * button's fields, and finally adds the click listener. Price badge, video badge and selected mark
 * are full-card groups stacked on the same spots, so a single SetActive call swaps one for
 * another. Build merely sets the starting visibility; after that the CharacterButton owns it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.Customizer;

namespace Rounds.Game.Content.Customizer;

/// <summary>
/// One skin card of the list: the portrait chip and name, a price badge with a coin or a video badge
/// (each with a lock), and the selected mark with its check.
/// </summary>
public static class SkinCardBuilder
{
    /// <summary>
    /// Public so that a list can space its cards by it. The badge and selected groups use the same
    /// size, which makes their corner anchors coincide with the card's corners.
    /// </summary>
    public static readonly Vector2 Size = new(300, 350);

    public static CharacterButton Build(World world, Transform content, string name, int index, SkinDefinition skin,
        Vector2 topLeft, CharacterCustomizer customizer, GameManager manager)
    {
        var card = world.CreateObject(name, content);
        // Anchored to the content's top left corner with y pointing up, so cards in lower rows
        // need a more negative y.
        card.AddComponent<RectTransform>().Place(new Vector2(0, 1), topLeft, Size, new Vector2(0, 1));
        var face = card.AddComponent<Image>();
        face.Shape = ImageShape.Rounded;
        face.CornerRadius = 40f;
        face.Color = Palette.Ui.White;
        face.ShadowDepth = 10f;
        var t = card.Transform;

        SkinPortraitBuilder.Build(world, t, name + "Portrait", skin.Look, new Vector2(0, 55), 190f);
        var caption = UiKit.Text(world, t, name + "Name", skin.Name, 38f, new Vector2(0.5f, 0.5f), new Vector2(0, -68),
            new Vector2(280, 50));
        caption.Color = Palette.Ui.Ink;

        var button = card.AddComponent<CharacterButton>();
        button.CharacterCustomizer = customizer;
        button.RewardAd = manager.RewardAd;
        // The index must be the skin's position in its CustomizerSkins list, since it also decides
        // below which card counts as already purchased.
        button.CharModelIndex = index;
        button.IsRewarded = skin.IsRewarded;
        button.IsPurchased = index == 0; // the first skin comes with the game
        // Has to be set before the price badge is built, because the badge text is formatted from
        // this property once, on the next statement. A later change of the price must also be
        // written to PriceText.
        button.PurchasePrice = Services.RemoteConfigDefaults.SkinPrice;
        button.PriceTextImage = Badge(world, t, name + "Price", Palette.Ui.Sun, Icons.Coin, Palette.Ui.Orange, button.PurchasePrice.ToString(),
            Palette.Ui.Ink, out var priceText);
        button.PriceText = priceText;
        // The FREE label is discarded, as its text is fixed and the button needs just the group to
        // toggle.
        button.RewardedImage = Badge(world, t, name + "Rewarded", Palette.Ui.Violet, Icons.Video, Palette.Ui.White, "FREE", Palette.Ui.White, out _);
        button.SelectedImage = SelectedMark(world, t, name);
        // Which badge the card starts with; the flags take over from here.
        (skin.IsRewarded ? button.PriceTextImage : button.RewardedImage).SetActive(false);
        // The first card is built unselected too, and with its price badge showing although it is
        // marked as purchased. The CharacterButton has to refresh it before the player sees it
        // correctly.
        button.SelectedImage.SetActive(false);

        // The listener captures the CharacterButton, not the Button it is attached to, and reads
        // its state at press time. The pills and chips have RaycastTarget off, so a press on them
        // still counts for the card.
        card.AddComponent<Button>().AddListener(() =>
        {
            manager.ButtonEffect();
            button.CheckPrice();
        });
        return button;
    }

    /// <summary>A pill at the bottom of the card with an icon and a text, and a lock in the top corner.</summary>
    private static GameObject Badge(World world, Transform card, string name, Engine.Mathematics.Color color, string icon,
        Engine.Mathematics.Color iconColor, string text, Engine.Mathematics.Color textColor, out Label label)
    {
        // An invisible holder as large as the card. Pill and lock are both its children, so hiding
        // the group takes away both, and the lock can be anchored to the card's corner.
        var group = UiKit.Node(world, card, name + "Badge", new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        var pill = UiKit.Panel(world, group.Transform, name + "Pill", new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(210, 70),
            color, cornerRadius: 35f);
        pill.Gloss = true;
        pill.RaycastTarget = false;
        UiKit.Icon(world, pill.Transform, name + "Icon", icon, new Vector2(-62, 0), 50f, iconColor);
        // Handed out through the out parameter so that Build can store the price label in
        // PriceText for later updates.
        label = UiKit.Text(world, pill.Transform, name + "Text", text, 40f, new Vector2(0.5f, 0.5f), new Vector2(24, 0), new Vector2(130, 60));
        label.Color = textColor;
        label.BestFit = true;

        var lockChip = UiKit.Panel(world, group.Transform, name + "Lock", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(62, 62),
            Palette.Ui.PillDark, ImageShape.Circle);
        lockChip.RaycastTarget = false;
        UiKit.Icon(world, lockChip.Transform, name + "LockIcon", Icons.Lock, Vector2.Zero, 38f, Palette.Ui.White);
        return group;
    }

    /// <summary>A green "wearing" pill and a check in the top corner.</summary>
    private static GameObject SelectedMark(World world, Transform card, string name)
    {
        // Mirrors the layout of Badge: the pill has the same place and size, and the check, 70
        // wide, sits where the 62 wide lock does. Move both methods' numbers together, or the
        // marks will jump when the card changes state.
        var group = UiKit.Node(world, card, name + "Selected", new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        var pill = UiKit.Panel(world, group.Transform, name + "SelectedPill", new Vector2(0.5f, 0), new Vector2(0, 48),
            new Vector2(210, 70), Palette.Ui.CheckGreen, cornerRadius: 35f);
        pill.Gloss = true;
        pill.RaycastTarget = false;
        var text = UiKit.Text(world, pill.Transform, name + "SelectedText", "WEARING", 34f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(190, 60), outline: 2f);
        text.BestFit = true;
        var check = UiKit.Panel(world, group.Transform, name + "Check", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(70, 70),
            Palette.Ui.CheckGreen, ImageShape.Circle);
        check.RaycastTarget = false;
        check.OutlineColor = Palette.Ui.White;
        check.OutlineWidth = 5f;
        UiKit.Icon(world, check.Transform, name + "CheckIcon", Icons.Check, Vector2.Zero, 44f, Palette.Ui.White);
        return group;
    }
}
