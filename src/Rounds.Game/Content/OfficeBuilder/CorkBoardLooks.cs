/*
 * Creates one look per level for the cork board and returns them in level order, so a look's list
 * index is its level. Build sends levels 0, 7 and 14 to Board, the other levels below 14 to Note,
 * and the later ones to Decoration. Looks are meant to stay on together, with a new board retiring
 * just the board before it, so the pinned items remain. Everything shares the board's local space,
 * where smaller z is nearer the viewer, and the z values of the three helpers depend on each
 * other.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The cork board on the back wall. Its looks accumulate: every level pins something new, and at
/// levels 7 and 14 a bigger, nicer board replaces the old one behind the pinned items.
/// </summary>
public static class CorkBoardLooks
{
    /// <summary>
    /// Used in rotation by the notes and again by the bunting, so a change here recolours both.
    /// </summary>
    private static readonly Color[] Notes = [Palette.Office.NoteYellow, Palette.Office.NotePink, Palette.Office.NoteBlue, Palette.Office.NoteGreen];

    private const float NoteSize = 0.4f;

    /// <summary>Notes 1 to 6 fill the first board; notes 7 to 12 go round them on the bigger board.</summary>
    private static readonly Vector2[] NoteSpots =
    [
        new(-0.4f, 0.2f), new(0.05f, 0.24f), new(0.42f, 0.18f), new(-0.38f, -0.22f), new(0.06f, -0.2f), new(0.42f, -0.24f),
        new(-0.62f, 0.52f), new(0f, 0.56f), new(0.6f, 0.5f), new(-0.6f, -0.55f), new(0.02f, -0.58f), new(0.62f, -0.52f),
    ];

    /// <summary>
    /// Needs at least one level, because the first look is activated by index at the end.
    /// </summary>
    public static List<GameObject> Build(World world, Transform board, int levels)
    {
        var looks = new List<GameObject>();
        var boards = new Dictionary<int, GameObject>();
        // Counted apart from the level because level 7 brings a board and no note: level 6 uses
        // spot 5 and level 8 uses spot 6.
        var noteIndex = 0;
        for (var level = 0; level < levels; level++)
        {
            var look = LookPieces.Look(world, board, "CorkBoardLook" + level);
            if (level is 0 or 7 or 14)
            {
                Board(look, level);
                boards[level] = look.GameObject;
                // Boards are seven levels apart, so 7 points at board 0 and 14 at board 7. Moving
                // a board level means changing this step too, or the lookup throws.
                if (level > 0) look.GameObject.AddComponent<ObjectDisabler>().DisableObject = boards[level - 7];
            }
            else if (level < 14)
            {
                // Twelve spots and four colours cycle separately, so the fifth note is yellow
                // again while its spot is still new.
                Note(look, NoteSpots[noteIndex % NoteSpots.Length], Notes[noteIndex % Notes.Length], level);
                noteIndex++;
            }
            else
            {
                Decoration(look, level);
            }
            looks.Add(look.GameObject);
        }
        looks[0].SetActive(true);
        return looks;
    }

    private static void Board(Transform t, int level)
    {
        // Larger boards also sit slightly further back, which keeps their surface behind the notes
        // already pinned. The last arm serves level 14.
        var (size, frame, depth) = level switch
        {
            0 => (new Vector2(1.3f, 1.0f), Palette.Office.ShabbyWood, 0f),
            7 => (new Vector2(1.7f, 1.5f), Palette.Office.Oak, 0.01f),
            _ => (new Vector2(2.0f, 2.1f), Palette.Office.Gold, 0.02f),
        };
        // The extra 0.12 shows as a border of 0.06 on each side of the cork.
        Kit.Box(t, "Box", frame, new Vector3(0, 0, depth), new Vector3(size.X + 0.12f, size.Y + 0.12f, 0.05f));
        var cork = Kit.Box(t, "Box", level == 0 ? Palette.Office.CorkDark : Palette.Office.Cork, new Vector3(0, 0, depth - 0.01f),
            new Vector3(size.X, size.Y, 0.05f));
        cork.Pattern = SurfacePattern.Dots;
        cork.PatternColor = Palette.Office.Walnut.WithAlpha(0.25f);
        cork.PatternScale = 6f;
    }

    private static void Note(Transform t, Vector2 at, Color color, int level)
    {
        var z = -0.04f - level * 0.002f; // later notes lie on top of earlier ones
        var note = Kit.Box(t, "Box", color, new Vector3(at.X, at.Y, z), new Vector3(NoteSize, NoteSize, 0.01f));
        // Tilts cycle through three angles: level 1 gives 0 degrees, level 2 gives 6 and level 3
        // gives -6.
        note.Transform.LocalEulerAngles = new Vector3(0, 0, (level % 3 - 1) * 6f);
        foreach (var line in new[] { 0.05f, -0.04f })
            Kit.Box(t, "Box", Palette.Ui.Ink.WithAlpha(0.5f), new Vector3(at.X, at.Y + line, z - 0.01f), new Vector3(NoteSize * 0.65f, 0.025f, 0.005f));
        Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.PinRed, new Vector3(at.X, at.Y + NoteSize * 0.38f, z - 0.02f), new Vector3(0.08f, 0.08f, 0.08f));
    }

    /// <summary>The finest board collects trophies of a good office: a photo, a certificate, bunting, a medal, a chart.</summary>
    private static void Decoration(Transform t, int level)
    {
        // In front of the paper of the last note, which at level 13 is centred at z = -0.066.
        const float z = -0.08f;
        switch (level)
        {
            case 15:
                Kit.Box(t, "Box", Palette.Office.Paper, new Vector3(-0.6f, 0.78f, z), new Vector3(0.5f, 0.44f, 0.01f));
                Kit.Box(t, "Box", Palette.Office.SkyBlue, new Vector3(-0.6f, 0.8f, z - 0.01f), new Vector3(0.42f, 0.32f, 0.01f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Skin, new Vector3(-0.6f, 0.76f, z - 0.02f), new Vector3(0.14f, 0.14f, 0.02f));
                break;
            case 16:
                Kit.Box(t, "Box", Palette.Office.Paper, new Vector3(0.6f, 0.8f, z), new Vector3(0.5f, 0.42f, 0.01f));
                Kit.Box(t, "Box", Palette.Office.PinRed, new Vector3(0.6f, 0.92f, z - 0.01f), new Vector3(0.42f, 0.08f, 0.01f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Gold, new Vector3(0.72f, 0.68f, z - 0.02f), new Vector3(0.12f, 0.12f, 0.02f));
                break;
            case 17:
                // Bunting along the top of the frame.
                Kit.Box(t, "Box", Palette.Ui.Ink.WithAlpha(0.6f), new Vector3(0, 1.1f, z - 0.03f), new Vector3(2.1f, 0.03f, 0.005f));
                // Seven flags run from x = -0.9 to 0.9. Flags 0 and 4 would be yellow and take the
                // pin red instead.
                for (var i = 0; i < 7; i++)
                {
                    var flag = Kit.Box(t, "Box", Notes[i % Notes.Length] == Palette.Office.NoteYellow ? Palette.Office.PinRed : Notes[i % Notes.Length], new Vector3(-0.9f + i * 0.3f, 1.04f, z - 0.035f),
                        new Vector3(0.15f, 0.15f, 0.005f));
                    // Turns each square on its corner, so it hangs as a diamond.
                    flag.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
                }
                break;
            case 18:
                Kit.Box(t, "Box", Palette.Ui.Teal, new Vector3(0, 0.84f, z), new Vector3(0.12f, 0.2f, 0.01f));
                var medal = Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Gold, new Vector3(0, 0.68f, z - 0.01f), new Vector3(0.34f, 0.02f, 0.34f));
                // A cylinder's flat faces point up and down, so a quarter turn about x shows the
                // disc to the viewer.
                medal.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
                medal.Emission = 0.2f;
                break;
            case 19:
                Kit.Box(t, "Box", Palette.Office.Paper, new Vector3(-0.55f, -0.8f, z), new Vector3(0.52f, 0.42f, 0.01f));
                // Each bar grows by 0.08 and its centre rises by half of that, so all four stand
                // on the same base line at y = -0.97. The last and tallest is green.
                for (var i = 0; i < 4; i++)
                    Kit.Box(t, "Box", i == 3 ? Palette.Ui.CheckGreen : Palette.Ui.Teal, new Vector3(-0.73f + i * 0.12f, -0.92f + i * 0.04f, z - 0.01f),
                        new Vector3(0.08f, 0.1f + i * 0.08f, 0.01f));
                break;
            // Level 20 and any above it land here, as Build sends nothing below 15.
            default:
                Kit.Box(t, "Box", Palette.Office.Gold, new Vector3(0.55f, -0.8f, z), new Vector3(0.5f, 0.46f, 0.02f));
                Kit.Box(t, "Box", Palette.Office.Peach, new Vector3(0.55f, -0.8f, z - 0.015f), new Vector3(0.4f, 0.36f, 0.01f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Skin, new Vector3(0.55f, -0.76f, z - 0.03f), new Vector3(0.16f, 0.16f, 0.02f));
                break;
        }
    }
}
