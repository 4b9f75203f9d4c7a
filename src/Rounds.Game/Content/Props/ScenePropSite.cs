using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Props;

/// <summary>Where a level's free-standing props go: its root, its file and the sounds they play.</summary>
public sealed record ScenePropSite(World World, Transform Root, LevelData Data, SoundLibrary Sounds)
{
    /// <summary>+1 or -1: the X side from <paramref name="at"/> towards the line the manager walks.</summary>
    public float TowardsPath(Vector3 at) => PathX >= at.X ? 1f : -1f;

    /// <summary>The mean X of the manager's stops: where his walk runs down the set.</summary>
    public float PathX => Data.WalkPositions.Count == 0 ? 0f : Data.WalkPositions.Average(p => p.X);
}
