/*
 * Gives tests the level data by short name: the resource names are read from the game's assembly
 * once, and Text and Load put the prefix back to open one.
 */
using System.Reflection;
using System.Text.Json;
using Rounds.Game.Levels.Data;

namespace Rounds.Tests.Content;

/// <summary>The decision level files embedded in the game, in play order.</summary>
public static class LevelFiles
{
    private const string Prefix = "Rounds.Game.Levels.Data.";
    /// <summary>
    /// Must stay above Names: static initializers run from top to bottom, and Names reads this
    /// field.
    /// </summary>
    private static readonly Assembly Game = typeof(LevelData).Assembly;

    public static IReadOnlyList<string> Names { get; } =
        Game.GetManifestResourceNames().Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(".json", StringComparison.Ordinal))
            .Select(n => n[Prefix.Length..]).Order(StringComparer.Ordinal).ToList();

    public static TheoryData<string> All() => new(Names);

    public static string Text(string name)
    {
        using var stream = Game.GetManifestResourceStream(Prefix + name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The deserializer returns null for a JSON text of just "null", and that becomes an exception
    /// naming the level.
    /// </summary>
    public static LevelData Load(string name) =>
        JsonSerializer.Deserialize<LevelData>(Text(name)) ?? throw new InvalidDataException($"{name}: empty");
}
