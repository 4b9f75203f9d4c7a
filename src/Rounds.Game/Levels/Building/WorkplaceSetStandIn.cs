/*
 * Fills the level root with a plank floor and one default-looking humanoid per worker entry,
 * placed, turned and posed from the level data.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Kit;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Building;

// TEMPORARY until the content branch lands WorkplaceSets: a floor and the workers in their poses.
internal static class WorkplaceSetStandIn
{
    public static void Build(World world, Transform root, LevelData data)
    {
        var floor = Prims.Add(world, root, "Floor", PrimitiveShape.Plane, Vector3.Zero, new Vector3(40, 1, 40), Palette.FloorWood);
        floor.Pattern = SurfacePattern.Planks;
        // Goes by the worker entries, not the station count, so workers beyond the last station
        // are built too; the first is named Worker0.
        for (var i = 0; i < data.Workers.Count; i++)
        {
            var w = data.Workers[i];
            var h = HumanoidBuilder.Build(world, root, HumanoidLook.Default);
            h.GameObject.Name = $"Worker{i}";
            h.Transform.LocalPosition = w.At;
            h.Transform.LocalEulerAngles = new Vector3(0, w.Facing, 0);
            h.Animator.Play(w.Pose);
        }
    }
}
