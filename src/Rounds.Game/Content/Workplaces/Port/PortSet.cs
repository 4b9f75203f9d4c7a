/*
 * Builds an open quay instead of a walled room: everything is placed from the set's bounds, with
 * MaxX as the water's edge and MinX as the container side. Dress adds single cargo props at a
 * worker's station, taking its offsets from the worker's feet with no correction for the station's
 * height, and returns false for a name it doesn't know.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// A harbour quay: concrete apron with a yellow edge line, the sea and a moored ship on the right,
/// stacked containers on the left and a quay crane over the water.
/// </summary>
public sealed class PortSet : WorkplaceSet
{
    private static readonly Rounds.Engine.Mathematics.Color[] Boxes = [Palette.Ocean, Palette.Tomato, Palette.Leaf, Palette.Orange, Palette.Teal];

    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var edge = b.MaxX;
        // Moving the centre by 2 and adding 6 to the length makes the apron run from MinZ - 1 to
        // MaxZ + 5, so it reaches under the crane and the last containers.
        Room.Floor(w, set.Root, b.Centre with { Z = b.Centre.Z + 2f }, new Vector2(b.Size.X, b.Size.Y + 6f), Palette.Concrete, SurfacePattern.Tiles, 0.5f);
        // The sea all round the quay, so every view ends at the water's horizon.
        Kit.Part(set.Root, PrimitiveShape.Plane, Palette.Water, b.Centre with { Y = -0.4f }, new Vector3(120f, 1f, 120f)).WithPattern(SurfacePattern.Stripes, 0.6f, 0.12f, Palette.White);
        // The quay's side: 0.4 tall and centred at -0.2, it closes the gap between the apron at 0
        // and the water at -0.4.
        Kit.Box(set.Root, Palette.Concrete.Scaled(0.85f), new Vector3(edge + 0.05f, -0.2f, b.Centre.Z + 2f), new Vector3(0.1f, 0.4f, b.Size.Y + 6f));
        Kit.Box(set.Root, Palette.Sunny, new Vector3(edge - 0.3f, 0.005f, b.Centre.Z + 2f), new Vector3(0.12f, 0.01f, b.Size.Y + 6f));
        PropsPort.Ship(w, set.Root, new Vector3(edge + 2.6f, 0f, b.Centre.Z + 1f), b.Size.Y + 2f);
        PropsPort.QuayCrane(w, set.Root, new Vector3(edge + 1.2f, 0f, b.MaxZ + 2.5f), 0f);
        for (var z = b.MaxZ + 1.5f; z > b.MinZ; z -= 1.4f)
        {
            // The colour comes from the position, so a level looks the same at each build. Abs
            // keeps the index from going negative when z does. At z = 5 the index is 15, giving
            // Boxes[0] below and Boxes[2] above; the shift of 2 keeps the two in a stack
            // different.
            var i = (int)MathF.Abs(z * 3f);
            PropsPort.Container(w, set.Root, new Vector3(b.MinX - 0.4f, 0f, z), 90f, Boxes[i % Boxes.Length]);
            PropsPort.Container(w, set.Root, new Vector3(b.MinX - 0.4f, PropsPort.ContainerSize.Y, z), 90f, Boxes[(i + 2) % Boxes.Length]);
        }
        for (var z = b.MinZ + 1f; z < b.MaxZ + 2f; z += 2.5f)
            PropsPort.Bollard(w, set.Root, new Vector3(edge - 0.25f, 0f, z));
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "container": PropsPort.Container(w, t, new Vector3(s.AwaySide * 1.6f, 0f, 0.6f), 90f, Palette.Tomato); return true;
            case "pallet": PropsPort.LoadedPallet(w, t, new Vector3(s.AwaySide * 0.2f, 0f, 0.8f), 0f, Palette.Sand); return true;
            case "bollard": PropsPort.Bollard(w, t, new Vector3(s.AwaySide * 0.5f, 0f, 0.5f)); return true;
            case "crate": PropsConstruction.Crate(w, t, new Vector3(s.AwaySide * 0.7f, 0f, 0.4f), 12f); return true;
            default: return false;
        }
    }
}
