using Rounds.Game.Levels;
using Rounds.Game.Levels.Loading;

namespace Rounds.Bench.Report;

/// <summary>
/// The scene runs played only when asked for by name: "endings" plays one level of each workplace's
/// ending variant right and measures its telling (the seconds after the last answer); "playing"
/// measures each mini-game while a script plays it.
/// </summary>
public static class OptionalScenes
{
    private const string Opening = """
        until visible MaleGenderButton 20
        press MaleGenderButton
        until visible PlayButton 10
        wait 0.5
        press PlayButton

        """;

    /// <summary>What plays each mini-game from its start; the ones the default runs measure in play (cleaning, drive) are left out.</summary>
    private static readonly (string Name, string Lines)[] Plays =
    [
        ("TubeSort", "tap 215 584\ntap 703 584\nwait 0.6\ntap 540 584\ntap 703 584\nwait 0.6\ntap 215 584\ntap 540 584\nwait 0.6\n"
            + "tap 215 584\ntap 703 584\nwait 0.6\ntap 377 584\ntap 540 584\nwait 0.6\ntap 377 584\ntap 703 584\nwait 0.6\ntap 377 584\ntap 540 584\nwait 0.6"),
        ("DragAndPlaceSort", "dragsort solve 90"),
        ("MatchPortal", "portal solve 120"),
        ("ObjectFinder", "tap 540 700\ntap-target\nwait 0.4\ntap-target\nwait 0.4\ntap-target\nwait 0.4\ntap-target\nwait 0.4\ntap-target"),
        ("SpotlightSearch", "sweep-spotlight"),
        ("SafeCracking", "dial"),
        ("FileStamping", "press AcceptButton\nuntil visible RejectButton 4\npress RejectButton\nuntil visible AcceptButton 4\npress AcceptButton\n"
            + "until visible AcceptButton 4\npress RejectButton\nuntil visible AcceptButton 4\npress RejectButton"),
        ("HiringNotepad", "notepads alternate 60"),
        ("ColourNotebookSort", "notebooks sort 60"),
        ("BriefcasePacking", "briefcase pack 60"),
        ("DogTapping", "dog tap 60"),
        ("TrashPileSearch", "trash clear 90"),
        ("NotebookDrop", "notebook drop 120"),
    ];

    /// <summary>
    /// Seconds after the last answer that are measured: the telling moments of nearly every ending lie
    /// within them. A fixed wait rather than waiting for the end panel, whose check would add garbage of its own.
    /// </summary>
    private const double TellingSeconds = 9.0;

    /// <summary>Seconds of the payoff after a mini-game is solved that still count as its play.</summary>
    private const double PayoffSeconds = 1.0;

    public static IEnumerable<SceneCatalog.Entry> All(string root) => Endings(root).Concat(Playing());

    private static IEnumerable<SceneCatalog.Entry> Playing()
    {
        var names = Rounds.Game.MiniGames.MiniGameCatalog.Templates().Select(t => t.Name).ToList();
        foreach (var (name, lines) in Plays)
        {
            var label = "playing/" + name;
            var script = $"{Opening}until isMiniGame == true 8\nwait 1.5\nmark {label}\n{lines}\nwait {PayoffSeconds}\nmark -\n";
            yield return new(label, label, SceneCatalog.MiniGamePrefs(names.IndexOf(name))) { Lines = script, Optional = true };
        }
    }

    /// <summary>The first level file of each workplace and ending variant, in file order.</summary>
    private static IEnumerable<SceneCatalog.Entry> Endings(string root)
    {
        var seen = new HashSet<(Rounds.Game.Levels.Data.Environments, EndingVariant)>();
        foreach (var file in Directory.GetFiles(Path.Combine(root, "src/Rounds.Game/Levels/Data"), "*.json").Order(StringComparer.Ordinal))
        {
            if (LevelLibrary.Parse(Path.GetFileName(file), File.ReadAllText(file), out var level) is not null || level!.Data.EnvironmentKind is not { } workplace) continue;
            var variant = GameController.VariantOf(workplace, level.Data.IsFlashyEnd, level.Data.IsFlashyEndv2);
            if (!seen.Add((workplace, variant))) continue;
            var label = $"endings/{workplace}-{variant}".ToLowerInvariant();
            var answers = string.Concat(Enumerable.Repeat("answer right\n", level.Data.StationCount - 1));
            var script = $"{Opening}until level.stationCount > 0 8\n{answers}answer right\nmark {label}\nwait {TellingSeconds}\nmark -\n";
            yield return new(label, label, null) { Lines = script, FirstLevel = file, Optional = true };
        }
    }
}
