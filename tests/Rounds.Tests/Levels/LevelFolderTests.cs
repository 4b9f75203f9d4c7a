/*
 * Checks how a folder of level files is merged with the embedded levels, and how such a folder is
 * checked by itself. Both tests write files into a temporary folder, using a real embedded level
 * as the sample of a good one, then read the returned lists and the log.
 */
using Rounds.Engine;
using Rounds.Game.Levels.Loading;
using Rounds.Tests.Engine;

namespace Rounds.Tests.Levels;

public class LevelFolderTests
{
    /// <summary>
    /// Takes the first embedded .json by ordinal name, so the choice is the same on every run and
    /// culture.
    /// </summary>
    private static string FirstEmbeddedJson(out string name)
    {
        var assembly = typeof(LevelLibrary).Assembly;
        var resource = assembly.GetManifestResourceNames().Where(n => n.EndsWith(".json", StringComparison.Ordinal)).Order(StringComparer.Ordinal).First();
        // Resource names are dotted paths, so the file name is what follows the last "Data.", five
        // characters long: a name ending in "Data.00-a.json" gives "00-a.json".
        name = resource[(resource.LastIndexOf("Data.", StringComparison.Ordinal) + 5)..];
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    [Fact]
    public void A_folder_adds_levels_and_replaces_built_in_ones_of_the_same_name()
    {
        using var folder = new TempFolder();
        var json = FirstEmbeddedJson(out var builtInName);
        File.WriteAllText(folder.File("99-designer-draft.json"), json);
        File.WriteAllText(folder.File(builtInName), "{ not a level");
        var log = new Log();

        var embedded = LevelLibrary.LoadEmbedded(log);
        var levels = LevelLibrary.LoadWithFolder(folder.Path, log);

        Assert.Contains(levels, l => l.FileName == "99-designer-draft.json");
        Assert.DoesNotContain(levels, l => l.FileName == builtInName); // the broken replacement is refused, by name
        // The counts match because the draft adds one level and the broken replacement takes one
        // away; the built-in level does not come back in its place.
        Assert.Equal(embedded.Count, levels.Count);
        Assert.Contains(log.Lines, l => l.Contains(builtInName) && l.Contains("not well-formed"));
    }

    [Fact]
    public void Check_names_every_file_and_rule_broken_and_nothing_for_good_files()
    {
        using var folder = new TempFolder();
        var json = FirstEmbeddedJson(out _);
        File.WriteAllText(folder.File("good.json"), json);
        // The good file is checked alone first, so the two refusals below can come only from the
        // files added next.
        Assert.Empty(LevelFolder.Check(folder.Path, new Log()));

        File.WriteAllText(folder.File("broken.json"), "[]");
        File.WriteAllText(folder.File("empty.json"), "{}");
        var refusals = LevelFolder.Check(folder.Path, new Log());
        Assert.Equal(2, refusals.Count);
        // Refusals come in file name order, with the name in front, and good.json adds none.
        Assert.StartsWith("broken.json: ", refusals[0]);
        Assert.StartsWith("empty.json: ", refusals[1]);
    }
}
