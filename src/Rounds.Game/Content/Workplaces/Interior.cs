using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The shell of an indoor set: floor and four walls around the set's floor rectangle.</summary>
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
        Room.Floor(w, set.Root, c, b.Size + new Vector2(0.4f, 0.4f), Floor, FloorPattern, FloorRepeats);
        LeftWall = Room.Wall(w, set.Root, new Vector3(b.MinX, 0f, c.Z), 90f, b.Size.Y, Walls, WindowsPerSide).Transform;
        RightWall = Room.Wall(w, set.Root, new Vector3(b.MaxX, 0f, c.Z), -90f, b.Size.Y, Walls, WindowsPerSide).Transform;
        FarWall = Room.Wall(w, set.Root, new Vector3(c.X, 0f, b.MaxZ), 180f, b.Size.X + 0.2f, Walls.Scaled(0.96f)).Transform;
        var near = Room.Wall(w, set.Root, new Vector3(c.X, 0f, b.MinZ), 0f, b.Size.X + 0.2f, Walls.Scaled(0.96f)).Transform;
        Room.Door(near, 0f, Palette.Coral);
        return this;
    }
}
