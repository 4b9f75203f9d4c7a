/*
 * Checks how owned and selected skins are read from the store, repaired in memory and written
 * back. Each test seeds the store, builds a world on it and compares the buttons, the worn look
 * and the saved arrays. Ownership is an array of 0 and 1 per gender, indexed like the skin
 * buttons, and the selection is a separate index. Arrays of the wrong length and an index without
 * a skin must be logged and must not cost the player an owned skin.
 */
using Rounds.Game.Content.Customizer;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.Customizer;

[Collection(GameManagerCollection.Name)]
public class SavedSkinsTests
{
    [Fact]
    public void Each_gender_keeps_its_own_selection_and_ownership_across_toggles_and_restarts()
    {
        // Male owns 0 and 2 and wears 2, female owns 0 and 1 and wears 1. The data differs on
        // purpose, so a mix-up between the genders changes a checked value.
        using var w = new CustomizerWorld(p =>
        {
            p.SetIntArray("CharacterIndexArrayM", [1, 0, 1, 0, 0, 0, 0, 0, 0]);
            p.SetInt("ModelIndexM", 2);
            p.SetIntArray("CharacterIndexArrayF", [1, 1, 0, 0, 0, 0, 0, 0, 0]);
            p.SetInt("ModelIndexF", 1);
        });
        Assert.True(w.Male(2).IsSelected);
        Assert.Equal(CustomizerSkins.Male[2].Look, w.WornLook);
        // The male accessories belong to the first skin, and skin 2 is worn here.
        Assert.All(w.Customizer.MaleEquipment, o => Assert.False(o.ActiveSelf));

        w.Customizer.ChangeGender();
        Assert.Equal(1, w.Prefs.GetInt("CharChoice"));
        Assert.Equal(CustomizerSkins.Female[1].Look, w.WornLook);
        Assert.True(w.Female(1).IsSelected && w.Female(1).IsPurchased);
        Assert.All(w.Customizer.MaleCharacterModels, m => Assert.False(m.ActiveSelf));

        w.Customizer.ChangeGender();
        Assert.Equal(0, w.Prefs.GetInt("CharChoice"));
        Assert.Equal(CustomizerSkins.Male[2].Look, w.WornLook);
        Assert.Equal([1, 0, 1, 0, 0, 0, 0, 0, 0], w.Prefs.GetIntArray("CharacterIndexArrayM"));
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0], w.Prefs.GetIntArray("CharacterIndexArrayF"));
        Assert.Equal(1, w.Prefs.GetInt("ModelIndexF"));
        Assert.All(w.Customizer.FemaleEquipment, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void A_fresh_gender_is_saved_as_the_first_skin_owned()
    {
        using var w = new CustomizerWorld().Open();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0], w.Prefs.GetIntArray("CharacterIndexArrayM"));
        Assert.True(w.Male(0).IsPurchased && w.Male(0).IsSelected);
        // The card of the worn skin cannot be pressed again, although it is owned.
        Assert.False(w.Male(0).IsPressable);
        Assert.All(w.Customizer.MaleCharacterButtons.Skip(1), b => Assert.False(b.IsPurchased));
        Assert.Equal("500", w.Male(1).PriceText!.Text);
    }

    [Fact]
    public void A_shorter_saved_array_keeps_what_it_owns_and_grows_when_a_skin_is_bought()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(1000, ownedMale: [1, 1])).Open();
        Assert.True(w.Male(1).IsPurchased);
        Assert.All(w.Customizer.MaleCharacterButtons.Skip(2), b => Assert.False(b.IsPurchased));
        Assert.Contains(w.World.Log.Lines, l => l.Contains("CharacterIndexArrayM holds 2 entries for 9 skins"));
        Assert.Equal([1, 1], w.Prefs.GetIntArray("CharacterIndexArrayM")); // not rewritten by the setup

        w.Press("MaleSkinButton4");
        // Buying index 4 stretches the two entries to nine: 0 and 1 stay owned, 4 becomes 1 and
        // the gaps are filled with 0.
        Assert.Equal([1, 1, 0, 0, 1, 0, 0, 0, 0], w.Prefs.GetIntArray("CharacterIndexArrayM"));
    }

    [Fact]
    public void A_longer_saved_array_keeps_its_extra_entries_when_rewritten()
    {
        // There are nine skins, so entries 9 and 10 belong to no button. They must survive the
        // purchase of skin 1, which rewrites the array.
        int[] saved = [1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1];
        using var w = new CustomizerWorld(CustomizerWorld.Saved(1000, ownedMale: saved)).Open();
        Assert.Contains(w.World.Log.Lines, l => l.Contains("CharacterIndexArrayM holds 11 entries for 9 skins"));
        w.Press("MaleSkinButton1");
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 1, 1], w.Prefs.GetIntArray("CharacterIndexArrayM"));
    }

    [Fact]
    public void A_saved_selection_that_names_no_skin_falls_back_to_the_first()
    {
        // Index 40 lies beyond the nine skins, so the first skin is worn and the bad value is
        // logged.
        using var w = new CustomizerWorld(CustomizerWorld.Saved(selectedMale: 40)).Open();
        Assert.True(w.Male(0).IsSelected);
        Assert.Equal(CustomizerSkins.Male[0].Look, w.WornLook);
        Assert.Contains(w.World.Log.Lines, l => l.Contains("ModelIndexM 40 names no skin"));
    }
}
