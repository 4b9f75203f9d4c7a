using System.Text.Json;
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Reliability;

/// <summary>
/// What a restart finds: the saves read as the game reads them, money agreeing with the levels paid
/// and the skins bought, no key of the last check gone, and no event glued onto a line cut short.
/// </summary>
internal static class SaveCheck
{
    public sealed record Result(IReadOnlyDictionary<string, object> State, List<string> Problems);

    public static Result Run(string dataDir, IReadOnlyCollection<string> keysBefore)
    {
        var problems = new List<string>();
        var log = new Log();
        IReadOnlyDictionary<string, object> state;
        using (var store = new FilePrefsStore(dataDir, log)) state = store.Snapshot();
        problems.AddRange(log.Lines.Where(l => l.Contains("damaged") || l.Contains("missing")).Select(l => "prefs: " + l));
        foreach (var key in keysBefore)
            if (!state.ContainsKey(key)) problems.Add($"key \"{key}\" lost");
        if (MoneyProblem(state) is { } money) problems.Add(money);
        problems.AddRange(EventProblems(Path.Combine(dataDir, "analytics.jsonl")));
        return new Result(state, problems);
    }

    public static int[] Owned(IReadOnlyDictionary<string, object> state) =>
        state.TryGetValue("CharacterIndexArrayM", out var v) ? (int[])v : [1];

    public static int Days(IReadOnlyDictionary<string, object> state) => state.TryGetValue("DayCounter", out var d) ? (int)d : 0;

    private static int OwnedSkins(IReadOnlyDictionary<string, object> state) => Owned(state).Sum();

    // Each level pays the same and each skin costs the same, so the money follows from the days and the skins.
    private static string? MoneyProblem(IReadOnlyDictionary<string, object> state)
    {
        if (!state.TryGetValue("Money", out var m)) return null; // not started yet
        var money = (int)m;
        var days = Days(state);
        var spent = PlayerLife.SkinPrice * (OwnedSkins(state) - 1);
        var earned = money - PlayerLife.InitialMoney + spent;
        if (earned == PlayerLife.LevelReward * days) return null;
        return $"money {money} does not agree with {days} levels paid and {OwnedSkins(state) - 1} skins bought";
    }

    // A kill may cut the line being written; what must never happen is the next event glued onto it.
    private static IEnumerable<string> EventProblems(string path)
    {
        if (!File.Exists(path)) yield break;
        var lines = File.ReadAllText(path).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Length == 0 || IsJson(line)) continue;
            for (var at = line.IndexOf("{\"", 1, StringComparison.Ordinal); at > 0; at = line.IndexOf("{\"", at + 1, StringComparison.Ordinal))
            {
                if (!IsJson(line[at..])) continue;
                yield return $"analytics line {i + 1} holds an event glued onto a line cut short";
                break;
            }
        }
    }

    private static bool IsJson(string line)
    {
        try { using var _ = JsonDocument.Parse(line); return true; }
        catch (JsonException) { return false; }
    }
}
