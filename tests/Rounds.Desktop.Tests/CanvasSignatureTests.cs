/*
 * Checks that CanvasSignature.Record returns true when a canvas would draw differently from its
 * last record, and false otherwise. The constructor builds a world-space canvas holding a rounded
 * sheet with a text line on it, and the tests share that tree and one signature through fields.
 * xUnit makes a new instance for each test case, so an edit made by one case never reaches the
 * next. Each case records a baseline first, since a first record counts as a change whatever the
 * canvas holds.
 */
using System.Numerics;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Tests;

public sealed class CanvasSignatureTests : IDisposable
{
    private readonly World _world = new(new WorldOptions { Seed = 1 });
    private readonly Canvas _canvas;
    private readonly Image _sheet;
    private readonly Label _line;
    private readonly CanvasSignature _signature = new();

    public CanvasSignatureTests()
    {
        var root = _world.CreateObject("pad");
        _canvas = root.AddComponent<Canvas>();
        _canvas.WorldSpace = true;
        _canvas.ReferenceSize = new Vector2(600, 800);
        root.AddComponent<RectTransform>().Stretch();
        var sheet = _world.CreateObject("sheet", root.Transform);
        sheet.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 700));
        _sheet = sheet.AddComponent<Image>();
        _sheet.Shape = ImageShape.Rounded;
        var line = _world.CreateObject("line", sheet.Transform);
        line.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 80));
        _line = line.AddComponent<Label>();
        _line.Text = "Ann, 34";
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_canvas_counts_as_changed_at_its_first_record_and_after_a_clear_only()
    {
        Assert.True(_signature.Record(_canvas, fontsBaking: false));
        Assert.False(_signature.Record(_canvas, fontsBaking: false));
        Assert.False(_signature.Record(_canvas, fontsBaking: false));
        _signature.Clear();
        Assert.True(_signature.Record(_canvas, fontsBaking: false));
    }

    /// <summary>
    /// Each name must match a case in the switch below: a name without one would edit nothing, and
    /// the test would fail because it still expects a change.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "same text again", "text", "text colour", "fill", "outline", "moved", "resized", "turned", "hidden", "shown again",
        "disabled graphic", "faded group above", "child added", "child destroyed", "large text", "font baking",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_changes_the_picture_counts_as_a_change_and_nothing_else_does(string change)
    {
        // The line has to be hidden before the baseline is recorded, or showing it later would
        // alter nothing.
        if (change == "shown again") _line.GameObject.SetActive(false);
        _signature.Record(_canvas, fontsBaking: false);
        var baking = false;
        switch (change)
        {
            // Concat builds a new string object with equal characters, so this case fails if text
            // is compared by reference.
            case "same text again": _line.Text = string.Concat("Ann, ", "34"); break;
            case "text": _line.Text = "Ann, 35"; break;
            case "text colour": _line.Color = new Engine.Mathematics.Color(1, 0, 0, 1); break;
            case "fill": _sheet.FillMethod = FillMethod.Vertical; _sheet.FillAmount = 0.5f; break;
            case "outline": _sheet.OutlineWidth = 4f; break;
            case "moved": _line.Rect.AnchoredPosition = new Vector2(0, 10); break;
            case "resized": _sheet.Rect.SizeDelta = new Vector2(520, 700); break;
            case "turned": _line.Transform.LocalEulerAngles = new Vector3(0, 0, 3f); break;
            case "hidden": _line.GameObject.SetActive(false); break;
            case "shown again": _line.GameObject.SetActive(true); break;
            case "disabled graphic": _sheet.Enabled = false; break;
            case "faded group above": _canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
            // The stamp has a RectTransform but no graphic, and the test still expects a new child
            // to count as a change.
            case "child added": _world.CreateObject("stamp", _sheet.Transform).AddComponent<RectTransform>(); break;
            case "child destroyed": _world.DestroyImmediate(_line.GameObject); break;
            case "large text": _world.Accessibility.LargeText = true; break;
            // Nothing in the tree is touched here; only the flag passed to Record differs from the
            // baseline.
            case "font baking": baking = true; break;
        }
        Assert.Equal(change != "same text again", _signature.Record(_canvas, baking));
        // Recording again with the same flag must return false, which shows that the call above
        // stored the new state as well as noticing it.
        Assert.False(_signature.Record(_canvas, baking));
    }
}
