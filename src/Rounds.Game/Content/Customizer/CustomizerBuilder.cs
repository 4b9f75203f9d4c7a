/*
 * Puts together the customizer around the menu character and connects it to the menu. Build takes
 * the character's humanoid rig, fills a CharacterCustomizer with skin models, equipment and
 * confetti, links it to menu objects found by name, and then passes it to the builders of the
 * sheet and the gender panel. A missing rig, object or button throws, which leaves the objects
 * made so far in the world.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.Customizer;

namespace Rounds.Game.Content.Customizer;

/// <summary>
/// The character customizer of the main scene: the skin models worn by the menu character, its
/// accessories and confetti, the gender panel of the first start and the customizer mode's sheet.
/// Expects the menu canvas ("MenuCanvas" with "MainMenuPanel", "MoneyCounter" and "CustomizerButton") to be built.
/// </summary>
public static class CustomizerBuilder
{
    public static CharacterCustomizer Build(World world, GameManager manager, GameObject menuCharacter)
    {
        var wearer = menuCharacter.GetComponent<Humanoid>()
            ?? throw new InvalidOperationException("The menu character has no humanoid rig to dress.");
        var customizer = world.CreateObject("CharacterCustomizer").AddComponent<CharacterCustomizer>();
        customizer.RewardAd = manager.RewardAd;

        var skins = world.CreateObject("Skins", menuCharacter.Transform);
        // Both genders' models share one wearer, so there is a single rig to dress, not one body
        // per skin.
        customizer.MaleCharacterModels = Models(world, skins.Transform, "Male", CustomizerSkins.Male, wearer);
        customizer.FemaleCharacterModels = Models(world, skins.Transform, "Female", CustomizerSkins.Female, wearer);
        customizer.MaleEquipment = MenuEquipmentBuilder.Male(world, wearer);
        customizer.FemaleEquipment = MenuEquipmentBuilder.Female(world, wearer);
        var confetti = Effects.Create(world, EffectKind.Confetti, menuCharacter.Transform);
        confetti.Transform.LocalPosition = new Vector3(0, 2.1f, 0);
        customizer.CharacterConfetti = confetti;

        var canvas = Required(world, "MenuCanvas");
        customizer.MainMenuPanel = Required(world, "MainMenuPanel");
        customizer.UItoDisappear = [Required(world, "MoneyCounter"), menuCharacter];

        var panel = customizer.GameObject.AddComponent<CustomizerPanel>();
        panel.MenuPanel = customizer.MainMenuPanel;
        // Lower and closer than the menu view: the character stands above the skin sheet.
        panel.ViewPosition = new Vector3(0, 1.05f, -5.6f);
        // The panel must exist before its sheet, because the sheet's back button calls
        // panel.Close; the menu button below is the matching way in.
        panel.Sheet = CustomizerSheetBuilder.Build(world, canvas.Transform, customizer, panel, manager);
        var entry = world.UI.FindButton("CustomizerButton")
            ?? throw new InvalidOperationException("The menu has no CustomizerButton to open the customizer.");
        entry.AddListener(panel.Open);

        GenderPanelBuilder.Build(world, customizer, manager);
        return customizer;
    }

    /// <summary>
    /// A model's place in the list is its index in the skin definitions. SkinList in
    /// CustomizerSheetBuilder numbers its cards from the same definitions, so keep both in that
    /// order.
    /// </summary>
    private static List<GameObject> Models(World world, Transform parent, string gender, IReadOnlyList<SkinDefinition> skins, Humanoid wearer)
    {
        var models = new List<GameObject>();
        for (var i = 0; i < skins.Count; i++)
        {
            var model = world.CreateObject($"{gender}Skin{i}", parent);
            var skin = model.AddComponent<CharacterSkin>();
            skin.SkinName = skins[i].Name;
            skin.Look = skins[i].Look;
            skin.Wearer = wearer;
            // Models start inactive; the skin to wear is not chosen here.
            model.SetActive(false);
            models.Add(model);
        }
        return models;
    }

    /// <summary>
    /// Fails during the build with the missing name, rather than leaving a null for later use.
    /// </summary>
    private static GameObject Required(World world, string name) =>
        world.Find(name) ?? throw new InvalidOperationException($"The main scene has no '{name}' for the customizer.");
}
