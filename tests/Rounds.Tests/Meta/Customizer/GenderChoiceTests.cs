/*
 * Checks the gender panel of the first start: what it hides, what a choice writes, how it gives
 * way to the menu, and that a saved choice skips it. Each test builds its own world with no gender
 * chosen by the helper, and only the last one puts CharChoice in the store itself. The hand-over
 * is timed, so the order and length of the Run calls are part of what is checked.
 */
using Rounds.Game.Content.Customizer;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.Customizer;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class GenderChoiceTests
{
    [Fact]
    public void First_start_covers_the_menu_with_the_gender_panel()
    {
        using var w = new CustomizerWorld(genderChosen: false);
        Assert.True(w.Customizer.CharacterSelectionPanel!.ActiveSelf);
        Assert.False(w.Customizer.MainMenuPanel!.ActiveSelf);
        Assert.All(w.Customizer.UItoDisappear, o => Assert.False(o.ActiveSelf));
        Assert.False(w.Prefs.HasKey("CharChoice"));
        Assert.Null(w.World.UI.FindButton("PlayButton"));
    }

    [Fact]
    public void Choosing_female_is_written_once_and_hands_over_to_the_menu_after_the_notebook()
    {
        using var w = new CustomizerWorld(genderChosen: false);
        w.Press("FemaleGenderButton");
        w.World.UI.FindButton("MaleGenderButton")!.Click(); // a second tap during the hand-over
        // Female is stored as 1 and male as 0, so a second tap that got through would show up here
        // as 0.
        Assert.Equal(1, w.Prefs.GetInt("CharChoice"));
        Assert.True(w.Customizer.SelectionNotebook!.ActiveSelf);

        // The hand-over is sampled at 1.2 s with the flag up, at 4.1 s with the flag down but the
        // panel still showing, and at 4.4 s with the menu back.
        w.Run(1.2f);
        Assert.True(w.Customizer.IsSelectedGender);
        w.Run(2.9f);
        Assert.False(w.Customizer.IsSelectedGender);
        Assert.True(w.Customizer.CharacterSelectionPanel!.ActiveSelf);

        w.Run(0.3f);
        Assert.Equal(1, w.Prefs.GetInt("CharChoice"));
        Assert.False(w.Customizer.CharacterSelectionPanel.ActiveSelf);
        Assert.False(w.Customizer.SelectionNotebook.ActiveSelf);
        Assert.True(w.Customizer.MainMenuPanel!.ActiveSelf);
        Assert.All(w.Customizer.UItoDisappear, o => Assert.True(o.ActiveSelf));
        Assert.True(w.Customizer.FemaleContent!.ActiveSelf);
        Assert.False(w.Customizer.MaleContent!.ActiveSelf);
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0], w.Prefs.GetIntArray("CharacterIndexArrayF"));
        Assert.True(w.Female(0).IsPurchased && w.Female(0).IsSelected);
        Assert.True(w.Female(0).SelectedImage!.ActiveSelf);
        Assert.All(w.Customizer.FemaleEquipment, o => Assert.True(o.ActiveSelf));
        Assert.Equal(CustomizerSkins.Female[0].Look, w.WornLook);
    }

    [Fact]
    public void A_later_start_skips_the_panel_and_shows_the_saved_gender()
    {
        using var w = new CustomizerWorld(p => p.SetInt("CharChoice", 1), genderChosen: false);
        Assert.False(w.Customizer.CharacterSelectionPanel!.ActiveSelf);
        Assert.True(w.Customizer.MainMenuPanel!.ActiveSelf);
        Assert.True(w.Customizer.FemaleContent!.ActiveSelf);
        // The toggle shows the gender it would switch to, so with female saved it carries the male
        // sprite.
        Assert.Equal(w.Customizer.MaleSprite, w.Customizer.ChangeGenderButton!.Icon);
    }
}
