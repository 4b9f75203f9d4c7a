/*
 * Draws a level's screen controls and hands them to the GameController, which the button handlers
 * call back into. Build makes one canvas, then the notepad, the fast-forward sign, the notepad
 * button and the two judging panels, plus a hint when asked. The notepad is left active; the other
 * pieces begin inactive and are reached through the controller's fields. In the notepad flow the
 * button opens the verdict panel, whose check and cross report to NotepadHide, while the final
 * panel reports to MainDecision.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels.Building;

/// <summary>
/// The level's screen UI: the notepad with one line per station at the bottom, the fast-forward
/// indicator, and the notepad flow's controls (hidden until a template's wiring shows them).
/// </summary>
internal static class LevelCanvasBuilder
{
    public const int SortOrder = 5;
    /// <summary>
    /// Sets both the card's height and the spacing of its rows, so the two stay in step.
    /// </summary>
    private const float LineHeight = 56f;
    private const float NotepadWidth = 900f;

    // The bottom banner ad is 169 px tall on this canvas; the notepad sits above it.
    private const float NotepadBottom = 190f;
    private static readonly Color Paper = Color.FromHex("#FFF8E7");
    private static readonly Color PaperRule = Color.FromHex("#9CC7E866");
    private static readonly Color Binding = Color.FromHex("#E4574E");
    private static readonly Color Ink = Color.FromHex("#2F3A56");

    /// <summary>
    /// Lines come one per station, in station order. Without a hint TutorObject is left as it was,
    /// so code that hides it must allow for null.
    /// </summary>
    public static void Build(World world, Transform root, GameController level, IReadOnlyList<string> lines, bool withHint)
    {
        var canvasObject = world.CreateObject("LevelCanvas", root);
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.Transform;

        BuildNotepad(world, canvas, level, lines);
        level.FastForwardButton = BuildFastForward(world, canvas);
        level.NotepadButton = BuildNotepadButton(world, canvas, level);
        level.DecisionPanel = BuildDecisionPanel(world, canvas, level);
        level.MainDecisionPanel = BuildMainDecisionPanel(world, canvas, level);
        if (withHint) level.TutorObject = BuildHint(world, canvas);
    }

    /// <summary>
    /// Fills ListTexts, DecisionImageList and OnlyChecksImageList side by side, one entry a line,
    /// so the same index means the same station in all three. Running it twice on one level would
    /// append a second set and break that match.
    /// </summary>
    private static void BuildNotepad(World world, Transform canvas, GameController level, IReadOnlyList<string> lines)
    {
        // The 100 covers the title band and the bottom margin: three lines give 100 + 168 = 268.
        var height = 100f + LineHeight * lines.Count;
        var pad = UiKit.Panel(world, canvas, "Notepad", new Vector2(0.5f, 0f), new Vector2(0, NotepadBottom),
            new Vector2(NotepadWidth, height), Paper, cornerRadius: 28f);
        // With the pivot on the bottom edge, more lines make the card grow upwards and leave its
        // foot above the banner ad.
        pad.Rect.Pivot = new Vector2(0.5f, 0f);
        pad.ShadowDepth = 14f;
        pad.OutlineColor = Color.FromHex("#E8D9B8");
        pad.OutlineWidth = 4f;
        pad.RaycastTarget = false; // a card to read, not a control: a swipe may begin on it
        level.NotepadAnimator = pad.GameObject.AddComponent<Animator>();
        level.NotepadAnimator.Controller = NotepadAnimations.CreateController();

        var binding = UiKit.Panel(world, pad.Transform, "NotepadBinding", new Vector2(0.5f, 1f), new Vector2(0, -22),
            new Vector2(NotepadWidth, 44), Binding, cornerRadius: 22f);
        binding.RaycastTarget = false;
        var title = UiKit.Text(world, pad.Transform, "NotepadTitle", "TODAY'S ROUNDS", 38f, new Vector2(0.5f, 1f),
            new Vector2(0, -22), new Vector2(NotepadWidth - 80, 44));
        title.Color = Palette.Ui.White;

        for (var i = 0; i < lines.Count; i++)
        {
            // Middle of row i, measured down from the card's top: -92 for the first row, -148 for
            // the second. The rule lies 4 above the row's lower edge, at -116 for the first.
            var y = -64f - LineHeight * (i + 0.5f);
            var rule = UiKit.Panel(world, pad.Transform, $"NotepadRule{i}", new Vector2(0.5f, 1f), new Vector2(0, y - LineHeight / 2f + 4f),
                new Vector2(NotepadWidth - 60, 3), PaperRule, ImageShape.Rectangle);
            rule.RaycastTarget = false;
            var number = UiKit.Text(world, pad.Transform, $"NotepadNumber{i}", $"{i + 1}.", 38f, new Vector2(0f, 1f),
                new Vector2(70, y), new Vector2(70, LineHeight));
            number.Color = Binding;
            // The text box is 640 wide and centred at 430, so it runs from 110 to 750: right of
            // the number and short of the marks, which sit 70 in from the right edge.
            var line = UiKit.Text(world, pad.Transform, $"ListText{i}", lines[i], 38f, new Vector2(0f, 1f),
                new Vector2(110 + (NotepadWidth - 260) / 2f, y), new Vector2(NotepadWidth - 260, LineHeight));
            line.Bold = false;
            line.Color = Ink;
            line.Alignment = TextAlign.MiddleLeft;
            line.BestFit = true;
            level.ListTexts.Add(line);

            // Check and cross share one spot at the right end of the row and both start hidden, so
            // only one of them should be shown at a time.
            var check = UiKit.Icon(world, pad.Transform, $"LineCheck{i}", Icons.Check, Vector2.Zero, 48f, Palette.Ui.CheckGreen);
            // The icon call is given no anchor, so the mark is made at zero and then tied to the
            // card's top right corner.
            check.Rect.Place(new Vector2(1f, 1f), new Vector2(-70, y), new Vector2(48, 48), new Vector2(0.5f, 0.5f));
            var cross = UiKit.Icon(world, pad.Transform, $"LineCross{i}", Icons.Cross, Vector2.Zero, 48f, Binding);
            cross.Rect.Place(new Vector2(1f, 1f), new Vector2(-70, y), new Vector2(48, 48), new Vector2(0.5f, 0.5f));
            check.GameObject.SetActive(false);
            cross.GameObject.SetActive(false);
            level.DecisionImageList.Add(new DecisionImages { Check = check.GameObject, Cross = cross.GameObject });
            // The same object as the Check above, so switching it through either list shows in
            // both.
            level.OnlyChecksImageList.Add(check.GameObject);
        }
    }

    /// <summary>
    /// Only a sign, in spite of its name: it takes no pointer input, has no listener, and AIScript
    /// hides it on arrival.
    /// </summary>
    private static GameObject BuildFastForward(World world, Transform canvas)
    {
        var pill = UiKit.Panel(world, canvas, "FastForwardButton", new Vector2(1f, 1f), new Vector2(-150, -420),
            new Vector2(200, 110), Palette.Ui.PillDark, cornerRadius: 55f);
        pill.RaycastTarget = false;
        UiKit.Icon(world, pill.Transform, "FastForwardArrowA", Icons.Play, new Vector2(-52, 0), 60f, Palette.Ui.Sun);
        UiKit.Icon(world, pill.Transform, "FastForwardArrowB", Icons.Play, new Vector2(-14, 0), 60f, Palette.Ui.Sun);
        UiKit.Text(world, pill.Transform, "FastForwardLabel", "x3", 50f, new Vector2(0.5f, 0.5f), new Vector2(46, 0), new Vector2(80, 80));
        pill.GameObject.SetActive(false);
        return pill.GameObject;
    }

    private static GameObject BuildNotepadButton(World world, Transform canvas, GameController level)
    {
        var button = UiKit.GlossyButton(world, canvas, "NotepadButton", new Vector2(0f, 0f), new Vector2(130, 560),
            new Vector2(150, 150), Palette.Ui.Orange, ImageShape.Circle);
        UiKit.Icon(world, button.Transform, "NotepadButtonIcon", Icons.Notepad, Vector2.Zero, 90f, Palette.Ui.White);
        // The panel is read from the level at the click, not now: Build makes it after this
        // button, so the field is not yet set here.
        button.AddListener(() =>
        {
            // The template's wiring: the button opens the judging panel and steps aside.
            level.DecisionPanel?.SetActive(true);
            button.GameObject.SetActive(false);
            level.NotepadShow();
        });
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static GameObject BuildDecisionPanel(World world, Transform canvas, GameController level)
    {
        var panel = Overlay(world, canvas, "DecisionPanel", "YOUR VERDICT?");
        var check = UiKit.GlossyButton(world, panel.Transform, "DecisionCheck", new Vector2(0.5f, 0.5f), new Vector2(-170, -40),
            new Vector2(260, 260), Palette.Ui.PlayGreen, ImageShape.Circle);
        UiKit.Icon(world, check.Transform, "DecisionCheckIcon", Icons.Check, Vector2.Zero, 150f, Palette.Ui.White);
        // NotepadHide gets 0 from the check and 1 from the cross, the reverse of MainDecision,
        // which gets 1 from approve. Mind this when moving a handler between the panels.
        check.AddListener(() => level.NotepadHide(0));
        var cross = UiKit.GlossyButton(world, panel.Transform, "DecisionCross", new Vector2(0.5f, 0.5f), new Vector2(170, -40),
            new Vector2(260, 260), Binding, ImageShape.Circle);
        UiKit.Icon(world, cross.Transform, "DecisionCrossIcon", Icons.Cross, Vector2.Zero, 150f, Palette.Ui.White);
        cross.AddListener(() => level.NotepadHide(1));

        var back = UiKit.GlossyButton(world, panel.Transform, "ReturnButton", new Vector2(0.5f, 0.5f), new Vector2(0, -300),
            new Vector2(300, 110), Palette.Ui.Violet);
        UiKit.Text(world, back.Transform, "ReturnButtonLabel", "BACK", 52f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280, 100));
        // Takes no clicks until Interactable is turned on through level.ReturnButton.
        back.Interactable = false;
        back.AddListener(level.ReturnButtonClicked);
        level.ReturnButton = back;
        panel.SetActive(false);
        return panel;
    }

    private static GameObject BuildMainDecisionPanel(World world, Transform canvas, GameController level)
    {
        var panel = Overlay(world, canvas, "MainDecisionPanel", "FINAL DECISION");
        var approve = UiKit.GlossyButton(world, panel.Transform, "MainDecisionApprove", new Vector2(0.5f, 0.5f), new Vector2(-170, -40),
            new Vector2(260, 260), Palette.Ui.PlayGreen, ImageShape.Circle);
        UiKit.Icon(world, approve.Transform, "MainDecisionApproveIcon", Icons.ThumbUp, Vector2.Zero, 150f, Palette.Ui.White);
        approve.AddListener(() => level.MainDecision(1));
        var reject = UiKit.GlossyButton(world, panel.Transform, "MainDecisionReject", new Vector2(0.5f, 0.5f), new Vector2(170, -40),
            new Vector2(260, 260), Binding, ImageShape.Circle);
        UiKit.Icon(world, reject.Transform, "MainDecisionRejectIcon", Icons.ThumbDown, Vector2.Zero, 150f, Palette.Ui.White);
        reject.AddListener(() => level.MainDecision(0));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes a full-screen dimmed sheet with a card and a title, and returns the sheet. Callers add
    /// their buttons to the sheet, not the card, so switching that one object shows or hides
    /// everything together.
    /// </summary>
    private static GameObject Overlay(World world, Transform canvas, string name, string title)
    {
        var dim = UiKit.Panel(world, canvas, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Palette.Ui.Dim, ImageShape.Rectangle);
        // The panel is made with zero size; stretching is what makes it cover the canvas.
        dim.Rect.Stretch();
        var card = UiKit.Panel(world, dim.Transform, name + "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 60),
            new Vector2(820, 820), Paper, cornerRadius: 48f);
        card.ShadowDepth = 16f;
        card.RaycastTarget = false;
        var heading = UiKit.Text(world, dim.Transform, name + "Title", title, 80f, new Vector2(0.5f, 0.5f), new Vector2(0, 330),
            new Vector2(760, 120));
        heading.Color = Ink;
        return dim.GameObject;
    }

    /// <summary>
    /// The first level's hint: hold anywhere to walk faster; gone at the first touch, or when the first
    /// station opens, in the low band where the swipe hint then shows.
    /// </summary>
    private static GameObject BuildHint(World world, Transform canvas)
    {
        var hint = UiKit.Panel(world, canvas, "FastForwardHint", new Vector2(0.5f, 0f), new Vector2(0, 730),
            new Vector2(760, 190), Palette.Ui.PillDark, cornerRadius: 60f);
        hint.RaycastTarget = false;
        hint.Transform.LocalScale = new Vector3(0.6f);
        UiKit.Icon(world, hint.Transform, "FastForwardHintHand", Icons.Hand, new Vector2(-270, 0), 130f, Palette.Ui.White);
        var text = UiKit.Text(world, hint.Transform, "FastForwardHintText", "HOLD TO WALK FASTER", 54f, new Vector2(0.5f, 0.5f),
            new Vector2(60, 0), new Vector2(560, 150), outline: 4f);
        text.BestFit = true;
        hint.GameObject.AddComponent<PanelAnim>();
        // Hand stays null here because the hand icon is a child of this panel and goes away with
        // it.
        hint.GameObject.AddComponent<TutorPanelScript>();
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }
}
