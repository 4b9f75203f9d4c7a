using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// One station being dressed. <see cref="Station"/> sits at the worker's feet turned their way, so
/// +Z is in front of the worker and props are placed in that frame.
/// </summary>
public sealed record StationContext(World World, Transform Station, Humanoid Worker, WorkerData Data, int Index)
{
    /// <summary>
    /// +1 or -1: the station-space X side facing away from the station's camera, where tall props
    /// go so they stand beside the worker rather than in front of the lens.
    /// </summary>
    public float AwaySide { get; init; } = 1f;

    /// <summary>A point on the worker's body (after posing) in station space, e.g. the head.</summary>
    public Vector3 Local(Transform bodyPart, Vector3 offset) => Station.InverseTransformPoint(bodyPart.Position) + offset;
}
