using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// Where a level's ending is staged: around the manager's last stop, seen from the ending camera
/// behind him (+Z is ahead, away from the camera).
/// </summary>
public sealed record EndingStage(World World, Transform Root, LevelData Data, GameController Level, Humanoid Manager, SoundLibrary Sounds)
{
    /// <summary>The manager's last stop, where every ending plays.</summary>
    public Vector3 Spot => Data.WalkPositions[^1];

    /// <summary>+1 or -1: the side of the spot (along X) that the last worker leaves free.</summary>
    public float FreeSide
    {
        get
        {
            var last = Data.StationCount - 1;
            return last < Data.Workers.Count && Data.Workers[last].At.X > Spot.X ? -1f : 1f;
        }
    }

    /// <summary>How far ahead of the spot the set ends (its far wall or barn).</summary>
    public float Depth => SetBounds.Around(Data).MaxZ - Spot.Z;

    /// <summary>An empty group at an offset from the spot, turned <paramref name="yaw"/> degrees.</summary>
    public GameObject Group(string name, Vector3 offset, float yaw = 0f) =>
        ArtKit.Kit.Group(World, Root, name, Spot + offset, yaw);

    /// <summary>Gives the manager's own audio source the clip his ending plays on it.</summary>
    public void ManagerSound(AudioClip clip, bool loop = false)
    {
        if (Level.Manager?.GetComponent<AudioSource>() is not { } source) return;
        source.Clip = clip;
        source.Loop = loop;
    }
}
