using Rounds.Game.MiniGames;

namespace Rounds.Bench.Report;

/// <summary>The scene scripts the report plays, each from the saved progress it needs (null: a fresh install).</summary>
public static class SceneCatalog
{
    public sealed record Entry(string Label, string Script, string? Prefs);

    public static IReadOnlyList<Entry> All()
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
        return list;
    }

    private static int CleaningIndex() =>
        MiniGameCatalog.Templates().FindIndex(t => t.Name == Rounds.Game.MiniGames.Cleaning.CleaningTemplate.Name);

    private static string MiniGamePrefs(int index) =>
        $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1}""";
}
