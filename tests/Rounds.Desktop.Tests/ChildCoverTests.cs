/*
 * Checks which parts of a shade ChildCover.Find reports as hidden behind an opaque child. The
 * constructor stacks a canvas, a translucent full-size shade and a centred rounded card; each test
 * edits the card, then calls Holes to run the search on the tree as it stands. Results are
 * rectangles in the shade's own box, with a top-left origin and y down.
 */
using System.Numerics;
using Raylib_cs;
using Rounds.Desktop.Rendering;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Tests;

public sealed class ChildCoverTests : IDisposable
{
    // A 1080 x 1920 canvas drawn into a 540 x 960 target.
    private static readonly Matrix3x2 CanvasToScreen = new(0.5f, 0, 0, -0.5f, 0, 960);
    private readonly World _world = new(new WorldOptions { Seed = 1 });
    private readonly GameObject _shade;
    private readonly Image _card;

    public ChildCoverTests()
    {
        var canvas = _world.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        _shade = _world.CreateObject("shade", canvas.Transform);
        _shade.AddComponent<RectTransform>().Stretch();
        _shade.AddComponent<Image>().Color = new Engine.Mathematics.Color(0, 0, 0, 0.7f);
        var card = _world.CreateObject("card", _shade.Transform);
        card.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 1100));
        _card = card.AddComponent<Image>();
        _card.Shape = ImageShape.Rounded;
        _card.CornerRadius = 72f;
    }

    public void Dispose() => _world.Dispose();

    private Rectangle[] Holes()
    {
        var rect = _shade.GetComponent<RectTransform>()!;
        // Row-vector matrices apply left to right: flip y within the box, go to the canvas, then
        // to the screen. The box corner (0, 0) becomes (0, 1920) with y up, and lands at screen
        // (0, 0).
        var boxToScreen = new Matrix3x2(1, 0, 0, -1, 0, rect.LayoutSize.Y) * rect.LocalToCanvas * CanvasToScreen;
        var holes = new Rectangle[2];
        // Find returns how many entries it filled, so the unused tail of the buffer is cut off.
        return holes[..ChildCover.Find(_shade, boxToScreen, CanvasToScreen, holes)];
    }

    [Fact]
    public void An_opaque_rounded_card_hides_its_two_solid_bands_just_inside_its_edge()
    {
        // The card spans x 90..990 and y 410..1510 of the shade's box (top-left origin, y down).
        var holes = Holes();
        Assert.Equal(2, holes.Length);
        // The edges are inset by 2 canvas units, one pixel at this half scale. The wide band also
        // skips the 72 radius above and below: 410 + 72 + 2 = 484, and 1510 - 74 = 1436 gives the
        // height of 952.
        AssertBox(new Rectangle(92, 484, 896, 952), holes[0]);
        // The tall band skips the radius at the sides instead: 90 + 72 + 2 = 164.
        AssertBox(new Rectangle(164, 412, 752, 1096), holes[1]);
        // Without round corners the two bands merge into one box, inset by 2 on each side.
        _card.Shape = ImageShape.Rectangle;
        AssertBox(new Rectangle(92, 412, 896, 1096), Assert.Single(Holes()));
    }

    public static TheoryData<string> SeeThrough => ["translucent", "faded group", "turned", "partly filled", "hidden"];

    [Theory]
    [MemberData(nameof(SeeThrough))]
    public void A_child_that_lets_anything_through_hides_nothing(string how)
    {
        switch (how)
        {
            case "translucent": _card.Color = new Engine.Mathematics.Color(1, 1, 1, 0.9f); break;
            case "faded group": _card.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
            case "turned": _card.Transform.LocalEulerAngles = new Vector3(0, 0, 5f); break;
            case "partly filled": _card.FillMethod = FillMethod.Horizontal; _card.FillAmount = 0.5f; break;
            case "hidden": _card.GameObject.SetActive(false); break;
        }
        Assert.Empty(Holes());
    }

    private static void AssertBox(Rectangle expected, Rectangle actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
        Assert.Equal(expected.Width, actual.Width, 0.01f);
        Assert.Equal(expected.Height, actual.Height, 0.01f);
    }
}
