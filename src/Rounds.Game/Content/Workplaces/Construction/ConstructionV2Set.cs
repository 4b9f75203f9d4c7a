/*
 * Builds the tower site's surroundings from the set's bounds, while the stations are dressed by
 * the inherited ConstructionSet.Dress. BuildRoom places the steel frame and crane mast outside the
 * bounds and the girders and cones inside them; each helper makes its own group, so its boxes are
 * placed relative to that group.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The tower site: a poured concrete slab, a steel frame going up two storeys at the far end, the
/// tower crane's mast at the side and stacks of girders, behind a striped hoarding.
/// </summary>
public sealed class ConstructionV2Set : ConstructionSet
{
    /// <summary>
    /// Sets the columns, both beams and the half floor together, so the frame still meets when this
    /// changes.
    /// </summary>
    public const float StoreyHeight = 2.6f;

    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        Outdoor.Build(set, Palette.Concrete, SurfacePattern.Tiles);
        SteelFrame(set, new Vector3(b.Centre.X, 0f, b.MaxZ + 0.8f), b.Size.X);
        CraneMast(set, new Vector3(b.MaxX + 0.8f, 0f, b.MaxZ - 1.5f));
        // With Z from 0 to 8, girders lie at 1.5 and 5 on the left, and cones stand at 3.1 and 6.6
        // on the right.
        for (var z = b.MinZ + 1.5f; z < b.MaxZ - 1f; z += 3.5f)
        {
            Girders(set, new Vector3(b.MinX + 0.5f, 0f, z), 90f);
            PropsConstruction.TrafficCone(w, set.Root, new Vector3(b.MaxX - 0.4f, 0f, z + 1.6f), 0f);
        }
        // The boards stand 0.2 outside each side. The bounds' size is two-dimensional, so its Y is
        // the length along Z.
        foreach (var x in (ReadOnlySpan<float>)[b.MinX - 0.2f, b.MaxX + 0.2f])
            Kit.Box(set.Root, Palette.Sunny, new Vector3(x, 0.6f, b.Centre.Z), new Vector3(0.06f, 1.2f, b.Size.Y), shadow: true)
                .WithPattern(SurfacePattern.Stripes, 1.5f, 0.5f);
        PropsConstruction.Barrel(w, set.Root, new Vector3(b.MinX + 0.8f, 0f, b.MaxZ - 0.6f), 0f, Palette.Tomato);
    }

    /// <summary>Two storeys of columns and beams, the upper floor half laid.</summary>
    private static void SteelFrame(SetContext set, Vector3 at, float width)
    {
        var frame = Kit.Group(set.World, set.Root, "SteelFrame", at).Transform;
        // Bays are about 2.2 wide and never fewer than two: a width of 7 gives 3 bays and 4
        // columns, a width of 4 gives 2 bays and 3 columns.
        var bays = Math.Max(2, (int)(width / 2.2f));
        for (var i = 0; i <= bays; i++)
        {
            // Multiplying by the float width first keeps this from being an integer division. For
            // width 7 and 3 bays the columns stand at -3.5, -1.17, 1.17 and 3.5.
            var x = -width * 0.5f + width * i / bays;
            Kit.Box(frame, Palette.Steel, new Vector3(x, StoreyHeight, 0f), new Vector3(0.18f, StoreyHeight * 2f, 0.18f), shadow: true);
        }
        for (var storey = 1; storey <= 2; storey++)
            Kit.Box(frame, Palette.Orange, new Vector3(0f, StoreyHeight * storey, 0f), new Vector3(width + 0.2f, 0.2f, 0.22f));
        // Covers the left half only. Its underside, at 2.66, sinks 0.04 into the beam, whose top
        // is at 2.7, so no gap shows.
        Kit.Box(frame, Palette.Concrete.Scaled(0.9f), new Vector3(-width * 0.25f, StoreyHeight + 0.12f, 0.6f), new Vector3(width * 0.5f, 0.12f, 1.4f));
    }

    private static void CraneMast(SetContext set, Vector3 at)
    {
        var mast = Kit.Group(set.World, set.Root, "CraneMast", at).Transform;
        Kit.Box(mast, Palette.Sunny, new Vector3(0f, 5f, 0f), new Vector3(0.5f, 10f, 0.5f), shadow: true).WithPattern(SurfacePattern.Grid, 3f, 0.45f);
        Kit.Box(mast, Palette.Charcoal, new Vector3(0f, 0.2f, 0f), new Vector3(1.2f, 0.4f, 1.2f));
    }

    private static void Girders(SetContext set, Vector3 at, float yaw)
    {
        var pile = Kit.Group(set.World, set.Root, "Girders", at, yaw).Transform;
        // Three girders lie at the bottom and two on top: i % 3 picks the column and i / 3 the
        // layer, so i = 4 lands at X 0 and height 0.24. Only the bottom layer casts a shadow.
        for (var i = 0; i < 5; i++)
            Kit.Box(pile, Palette.Orange.Scaled(0.9f), new Vector3(-0.3f + 0.3f * (i % 3), 0.08f + 0.16f * (i / 3), 0f), new Vector3(0.2f, 0.16f, 2.2f), shadow: i < 3);
    }
}
