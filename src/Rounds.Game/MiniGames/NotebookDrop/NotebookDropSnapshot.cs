namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>What scripts see of the drop: whether the notebook is falling, whether it has landed, and how many drops so far.</summary>
public static class NotebookDropSnapshot
{
    public static SortedDictionary<string, object?> Of(NotebookDropRound round) => new(StringComparer.Ordinal)
    {
        ["isReleased"] = round.IsReleased,
        ["isWon"] = round.IsWon,
        ["tries"] = round.Tries,
    };
}
