using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The shell of an indoor set: floor, the two side walls and the far wall; the camera side stays open.</summary>
public sealed record Interior(Color Floor, SurfacePattern FloorPattern, float FloorRepeats, Color Walls, int WindowsPerSide)
{
    /// <summary>Yaw that turns a prop whose front is its local -Z to face into the room from the left wall.</summary>
    public const float LeftWallYaw = -90f;
    public const float RightWallYaw = 90f;
    public const float FarWallYaw = 0f;

    public Transform LeftWall { get; private set; } = null!;
    public Transform RightWall { get; private set; } = null!;
    public Transform FarWall { get; private set; } = null!;

    public Interior Build(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var c = b.Centre;
        Room.Floor(w, set.Root, c, b.Size + new Vector2(0.4f, 6f), Floor, FloorPattern, FloorRepeats);
        var depth = b.Size.Y + 6f;
        var sideZ = c.Z - 1.5f;
        LeftWall = Room.Wall(w, set.Root, new Vector3(b.MinX, 0f, sideZ), 90f, depth, Walls, WindowsPerSide).Transform;
        RightWall = Room.Wall(w, set.Root, new Vector3(b.MaxX, 0f, sideZ), -90f, depth, Walls, WindowsPerSide).Transform;
        FarWall = Room.Wall(w, set.Root, new Vector3(c.X, 0f, b.MaxZ), 180f, b.Size.X + 0.2f, Walls.Scaled(0.96f)).Transform;
        return this;
    }
}
