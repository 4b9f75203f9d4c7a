/*
 * Assembles the stamping file from two layers: solid boxes measured in world units, and
 * world-space canvases laid just above them and measured in pixels. Build makes the board, paper
 * and clip, then uses Face for the writing and StampMark for the two verdicts. Heights matter
 * throughout, because the paper, the writing and the stamps are stacked fractions of a unit apart.
 * The returned Pad carries the parts that change during play, so a caller need not search for them
 * by name.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>
/// The file on its clipboard, lying flat: photo, name, three attribute lines with a mark beside each,
/// and the two stamp marks (hidden). Its origin is the paper's centre.
/// </summary>
internal static class NotePadBuilder
{
    /// <summary>
    /// Lines and Checks both run from the top row down, so the same index in each means the same
    /// row.
    /// </summary>
    public sealed record Pad(GameObject NotePad, PortraitImage Photo, Label Name, Label[] Lines, List<Image> Checks, GameObject Accept, GameObject Reject);

    private static readonly Color Ink = Color.FromHex("#3B2A36");
    private static readonly Color Rule = Color.FromHex("#D9CDBF");

    public static Pad Build(World world, Transform parent)
    {
        var pad = world.CreateObject("NotePad", parent);
        var t = pad.Transform;
        // The board's top and the paper's underside meet at y = -0.005 (-0.012 + 0.007 and -0.003
        // - 0.002), so the paper lies on the wood without a gap.
        Kit.Box(t, Palette.Wood, new Vector3(0f, -0.012f, 0.02f), new Vector3(0.64f, 0.014f, 0.86f), shadow: true);
        Kit.Box(t, Palette.Paper, new Vector3(0f, -0.003f, 0f), new Vector3(0.58f, 0.004f, 0.76f));
        Kit.Box(t, Palette.Silver, new Vector3(0f, 0.002f, 0.41f), new Vector3(0.24f, 0.02f, 0.07f), shadow: true);

        // At 1000 pixels per unit, 580 by 760 pixels covers exactly the 0.58 by 0.76 paper; resize
        // both together.
        var face = Face(world, t, "FileFace", new Vector2(580, 760));
        var f = face.Transform;
        // Placed from the top edge, unlike the caption below, which is placed from the centre:
        // half of 760 is 380, and 380 - 48 = 332, so both land at the same height.
        var header = UiKit.Panel(world, f, "FileHeader", new Vector2(0.5f, 1f), new Vector2(0, -48), new Vector2(540, 56), Palette.Sky, ImageShape.Rounded, 14f);
        header.RaycastTarget = false;
        Text(world, f, "FileHeaderText", "APPLICATION", 36f, new Vector2(0, 332), new Vector2(520, 56), Palette.White);

        var photo = PortraitBuilder.Build(world, f, new Vector2(-140, 160));
        var name = Text(world, f, "NameText", "", 46f, new Vector2(115, 200), new Vector2(300, 120), Ink);
        Text(world, f, "NameCaption", "NAME", 26f, new Vector2(115, 120), new Vector2(300, 36), Ink.WithAlpha(0.5f));

        var lines = new Label[3];
        var checks = new List<Image>(3);
        for (var i = 0; i < 3; i++)
        {
            // Rows sit at -40, -140 and -240, each with its rule 44 pixels lower, at -84, -184 and
            // -284.
            var y = -40 - i * 100;
            UiKit.Panel(world, f, $"Rule{i}", new Vector2(0.5f, 0.5f), new Vector2(0, y - 44), new Vector2(520, 4), Rule).RaycastTarget = false;
            lines[i] = Text(world, f, $"At{i + 1}Text", "", 36f, new Vector2(-45, y), new Vector2(420, 80), Ink);
            lines[i].Alignment = TextAlign.MiddleLeft;
            // The text box ends at x = 165 (-45 + 210) and the 70 pixel mark starts at 185, so
            // long lines stay clear of it. DrawMarks in HomeOfficeController replaces the icon and
            // colour given here.
            var mark = UiKit.Icon(world, f, $"Check{i}", Icons.Check, new Vector2(220, y), 70f, Palette.Leaf);
            checks.Add(mark);
        }

        var accept = StampMark(world, t, "Accept", "APPROVED", Color.FromHex("#2E9A43"), -12f);
        var reject = StampMark(world, t, "Reject", "REJECTED", Color.FromHex("#E0352B"), 10f);
        return new Pad(pad, photo, name, lines, checks, accept, reject);
    }

    /// <summary>A canvas lying on the paper, its top towards the far edge (+Z).</summary>
    private static GameObject Face(World world, Transform pad, string name, Vector2 size)
    {
        var face = world.CreateObject(name, pad);
        // The paper's top is at y = -0.001, so this small lift keeps the writing from sharing its
        // depth.
        face.Transform.LocalPosition = new Vector3(0f, 0.0005f, 0f);
        face.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var canvas = face.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = size;
        canvas.PixelsPerUnit = 1000f;
        return face;
    }

    private static Label Text(World world, Transform face, string name, string text, float size, Vector2 at, Vector2 box, Color colour)
    {
        var label = UiKit.Text(world, face, name, text, size, new Vector2(0.5f, 0.5f), at, box);
        label.Color = colour;
        return label;
    }

    // An inked stamp across the middle of the file, a little askew.
    private static GameObject StampMark(World world, Transform pad, string name, string word, Color ink, float tilt)
    {
        var face = Face(world, pad, name, new Vector2(520, 220));
        // Overrides the height Face chose: 0.001 against 0.0005 puts the stamp over the writing.
        face.Transform.LocalPosition = new Vector3(0f, 0.001f, -0.02f);
        face.Transform.LocalEulerAngles = new Vector3(90f, 0f, tilt);
        // The faint fill leaves the writing under the stamp readable, while the outline and word
        // carry nearly full ink.
        var box = UiKit.Panel(world, face.Transform, name + "Frame", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(470, 150), ink.WithAlpha(0.12f), ImageShape.Rounded, 20f);
        box.OutlineColor = ink.WithAlpha(0.9f);
        box.OutlineWidth = 12f;
        box.RaycastTarget = false;
        var label = UiKit.Text(world, face.Transform, name + "Word", word, 92f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 140));
        label.Color = ink.WithAlpha(0.9f);
        // Hidden only after its parts are built; HomeOfficeController shows one mark per decision
        // and hides both for the next file.
        face.SetActive(false);
        return face;
    }
}
