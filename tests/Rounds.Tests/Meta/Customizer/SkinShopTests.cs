/*
 * Checks the ways a skin or money is gained in the customizer: paying, watching a video and taking
 * the money offer, along with opening, closing and scrolling the mode. A test seeds the balance,
 * opens the customizer and presses a card, then compares the manager, the store, the analytics
 * events and the worn look. The fake placement never pays by itself, so video tests first check
 * the request and then call the earning method by hand. Selection, ownership, balance and events
 * have to change together or not at all.
 */
using Rounds.Game.Content.Customizer;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.Customizer;

[Collection(GameManagerCollection.Name)]
public class SkinShopTests
{
    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void Buying_a_skin_takes_its_price_only_when_the_money_is_there(int money, bool bought)
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(money)).Open();
        w.Press("MaleSkinButton2");

        Assert.Equal(bought, w.Male(2).IsPurchased);
        Assert.Equal(bought ? money - 500 : money, w.Manager.InGameCurrency);
        Assert.Equal(w.Manager.InGameCurrency, w.Prefs.GetInt("Money"));
        Assert.Equal(w.Manager.InGameCurrency.ToString(), w.Manager.CurrencyText!.Text);
        Assert.Equal(bought ? 2 : 0, w.Prefs.GetInt("ModelIndexM"));
        Assert.Equal(bought ? 1 : 0, w.Flow.Events("skin_unlocked").Count);
        Assert.Equal(bought ? 1 : 0, w.Prefs.GetInt("MenSkinUnlockedCount"));
        Assert.Equal(bought ? CustomizerSkins.Male[2].Look : CustomizerSkins.Male[0].Look, w.WornLook);
    }

    [Fact]
    public void Buying_another_skin_frees_the_first_and_takes_off_its_accessories()
    {
        using var w = new CustomizerWorld(p =>
        {
            // Saved returns a callback, so it is invoked on the same store to combine its money
            // with the extra key.
            CustomizerWorld.Saved(1000)(p);
            p.SetInt("SceneCounter", 4);
        }).Open();
        Assert.All(w.Customizer.MaleEquipment, o => Assert.True(o.ActiveSelf));
        w.Press("MaleSkinButton2");

        Assert.True(w.Male(0).IsPressable);
        Assert.False(w.Male(0).SelectedImage!.ActiveSelf);
        Assert.False(w.Male(2).IsPressable);
        Assert.True(w.Male(2).SelectedImage!.ActiveSelf);
        Assert.False(w.Male(2).PriceTextImage!.ActiveSelf);
        Assert.All(w.Customizer.MaleEquipment, o => Assert.False(o.ActiveSelf));
        // The unlock event takes its level from the saved SceneCounter, which was seeded with 4.
        Assert.Equal("4", Assert.Single(w.Flow.Events("skin_unlocked"))["Level_id"]);

        w.Press("MaleSkinButton0");
        Assert.All(w.Customizer.MaleEquipment, o => Assert.True(o.ActiveSelf));
        Assert.Equal(0, w.Prefs.GetInt("ModelIndexM"));
        Assert.Equal(500, w.Manager.InGameCurrency); // selecting an owned skin is free
        Assert.Equal(CustomizerSkins.Male[0].Look, w.WornLook);
    }

    [Fact]
    public void A_rewarded_skin_asks_for_a_video_and_is_granted_when_it_pays_out()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(5000)).Open();
        Assert.True(w.Male(3).IsRewarded);
        Assert.True(w.Male(3).RewardedImage!.ActiveSelf);
        // The balance of 5000 would cover a 500 skin, which shows that a rewarded card asks for a
        // video instead of taking money.
        w.Press("MaleSkinButton3");
        Assert.Equal(1, w.Placement.ShowCount);
        Assert.Same(w.Male(3).GameObject, w.Placement.RewardedButtonObject);
        Assert.False(w.Male(3).IsPurchased);
        Assert.Equal(5000, w.Manager.InGameCurrency);

        // The test plays the part of the finished video: it raises the flag and calls SkinEarned.
        // The grant must lower the flag again, or the same reward would still look unclaimed.
        w.Placement.IsRewardEarned = true;
        w.Male(3).SkinEarned();
        w.Step();

        Assert.False(w.Placement.IsRewardEarned);
        Assert.True(w.Male(3).IsPurchased && w.Male(3).IsSelected);
        Assert.False(w.Male(3).RewardedImage!.ActiveSelf);
        Assert.Equal(3, w.Prefs.GetInt("ModelIndexM"));
        Assert.Equal(1, w.Prefs.GetIntArray("CharacterIndexArrayM")[3]);
        Assert.Single(w.Flow.Events("skin_unlocked"));
        Assert.Single(w.Flow.Events("Unlock_skin_RV"));
        Assert.Equal(5000, w.Manager.InGameCurrency);
        Assert.Equal(CustomizerSkins.Male[3].Look, w.WornLook);
    }

    [Fact]
    public void The_money_offer_asks_for_a_video_and_pays_the_configured_amount()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(100), configure: c => c.shopCurrenyReward = 250).Open();
        w.Press("GetMoreVCButton");
        Assert.Equal(1, w.Placement.ShowCount);
        Assert.Same(w.Customizer.GameObject, w.Placement.RewardedButtonObject);

        // The configured 250 is added to the saved 100, which gives 350 in the manager, the store
        // and the label.
        w.Customizer.EarnVcRV();
        Assert.Equal(350, w.Manager.InGameCurrency);
        Assert.Equal(350, w.Prefs.GetInt("Money"));
        Assert.Equal("350", w.Manager.CurrencyText!.Text);
        Assert.Single(w.Flow.Events("more_cash_Shop"));
    }

    [Fact]
    public void Unlocking_every_male_skin_reaches_the_collection_milestone()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(100_000)).Open();
        // The first skin is owned from the start, so it is left out and does not count as an
        // unlock.
        var unlockable = w.Customizer.MaleCharacterButtons.Skip(1).ToList();
        foreach (var button in unlockable)
        {
            // Each skin goes through its own route: rewarded ones are granted as if the video had
            // paid, the others go through the price check with money to spare.
            if (button.IsRewarded) button.SkinEarned();
            else button.CheckPrice();
            w.Step();
        }
        Assert.All(w.Prefs.GetIntArray("CharacterIndexArrayM"), owned => Assert.Equal(1, owned));
        Assert.Equal(unlockable.Count, w.Prefs.GetInt("MenSkinUnlockedCount"));
        // The milestone must be reported once for the whole collection, not once per skin.
        Assert.Single(w.Flow.Events("Unlock_all_men_skins"));
        Assert.Equal(1, w.Prefs.GetInt("AllMenSkinsUnlocked"));
    }

    [Fact]
    public void The_customizer_entry_opens_the_mode_and_the_back_button_closes_it()
    {
        using var w = new CustomizerWorld().Open();
        Assert.True(w.Manager.InCharCustomizer);
        Assert.False(w.Customizer.MainMenuPanel!.ActiveSelf);
        Assert.NotNull(w.World.UI.FindButton("MaleSkinButton1"));

        w.Press("CustomizerBackButton");
        Assert.False(w.Manager.InCharCustomizer);
        Assert.True(w.Customizer.MainMenuPanel.ActiveSelf);
        // The button lookup returns null for a card in a closed customizer, so this shows that the
        // list is hidden.
        Assert.Null(w.World.UI.FindButton("MaleSkinButton1"));
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_without_pressing_a_card()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(5000)).Open();
        var content = w.Customizer.SkinListView!.Content!;
        var start = content.AnchoredPosition.Y;
        // Sixteen positions from 500 to 800 make a drag of 300 pixels. The check below asks for
        // more than 200, which leaves room for travel that does not reach the list.
        for (var y = 500f; y <= 800f; y += 20f) w.Press(new System.Numerics.Vector2(540, y));
        w.Release();

        Assert.True(content.AnchoredPosition.Y > start + 200, $"list at {content.AnchoredPosition.Y}");
        // An unchanged balance shows that releasing the drag over the list did not buy a card.
        Assert.Equal(5000, w.Manager.InGameCurrency);
    }
}
