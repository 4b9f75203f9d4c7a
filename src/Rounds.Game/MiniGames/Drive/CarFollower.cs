using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The chase camera: eases toward a point above and behind its target, keeping its own x.</summary>
public sealed class CarFollower : Behaviour
{
    public Transform? target;
    public float smoothTime = 0.3f;
    public float Offset_x;
    public float Offset_y;
    public float Offset_z;

    // After the rig has moved this frame, so the camera never trails by a frame.
    protected override void LateUpdate()
    {
        if (target is null) return;
        var f = MathF.Min(1f, smoothTime * Time.DeltaTime);
        var position = Transform.Position;
        var goal = new Vector3(position.X, target.Position.Y + Offset_y, target.Position.Z + Offset_z);
        Transform.Position = Vector3.Lerp(position, goal, f);
    }
}
