using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Content.ArtKit;

/// <summary>
/// Colour is never the only cue: each colour of a colour-coded piece also carries its own flat
/// emblem (disc, square, diamond, plus, cross, bar), drawn in the piece's local XY plane facing -Z.
/// </summary>
public static class PieceMarks
{
    public const int Count = 6;
    private const float Depth = 0.01f;

    /// <summary>The emblem of colour <paramref name="id"/>, <paramref name="size"/> across, centred at <paramref name="at"/>.</summary>
    public static GameObject Add(World world, Transform parent, int id, Vector3 at, float size, Color colour)
    {
        var mark = Kit.Group(world, parent, "Mark" + id % Count, at);
        var t = mark.Transform;
        var bar = new Vector3(size, size * 0.3f, Depth);
        switch (id % Count)
        {
            case 0: Kit.Part(t, PrimitiveShape.Cylinder, colour, Vector3.Zero, new Vector3(size, Depth, size), new Vector3(90f, 0f, 0f)); break;
            case 1: Kit.Box(t, colour, Vector3.Zero, new Vector3(size * 0.8f, size * 0.8f, Depth)); break;
            case 2: Kit.Box(t, colour, Vector3.Zero, new Vector3(size * 0.7f, size * 0.7f, Depth), new Vector3(0f, 0f, 45f)); break;
            case 3:
                Kit.Box(t, colour, Vector3.Zero, bar);
                Kit.Box(t, colour, Vector3.Zero, bar, new Vector3(0f, 0f, 90f));
                break;
            case 4:
                Kit.Box(t, colour, Vector3.Zero, bar, new Vector3(0f, 0f, 45f));
                Kit.Box(t, colour, Vector3.Zero, bar, new Vector3(0f, 0f, -45f));
                break;
            default: Kit.Box(t, colour, Vector3.Zero, bar); break;
        }
        return mark;
    }

    /// <summary>White on dark colours, ink on light ones, so the emblem reads on any piece.</summary>
    public static Color On(Color piece) =>
        0.2126f * piece.R + 0.7152f * piece.G + 0.0722f * piece.B > 0.6f ? Palette.Charcoal : Palette.White;
}
