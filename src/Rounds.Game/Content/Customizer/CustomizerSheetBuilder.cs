/*
 * Builds the customizer's screen under the menu canvas and returns its root, switched off. Build
 * lays out the back button and the sheet, then GenderToggle and MoneyOffer add the header buttons
 * and SkinList makes one scrolling grid per gender. Along the way it stores the pieces on the
 * customizer and the manager (scroll view, both contents, card lists, gender icon, money text), so
 * those two must exist first. Button handlers play the manager's button effect and then call the
 * panel or the customizer.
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
/// The customizer mode on the menu canvas: a back button and a bottom sheet with the title, the gender
/// toggle, the "+money" video button and the scrolling skin list of each gender.
/// </summary>
public static class CustomizerSheetBuilder
{
    /// <summary>
    /// Sets both the grid and the width of ListSize: 3 columns of 300 plus 2 gaps of 30 make 960.
    /// SkinList steps by SkinCardBuilder.Size instead of that 300, so the two must agree for a row
    /// to fit.
    /// </summary>
    private const int Columns = 3;
    private const float Gap = 30f;
    /// <summary>
    /// The height seen on screen. The panel is 160 taller (1120) and centred at y 400, so it spans
    /// -160 to 960, and its lower corners, with a radius of 80, stay out of view.
    /// </summary>
    private const float SheetHeight = 960f;
    /// <summary>
    /// Space kept at the top of the sheet for the title and buttons, which sit 110 below its edge.
    /// </summary>
    private const float ListTop = 200f;
    // The list ends at the safe area's bottom, so the last row scrolls clear of the banner.
    private static readonly Vector2 ListSize = new(Columns * 300 + (Columns - 1) * Gap, SheetHeight - ListTop - SafeArea.Bottom);

    public static GameObject Build(World world, Transform canvas, CharacterCustomizer customizer, CustomizerPanel panel, GameManager manager)
    {
        var root = world.CreateObject("CustomizerPanel", canvas);
        root.AddComponent<RectTransform>().Stretch();

        var back = UiKit.GlossyButton(world, root.Transform, "CustomizerBackButton", new Vector2(0, 1), new Vector2(110, -95),
            new Vector2(120, 120), Palette.Ui.Teal, ImageShape.Circle);
        UiKit.Icon(world, back.Transform, "CustomizerBackIcon", Icons.ArrowLeft, Vector2.Zero, 70f, Palette.Ui.White);
        back.AddListener(() =>
        {
            manager.ButtonEffect();
            panel.Close();
        });

        // Reaches below the screen so only its top corners are rounded.
        var sheet = UiKit.Panel(world, root.Transform, "CustomizerSheet", new Vector2(0.5f, 0), new Vector2(0, SheetHeight / 2 - 80),
            new Vector2(1080, SheetHeight + 160), Palette.Ui.Cream, cornerRadius: 80f);
        sheet.ShadowDepth = 16f;
        var grip = UiKit.Panel(world, sheet.Transform, "CustomizerGrip", new Vector2(0.5f, 1), new Vector2(0, -26), new Vector2(120, 14),
            Palette.Ui.Ink.WithAlpha(0.18f), cornerRadius: 7f);
        // The grip is only drawn, so pointer input passes it by.
        grip.RaycastTarget = false;

        var title = UiKit.Text(world, sheet.Transform, "CustomizerTitle", "STYLE", 76f, new Vector2(0, 1), new Vector2(190, -110),
            new Vector2(300, 100));
        title.Color = Palette.Ui.Ink;
        GenderToggle(world, sheet.Transform, customizer, manager);
        MoneyOffer(world, sheet.Transform, customizer, manager);

        // The centre lies ListTop plus half the list's height below the sheet's top, which puts
        // the list's upper edge exactly at ListTop. The panel has zero alpha and serves as the
        // scroll area.
        var viewport = UiKit.Panel(world, sheet.Transform, "SkinListView", new Vector2(0.5f, 1), new Vector2(0, -ListTop - ListSize.Y / 2),
            ListSize, Palette.Ui.White.WithAlpha(0f), ImageShape.Rectangle);
        customizer.SkinListView = viewport.GameObject.AddComponent<ScrollView>();
        // Besides returning the content, SkinList adds its cards to the button list passed in.
        customizer.MaleContent = SkinList(world, viewport.Transform, "Male", CustomizerSkins.Male, customizer, manager,
            customizer.MaleCharacterButtons);
        customizer.FemaleContent = SkinList(world, viewport.Transform, "Female", CustomizerSkins.Female, customizer, manager,
            customizer.FemaleCharacterButtons);
        // Both lists occupy the same place in the viewport, so only one may be active; the male
        // one shows first.
        customizer.FemaleContent.SetActive(false);

        root.SetActive(false);
        return root;
    }

    private static void GenderToggle(World world, Transform sheet, CharacterCustomizer customizer, GameManager manager)
    {
        var toggle = UiKit.GlossyButton(world, sheet, "ChangeGenderButton", new Vector2(0.5f, 1), new Vector2(60, -110),
            new Vector2(230, 110), Palette.Ui.Violet, cornerRadius: 55f);
        UiKit.Icon(world, toggle.Transform, "ChangeGenderSwap", Icons.ArrowRight, new Vector2(-58, 0), 50f, Palette.Ui.White.WithAlpha(0.85f));
        // Starts with FemaleSprite while the male list is the one showing. If the starting list
        // changes, change this icon with it.
        customizer.ChangeGenderButton = UiKit.Icon(world, toggle.Transform, "ChangeGenderIcon", customizer.FemaleSprite,
            new Vector2(30, 0), 80f, Palette.Ui.White);
        toggle.AddListener(() =>
        {
            manager.ButtonEffect();
            customizer.ChangeGender();
        });
    }

    private static void MoneyOffer(World world, Transform sheet, CharacterCustomizer customizer, GameManager manager)
    {
        var offer = UiKit.GlossyButton(world, sheet, "GetMoreVCButton", new Vector2(1, 1), new Vector2(-180, -110),
            new Vector2(290, 120), Palette.Ui.PlayGreen, cornerRadius: 60f);
        UiKit.Icon(world, offer.Transform, "GetMoreVCVideo", Icons.Video, new Vector2(-88, 0), 64f, Palette.Ui.White);
        UiKit.Icon(world, offer.Transform, "GetMoreVCCoin", Icons.Coin, new Vector2(-22, 0), 50f, Palette.Ui.Sun);
        // The text takes the amount as it stands at build time; a later change must be written
        // through the label kept on the manager.
        manager.GetMoreVCText = UiKit.Text(world, offer.Transform, "GetMoreVCText", manager.GetMoreVCAmount.ToString(), 54f,
            new Vector2(0.5f, 0.5f), new Vector2(62, 0), new Vector2(150, 90), outline: 4f);
        manager.GetMoreVCText.BestFit = true;
        offer.AddListener(() =>
        {
            manager.ButtonEffect();
            customizer.EarnVcRVClicked();
        });
    }

    private static GameObject SkinList(World world, Transform viewport, string gender, IReadOnlyList<SkinDefinition> skins,
        CharacterCustomizer customizer, GameManager manager, List<CharacterButton> buttons)
    {
        // Rounds up so a part-filled row still counts: 7 skins give (7 + 2) / 3 = 3 rows, 6 give
        // 2, and none give 0.
        var rows = (skins.Count + Columns - 1) / Columns;
        var cell = SkinCardBuilder.Size + new Vector2(Gap, Gap);
        var content = world.CreateObject(gender + "Content", viewport);
        // Anchor and pivot are both the top left corner, so the content grows downwards as rows
        // are added. The extra Gap leaves 15 above the first row and 45 below the last.
        content.AddComponent<RectTransform>().Place(new Vector2(0, 1), Vector2.Zero,
            new Vector2(ListSize.X, rows * cell.Y + Gap), new Vector2(0, 1));
        for (var i = 0; i < skins.Count; i++)
        {
            // Whole-number division picks the row before the multiplication: skin 4 is in column
            // 1, row 1, at x = cell.X and y = -(15 + cell.Y). Y is negative because rows run down
            // from the top.
            var topLeft = new Vector2(i % Columns * cell.X, -(Gap / 2 + i / Columns * cell.Y));
            buttons.Add(SkinCardBuilder.Build(world, content.Transform, $"{gender}SkinButton{i}", i, skins[i], topLeft, customizer, manager));
        }
        return content;
    }
}
