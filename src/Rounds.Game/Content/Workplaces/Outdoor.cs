using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The shell of an outdoor set: grass to the horizon, a worked patch, and trees along the far edge.</summary>
public static class Outdoor
{
    public static void Build(SetContext set, Color patch, SurfacePattern pattern)
    {
        var w = set.World;
        var b = set.Bounds;
        Room.Ground(w, set.Root, b.Centre, b.Size + new Vector2(0f, 4f), patch, pattern);
        var far = b.MaxZ + 3f;
        for (var i = 0; i < 7; i++)
        {
            var x = b.MinX - 3f + (b.Size.X + 6f) * i / 6f;
            PropsFarm.Tree(w, set.Root, new Vector3(x, 0f, far + (i % 2) * 1.5f), 30f * i, 1.1f + 0.25f * (i % 3));
        }
        foreach (var x in (ReadOnlySpan<float>)[b.MinX - 2.5f, b.MaxX + 2.5f])
            for (var z = b.MinZ + 1f; z < far; z += 4f)
                PropsFarm.Tree(w, set.Root, new Vector3(x, 0f, z), 45f * z, 1.2f);
    }
}
