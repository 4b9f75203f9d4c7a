using System.Numerics;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The floor rectangle a set dresses: every worker, stop and the manager's start, plus a margin.</summary>
public readonly record struct SetBounds(float MinX, float MaxX, float MinZ, float MaxZ)
{
    public const float Margin = 2.2f;

    public Vector3 Centre => new((MinX + MaxX) * 0.5f, 0f, (MinZ + MaxZ) * 0.5f);
    public Vector2 Size => new(MaxX - MinX, MaxZ - MinZ);

    public static SetBounds Around(LevelData data)
    {
        // Camera places (and the follow camera behind the manager's start) count too, so no view
        // starts outside the walls.
        var points = data.Workers.Select(w => w.At).Concat(data.WalkPositions).Append(data.ManagerStart)
            .Append(data.ManagerStart + data.CameraOffset with { Y = 0f })
            .Concat(data.CameraPositions.Select(c => c.Place with { Y = 0f })).ToList();
        return new SetBounds(
            points.Min(p => p.X) - Margin, points.Max(p => p.X) + Margin,
            points.Min(p => p.Z) - Margin * 0.25f, points.Max(p => p.Z) + Margin);
    }
}
