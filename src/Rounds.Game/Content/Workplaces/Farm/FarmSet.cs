/*
 * Builds the farmyard and dresses its stations. BuildRoom lays the outdoor ground, then sets barn,
 * fences, chickens and bales against the edges of the floor bounds. Dress works in a station's
 * frame and first shifts its props down to ground level, returning false for a piece name it does
 * not know.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;


/// <summary>A farmyard: a red barn at the end of the yard, fences, hay bales and chickens.</summary>
public sealed class FarmSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        Outdoor.Build(set, Palette.Dirt, SurfacePattern.Dots);
        // The barn's front is 0.25 nearer than its origin, so it stands 1.25 beyond the yard's far
        // edge.
        Barn(set, new Vector3(b.Centre.X, 0f, b.MaxZ + 1.5f));
        foreach (var x in (ReadOnlySpan<float>)[b.MinX, b.MaxX])
            PropsFarm.Fence(w, set.Root, new Vector3(x, 0f, b.Centre.Z), 90f, b.Size.Y);
        // The chickens stand at x offsets -0.8, -0.1 and 0.6, the middle one 0.3 further back,
        // turned 0, 70 and 140 degrees.
        for (var i = 0; i < 3; i++)
            PropsFarm.Chicken(w, set.Root, new Vector3(b.Centre.X - 0.8f + 0.7f * i, 0f, b.MaxZ - 1f + 0.3f * (i % 2)), 70f * i);
        PropsFarm.HayBale(w, set.Root, new Vector3(b.MinX + 0.8f, 0f, b.MaxZ - 0.8f), 20f);
        PropsFarm.HayBale(w, set.Root, new Vector3(b.MinX + 0.8f, 0.6f, b.MaxZ - 0.8f), 10f);
    }

    private static void Barn(SetContext set, Vector3 at)
    {
        var g = Kit.Group(set.World, set.Root, "Barn", at).Transform;
        Kit.Box(g, Palette.Tomato, new Vector3(0f, 1.6f, 1f), new Vector3(4.5f, 3.2f, 2.5f), shadow: true).WithPattern(SurfacePattern.Planks, 1.2f, 0.18f);
        // Opposite tilts of 38 degrees make the two roof panels rise towards each other and meet
        // near x 0; changing their width or angle moves the ridge.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Kit.Box(g, Palette.Charcoal, new Vector3(side * 1.15f, 3.8f, 1f), new Vector3(2.8f, 0.15f, 2.7f), new Vector3(0f, 0f, side * -38f));
        // Frame, door and cross are each set slightly nearer the yard than the last, at z -0.26,
        // -0.29 and -0.31, so no layer hides the next.
        Kit.Box(g, Palette.White, new Vector3(0f, 1.1f, -0.26f), new Vector3(1.7f, 2.2f, 0.04f));
        Kit.Box(g, Palette.Tomato.Scaled(0.85f), new Vector3(0f, 1.05f, -0.29f), new Vector3(1.5f, 2.0f, 0.03f));
        foreach (var z in (ReadOnlySpan<float>)[45f, -45f])
            Kit.Box(g, Palette.White, new Vector3(0f, 1.05f, -0.31f), new Vector3(0.1f, 2.4f, 0.02f), new Vector3(0f, 0f, z));
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Cancels the station's own height: a station at Y 0.5 gives -0.5 here, so props rest on
        // the ground even when the worker is raised.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        switch (piece)
        {
            case "hay": PropsFarm.HayBale(w, t, floor + new Vector3(0f, 0f, 0.7f), 0f); return true;
            case "haybed": PropsFarm.HayBale(w, t, floor + new Vector3(0f, 0f, -0.5f), 90f); PropsFarm.HayBale(w, t, floor + new Vector3(0f, 0f, -1.3f), 90f); return true;
            case "tractor": PropsFarm.Tractor(w, t, floor + new Vector3(s.AwaySide * 1.5f, 0f, 0.3f), 0f); return true;
            case "chickens":
                PropsFarm.Chicken(w, t, floor + new Vector3(0.5f, 0f, 0.6f), 200f);
                PropsFarm.Chicken(w, t, floor + new Vector3(-0.4f, 0f, 0.8f), 140f);
                return true;
            default: return false;
        }
    }
}
