using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>The "dog" snapshot section: the tapping bar, whether it is full and whether the dog shakes.</summary>
public static class DogSnapshot
{
    public const string Key = "dog";

    public static object? Of(World world) => world.FindFirstObjectByType<DogController>() is not { } dog
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["timeCounter"] = dog.TimeCounter,
            ["isCompleted"] = dog.IsCompleted,
            ["shaking"] = dog.Shaking,
        };
}
