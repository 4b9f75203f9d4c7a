using Rounds.Engine.Automation;

namespace Rounds.Game.MiniGames;

/// <summary>A script command a mini-game answers, and how its arguments become the step that plays it.</summary>
public sealed record MiniGameCommand(string Name, ScriptCommandParser Parse)
{
    /// <summary>`NAME VERB TIMEOUT`: each verb hands the round to its solver for at most TIMEOUT seconds.</summary>
    public static MiniGameCommand Solver(string name, params (string Verb, Func<float, IScriptStep> Solve)[] verbs)
    {
        var usage = string.Join('|', verbs.Select(v => v.Verb)) + " TIMEOUT";
        var known = verbs.Length == 1 ? $"only '{verbs[0].Verb}'" : string.Join(", ", verbs[..^1].Select(v => $"'{v.Verb}'")) + $" or '{verbs[^1].Verb}'";
        return new(name, a =>
        {
            a.RequireCount(2, usage);
            foreach (var (verb, solve) in verbs)
                if (a.Tokens[0] == verb) return solve(a.Seconds(1));
            throw new ScriptFormatException($"{name} knows {known}, not '{a.Tokens[0]}'");
        });
    }

    /// <summary>A command without arguments.</summary>
    public static MiniGameCommand Bare(string name, Func<IScriptStep> step) => new(name, a =>
    {
        a.RequireCount(0, "");
        return step();
    });
}
