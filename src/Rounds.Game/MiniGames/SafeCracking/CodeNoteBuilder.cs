/*
 * Builds a tilted paper note with an empty label for each of four digits, plus two empty marker
 * objects for its shown and aside positions. The note starts at the shown position, and the
 * returned record hands the paper, labels and markers to the caller, since the digits are not
 * written here. The text is a child of the paper, so it follows when the paper moves or turns.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>The sticky note with the code, and its shown and put-aside places.</summary>
internal static class CodeNoteBuilder
{
    public sealed record Note(GameObject Paper, List<Label> Digits, GameObject ComePos, GameObject GoPos);

    /// <param name="parent">Has no offset, turn or scale, so the note's local places are world places.</param>
    public static Note Build(World world, Transform parent, Vector3 shown, Vector3 aside)
    {
        var come = world.CreateObject("paperComePos", parent);
        come.Transform.LocalPosition = shown;
        var go = world.CreateObject("paperGoPos", parent);
        go.Transform.LocalPosition = aside;

        var paper = world.CreateObject("CyperPaper", parent);
        paper.Transform.LocalPosition = shown;
        paper.Transform.LocalEulerAngles = new Vector3(-8f, 0f, -7f);
        var t = paper.Transform;
        Kit.Box(t, SafeLooks.Note, new Vector3(0f, 0f, 0.006f), new Vector3(0.62f, 0.4f, 0.012f), shadow: true);
        Kit.Box(t, SafeLooks.Note, new Vector3(0f, 0.17f, 0.0f), new Vector3(0.62f, 0.06f, 0.008f));
        Kit.Box(t, Content.ArtKit.Palette.Tomato.WithAlpha(0.85f), new Vector3(0f, 0.2f, -0.004f), new Vector3(0.16f, 0.06f, 0.004f));

        var face = world.CreateObject("CyperPaperFace", t);
        // The main sheet's front is at z = 0, so the text lies 0.002 in front of it, towards -Z.
        face.Transform.LocalPosition = new Vector3(0f, 0f, -0.002f);
        var canvas = face.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = new Vector2(620, 400);
        // At 1000 pixels per unit the 620 x 400 canvas covers 0.62 x 0.4, the size of the sheet.
        canvas.PixelsPerUnit = 1000f;
        var title = UiKit.Text(world, face.Transform, "CodeTitle", "SAFE CODE", 54f, new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(560, 80));
        title.Color = SafeLooks.NoteInk.WithAlpha(0.7f);
        var digits = new List<Label>(4);
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at -210, -70, 70 and 210, leaving 10 pixels between labels 130 wide;
            // the list runs left to right.
            var label = UiKit.Text(world, face.Transform, $"CyperText{i}", "", 150f, new Vector2(0.5f, 0.5f),
                new Vector2(-210 + i * 140, -40), new Vector2(130, 190));
            label.Color = SafeLooks.NoteInk;
            digits.Add(label);
        }
        return new Note(paper, digits, come, go);
    }
}
