/*
 * Adds a StationReactions component to the level root and fills it with one animator per station
 * and a hidden cross badge. Workers are matched by position among the humanoids found under the
 * set, so the set must be built and its people placed before Build runs.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Building;

/// <summary>The wrong-answer reaction of a level: each station's worker, found on its spot, and the red cross.</summary>
internal static class StationReactionBuilder
{
    private static readonly Vector2 MarkSize = new(200, 200);
    private const float PixelsPerUnit = 500f;

    public static StationReactions Build(World world, Transform root, GameObject set, LevelData data)
    {
        var reactions = root.GameObject.AddComponent<StationReactions>();
        var people = set.GetComponentsInChildren<Humanoid>(includeInactive: true);
        // Adds an entry even when nobody is found, so index i in Workers stays the station's index
        // and a null means no worker there. The level needs at least as many worker entries as
        // walk positions.
        for (var i = 0; i < data.StationCount; i++)
            reactions.Workers.Add(OnSpot(people, data.Workers[i].At)?.Animator);
        reactions.Mark = BuildMark(world, root);
        return reactions;
    }

    /// <summary>The person standing nearest the station's worker spot, within a step of it.</summary>
    private static Humanoid? OnSpot(List<Humanoid> people, Vector3 at)
    {
        Humanoid? best = null;
        // Limit on the squared distance over the floor; height is ignored. A person off by 0.6 in
        // both X and Z scores 0.72 and qualifies, while 0.8 in both gives 1.28 and does not.
        var bestDistance = 1f;
        foreach (var person in people)
        {
            var d = person.Transform.Position - at;
            var distance = d.X * d.X + d.Z * d.Z;
            if (distance < bestDistance) (best, bestDistance) = (person, distance);
        }
        return best;
    }

    private static GameObject BuildMark(World world, Transform root)
    {
        var mark = world.CreateObject("WrongMark", root);
        var canvas = mark.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = MarkSize;
        canvas.PixelsPerUnit = PixelsPerUnit;
        var badge = UiKit.Panel(world, mark.Transform, "WrongMarkBadge", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180),
            Palette.Ui.Pink, ImageShape.Circle);
        badge.Gloss = true;
        badge.OutlineColor = Palette.Ui.White;
        badge.OutlineWidth = 10f;
        UiKit.Icon(world, badge.Transform, "WrongMarkCross", Icons.Cross, Vector2.Zero, 110f, Palette.Ui.White);
        // Starts inactive, so the cross stays out of sight until the object kept in Mark is
        // activated.
        mark.SetActive(false);
        return mark;
    }
}
