using Rounds.Game.MiniGames;

namespace Rounds.Bench.Report;

/// <summary>The scene scripts the report plays, each from the saved progress it needs (null: a fresh install).</summary>
public static class SceneCatalog
{
    public sealed record Entry(string Label, string Script, string? Prefs)
    {
        /// <summary>The script's own text, written for the run, instead of a file of bench/scenes.</summary>
        public string? Lines { get; init; }

        /// <summary>A level file played first, from a levels folder of its own.</summary>
        public string? FirstLevel { get; init; }

        /// <summary>Played only when the report is asked for a name this one's label holds.</summary>
        public bool Optional { get; init; }

        /// <summary>Fills the data folder for the run and returns the scene command's arguments after "scene".</summary>
        public List<string> Prepare(string root, string dataDir)
        {
            if (Prefs is not null) File.WriteAllText(Path.Combine(dataDir, "prefs.json"), Prefs);
            var script = Path.Combine(root, "bench/scenes", Script);
            if (Lines is not null) File.WriteAllText(script = Path.Combine(dataDir, "scene.script"), Lines);
            List<string> args = [script, dataDir];
            if (FirstLevel is null) return args;
            var levels = Directory.CreateDirectory(Path.Combine(dataDir, "levels")).FullName;
            File.Copy(FirstLevel, Path.Combine(levels, FirstLevelName));
            return [.. args, "--levels", levels];
        }
    }

    /// <summary>The built-in level a levels folder's file replaces to be played first.</summary>
    private const string FirstLevelName = "00-office-monday.json";

    public static IReadOnlyList<Entry> All(string root)
    {
        var list = new List<Entry>
        {
            new("start", "start.script", null),
            new("level", "level.script", null),
            new("cleaning", "cleaning.script", MiniGamePrefs(CleaningIndex())),
            new("drive", "drive.script", """{"FirstStart":1,"SceneCounter":0,"Money":100,"DayCounter":0}"""),
        };
        var templates = MiniGameCatalog.Templates();
        for (var i = 0; i < templates.Count; i++)
            if (i != CleaningIndex()) list.Add(new(templates[i].Name, "minigame.script", MiniGamePrefs(i)));
        list.AddRange(OptionalScenes.All(root));
        return list;
    }

    private static int CleaningIndex() =>
        MiniGameCatalog.Templates().FindIndex(t => t.Name == Rounds.Game.MiniGames.Cleaning.CleaningTemplate.Name);

    public static string MiniGamePrefs(int index) =>
        $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1}""";
}
