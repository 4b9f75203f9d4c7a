/*
 * Checks a level's props first, then its workers' actors, matching each kind against the list of
 * known kinds and returning the first failure as text. LevelRules.FirstBroken runs it last, when
 * the worker list and its entries are known not to be null; props get their null check here.
 */
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Loading;

/// <summary>What a level's props and worker behaviours must hold; the first broken rule is reported.</summary>
public static class ScenePropRules
{
    public static string? FirstBroken(LevelData data)
    {
        if (data.Props is null || data.Props.Any(p => p is null)) return "props must be a list of props, not null";
        for (var i = 0; i < data.Props.Count; i++)
        {
            var prop = data.Props[i];
            if (Array.IndexOf(ScenePropKinds.All, prop.Kind) < 0)
                return $"props entry {i} kind \"{prop.Kind}\" is not one of {string.Join(", ", ScenePropKinds.All)}";
            // && binds tighter than ||, so NaN and infinity are refused for every kind, while a
            // negative speed is refused for all but Rotate: -90 passes there, and 0 passes
            // anywhere.
            if (!float.IsFinite(prop.Speed) || prop.Speed < 0f && prop.Kind != ScenePropKinds.Rotate)
                return $"props entry {i} speed must be a finite number, not negative, found {prop.Speed}";
        }
        // A worker without an actor passes.
        for (var i = 0; i < data.Workers.Count; i++)
            if (data.Workers[i].Actor is { } actor && Array.IndexOf(WorkerActorKinds.All, actor.Kind) < 0)
                return $"workers entry {i} actor kind \"{actor.Kind}\" is not one of {string.Join(", ", WorkerActorKinds.All)}";
        return null;
    }
}
