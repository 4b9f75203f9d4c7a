using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The cork board on the back wall. Its looks accumulate: every level pins something new, and at
/// levels 7 and 14 a bigger, nicer board replaces the old one behind the pinned items.
/// </summary>
public static class CorkBoardLooks
{
    private static readonly Color[] Notes = [OfficeColors.NoteYellow, OfficeColors.NotePink, OfficeColors.NoteBlue, OfficeColors.NoteGreen];

    private static readonly Vector2[] NoteSpots =
    [
        new(-0.5f, 0.22f), new(0f, 0.25f), new(0.5f, 0.2f), new(-0.45f, -0.22f), new(0.05f, -0.25f), new(0.5f, -0.2f),
        new(-0.9f, 0.35f), new(0.9f, 0.35f), new(-0.9f, -0.3f), new(0.9f, -0.3f), new(-0.25f, 0.52f), new(0.3f, -0.52f),
    ];

    public static List<GameObject> Build(World world, Transform board, int levels)
    {
        var looks = new List<GameObject>();
        var boards = new Dictionary<int, GameObject>();
        var noteIndex = 0;
        for (var level = 0; level < levels; level++)
        {
            var look = LookKit.Look(world, board, "CorkBoardLook" + level);
            if (level is 0 or 7 or 14)
            {
                Board(world, look, level);
                boards[level] = look.GameObject;
                if (level > 0) look.GameObject.AddComponent<ObjectDisabler>().DisableObject = boards[level - 7];
            }
            else if (level < 14)
            {
                Note(world, look, NoteSpots[noteIndex % NoteSpots.Length], Notes[noteIndex % Notes.Length], level);
                noteIndex++;
            }
            else
            {
                Decoration(world, look, level);
            }
            looks.Add(look.GameObject);
        }
        looks[0].SetActive(true);
        return looks;
    }

    private static void Board(World world, Transform t, int level)
    {
        var (size, frame, depth) = level switch
        {
            0 => (new Vector2(1.5f, 1.0f), OfficeColors.ShabbyWood, 0f),
            7 => (new Vector2(2.2f, 1.35f), OfficeColors.Oak, 0.01f),
            _ => (new Vector2(2.6f, 1.55f), OfficeColors.Gold, 0.02f),
        };
        LookKit.Box(world, t, new Vector3(0, 0, depth), new Vector3(size.X + 0.12f, size.Y + 0.12f, 0.05f), frame);
        var cork = LookKit.Box(world, t, new Vector3(0, 0, depth - 0.01f), new Vector3(size.X, size.Y, 0.05f),
            level == 0 ? OfficeColors.CorkDark : OfficeColors.Cork);
        cork.Pattern = SurfacePattern.Dots;
        cork.PatternColor = OfficeColors.Walnut.WithAlpha(0.25f);
        cork.PatternScale = 6f;
    }

    private static void Note(World world, Transform t, Vector2 at, Color color, int level)
    {
        var note = LookKit.Box(world, t, new Vector3(at.X, at.Y, -0.04f), new Vector3(0.3f, 0.3f, 0.01f), color);
        note.Transform.LocalEulerAngles = new Vector3(0, 0, (level % 3 - 1) * 6f);
        LookKit.Box(world, t, new Vector3(at.X, at.Y - 0.02f, -0.05f), new Vector3(0.2f, 0.02f, 0.005f), Palette.Ink.WithAlpha(0.5f));
        LookKit.Shape(world, t, PrimitiveShape.Sphere, new Vector3(at.X, at.Y + 0.11f, -0.06f), new Vector3(0.06f, 0.06f, 0.06f), OfficeColors.PinRed);
    }

    private static void Decoration(World world, Transform t, int level)
    {
        switch (level)
        {
            case 15:
                LookKit.Box(world, t, new Vector3(-1.1f, 0.5f, -0.04f), new Vector3(0.3f, 0.36f, 0.01f), OfficeColors.Paper);
                LookKit.Box(world, t, new Vector3(-1.1f, 0.53f, -0.05f), new Vector3(0.24f, 0.22f, 0.01f), OfficeColors.SkyBlue);
                break;
            case 16:
                LookKit.Box(world, t, new Vector3(1.1f, 0.48f, -0.04f), new Vector3(0.34f, 0.4f, 0.01f), OfficeColors.Paper);
                LookKit.Box(world, t, new Vector3(1.1f, 0.63f, -0.05f), new Vector3(0.34f, 0.1f, 0.01f), OfficeColors.PinRed);
                break;
            case 17:
                var thread = LookKit.Box(world, t, new Vector3(-0.25f, 0f, -0.07f), new Vector3(1.1f, 0.015f, 0.005f), OfficeColors.PinRed);
                thread.Transform.LocalEulerAngles = new Vector3(0, 0, 22);
                break;
            case 18:
                var medal = LookKit.Shape(world, t, PrimitiveShape.Cylinder, new Vector3(0.6f, 0.6f, -0.05f), new Vector3(0.22f, 0.02f, 0.22f), OfficeColors.Gold);
                medal.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
                medal.Emission = 0.2f;
                break;
            case 19:
                LookKit.Box(world, t, new Vector3(-1.1f, -0.48f, -0.04f), new Vector3(0.36f, 0.32f, 0.01f), OfficeColors.Paper);
                for (var i = 0; i < 3; i++)
                    LookKit.Box(world, t, new Vector3(-1.2f + i * 0.1f, -0.56f + i * 0.03f, -0.05f), new Vector3(0.06f, 0.08f + i * 0.06f, 0.01f),
                        i == 2 ? Palette.CheckGreen : Palette.Teal);
                break;
            default:
                LookKit.Box(world, t, new Vector3(1.1f, -0.45f, -0.04f), new Vector3(0.36f, 0.42f, 0.02f), OfficeColors.Gold);
                LookKit.Box(world, t, new Vector3(1.1f, -0.45f, -0.055f), new Vector3(0.28f, 0.34f, 0.01f), OfficeColors.Peach);
                LookKit.Shape(world, t, PrimitiveShape.Sphere, new Vector3(1.1f, -0.4f, -0.07f), new Vector3(0.12f, 0.12f, 0.02f), Palette.Skin);
                break;
        }
    }
}
