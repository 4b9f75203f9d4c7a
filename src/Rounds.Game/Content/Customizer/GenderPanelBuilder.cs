/*
 * Builds the hidden scene in which the player picks a gender, and hands its parts to the
 * CharacterCustomizer that will run it. Characters, notebook and canvas are parented to one panel,
 * so switching that panel on or off shows or hides them together. The notebook has an inactive
 * flag of its own and must be activated separately. Nothing is chosen during the build: the card
 * listeners keep references to the customizer and the manager, and call SelectGender with 0 for
 * male or 1 for female when a card is pressed.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.Customizer;

namespace Rounds.Game.Content.Customizer;

/// <summary>
/// The gender choice of the first start: the two managers standing in the office, a notebook that
/// rises between them, and a canvas with the question and two big cards.
/// </summary>
public static class GenderPanelBuilder
{
    private static readonly Color MaleBlue = Color.FromHex("#3E8EDE");
    /// <summary>
    /// Local to the pivot, which stands at a height of 1.2, so the notebook's centre starts at 1.2
    /// - 1.4 = -0.2. Raising the local y to 0 brings it level with the pivot.
    /// </summary>
    private const float NotebookHiddenY = -1.4f;

    public static void Build(World world, CharacterCustomizer customizer, GameManager manager)
    {
        var panel = world.CreateObject("CharacterSelectionPanel");
        customizer.CharacterSelectionPanel = panel;

        // The characters use the first look of each list and stand at x -0.8 and 0.8, on the same
        // sides as their cards at -265 and 265. Changing one pair without the other would put a
        // card under the wrong manager.
        customizer.MaleSelectionCharacter = Character(world, panel.Transform, "MaleSelectionCharacter", CustomizerSkins.Male[0].Look, -0.8f);
        customizer.FemaleSelectionCharacter = Character(world, panel.Transform, "FemaleSelectionCharacter", CustomizerSkins.Female[0].Look, 0.8f);
        customizer.SelectionNotebook = Notebook(world, panel.Transform);

        var canvas = world.CreateObject("GenderCanvas", panel.Transform);
        canvas.AddComponent<Canvas>().SortOrder = 20;
        canvas.AddComponent<RectTransform>().Stretch();
        Title(world, canvas.Transform);
        Card(world, canvas.Transform, "MaleGenderButton", new Vector2(-265, 430), Icons.Male, MaleBlue, "MR. MANAGER",
            () => customizer.SelectGender(0), manager);
        Card(world, canvas.Transform, "FemaleGenderButton", new Vector2(265, 430), Icons.Female, Palette.Ui.Pink, "MS. MANAGER",
            () => customizer.SelectGender(1), manager);
        // Comes last and hides the whole tree through its root, so the customizer has one object
        // to activate when the choice is needed.
        panel.SetActive(false);
    }

    /// <summary>
    /// Gives each figure its own animation controller and returns the Animator, which is what the
    /// customizer keeps. The half turn makes the figure face the menu camera, which looks along
    /// positive z.
    /// </summary>
    private static Animator Character(World world, Transform parent, string name, HumanoidLook look, float x)
    {
        var humanoid = HumanoidBuilder.Build(world, parent, look, HumanoidAnimations.CreateController());
        humanoid.GameObject.Name = name;
        humanoid.Transform.Position = new Vector3(x, 0, 0);
        humanoid.Transform.EulerAngles = new Vector3(0, 180, 0);
        return humanoid.Animator;
    }

    /// <summary>A closed notebook standing upright, below the floor until the choice raises it.</summary>
    private static GameObject Notebook(World world, Transform parent)
    {
        // The pivot stays fixed at the raised position, in front of the characters as seen from
        // the camera, while the notebook moves in local space beneath it.
        var pivot = world.CreateObject("SelectionNotebookPivot", parent);
        pivot.Transform.Position = new Vector3(0, 1.2f, -1.6f);
        var notebook = world.CreateObject("SelectionNotebook", pivot.Transform);
        notebook.Transform.LocalPosition = new Vector3(0, NotebookHiddenY, 0);
        var t = notebook.Transform;
        Kit.Part(t, "NotebookCover", PrimitiveShape.Cube, Palette.Ui.Orange, Vector3.Zero, new Vector3(0.5f, 0.66f, 0.08f), shadow: true);
        // The layers grow in depth, 0.08 for the cover, 0.09 for the pages and 0.1 for band and
        // label, so each stands 0.005 proud of the one below and their faces never coincide. The
        // pages are shifted by 0.03 and span x from -0.20 to 0.26, which leaves a wide cover strip
        // at one side and lets them stick out 0.01 at the other.
        Kit.Part(t, "NotebookPages", PrimitiveShape.Cube, Palette.Ui.Cream, new Vector3(0.03f, 0, 0), new Vector3(0.46f, 0.62f, 0.09f));
        Kit.Part(t, "NotebookBand", PrimitiveShape.Cube, Palette.Office.Tie, new Vector3(0.14f, 0, 0), new Vector3(0.06f, 0.67f, 0.1f));
        Kit.Part(t, "NotebookLabel", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(-0.05f, 0.12f, 0), new Vector3(0.24f, 0.12f, 0.1f));
        notebook.SetActive(false);
        return notebook;
    }

    private static void Title(World world, Transform canvas)
    {
        // A corner radius of 85 is half the height of 170, which gives the ribbon fully round
        // ends; the hint below does the same with 40 and 80. Keep the ratio when resizing.
        var ribbon = UiKit.Panel(world, canvas, "GenderTitle", new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(800, 170),
            Palette.Ui.Orange, cornerRadius: 85f);
        ribbon.Gloss = true;
        ribbon.ShadowDepth = 12f;
        ribbon.OutlineColor = Palette.Ui.White;
        ribbon.OutlineWidth = 8f;
        ribbon.RaycastTarget = false;
        UiKit.Text(world, ribbon.Transform, "GenderTitleText", "WHO ARE YOU?", 88f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(760, 150), outline: 5f);
        var hint = UiKit.Panel(world, canvas, "GenderHint", new Vector2(0.5f, 1), new Vector2(0, -395), new Vector2(560, 80),
            Palette.Ui.PillDark, cornerRadius: 40f);
        hint.RaycastTarget = false;
        UiKit.Text(world, hint.Transform, "GenderHintText", "Pick your manager", 46f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(540, 70));
    }

    /// <summary>
    /// Builds one choice card; its name prefixes the child names, so the two cards' parts stay
    /// distinguishable. With centres 530 apart and a width of 450, a gap of 80 remains between the
    /// cards.
    /// </summary>
    private static void Card(World world, Transform canvas, string name, Vector2 position, string icon, Color color, string caption,
        Action choose, GameManager manager)
    {
        var card = UiKit.GlossyButton(world, canvas, name, new Vector2(0.5f, 0), position, new Vector2(450, 420), Palette.Ui.White,
            cornerRadius: 70f);
        var image = card.GetComponent<Image>()!;
        image.OutlineColor = color;
        image.OutlineWidth = 12f;
        image.ShadowDepth = 18f;
        var chip = UiKit.Panel(world, card.Transform, name + "Chip", new Vector2(0.5f, 0.5f), new Vector2(0, 55), new Vector2(210, 210),
            color, ImageShape.Circle);
        chip.Gloss = true;
        // The chip lies on top of the button, so it must not catch the pointer itself, or a press
        // in the middle of the card could miss the button.
        chip.RaycastTarget = false;
        chip.OutlineColor = Palette.Ui.White;
        chip.OutlineWidth = 8f;
        UiKit.Icon(world, chip.Transform, name + "Icon", icon, Vector2.Zero, 140f, Palette.Ui.White);
        var label = UiKit.Text(world, card.Transform, name + "Caption", caption, 54f, new Vector2(0.5f, 0), new Vector2(0, 75),
            new Vector2(420, 80));
        label.Color = color;
        card.AddListener(() =>
        {
            manager.ButtonEffect();
            choose();
        });
    }
}
