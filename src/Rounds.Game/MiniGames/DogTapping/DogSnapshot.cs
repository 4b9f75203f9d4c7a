namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>The "dog" snapshot section: the tapping bar, whether it is full and whether the dog shakes.</summary>
public static class DogSnapshot
{
    public static readonly MiniGameSection Section = MiniGameSection.Of<DogController>("dog", dog =>
        new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["timeCounter"] = dog.TimeCounter,
            ["isCompleted"] = dog.IsCompleted,
            ["shaking"] = dog.Shaking,
        });
}
