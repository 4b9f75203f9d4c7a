namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>
/// Plans the next drag that brings the shelf closer to three rows of one kind: every kind gets the
/// row that already holds most of it (locked rows keep theirs), drinks are carried into their row's
/// free places, and a full row with a stranger sends it to the spare row first.
/// </summary>
public static class ShelfSolver
{
    private const int Kinds = 3;

    /// <param name="kinds">Kind of the drink on each place in row order, 0 when free.</param>
    /// <param name="lockedRows">Rows that can no longer change.</param>
    /// <returns>Place to drag from and place to drop on, or null when nothing is left to move.</returns>
    public static (int From, int To)? NextMove(IReadOnlyList<int> kinds, IReadOnlyList<bool> lockedRows)
    {
        var rows = kinds.Count / SortControl.RowLength;
        var rowOfKind = BestRows(kinds, lockedRows, rows);
        if (rowOfKind is null) return null;

        for (var k = 1; k <= Kinds; k++)
        {
            var row = rowOfKind[k - 1];
            if (lockedRows[row] || FreeSlotIn(kinds, row) is not { } free) continue;
            for (var place = 0; place < kinds.Count; place++)
                if (kinds[place] == k && RowOf(place) != row && !lockedRows[RowOf(place)]) return (place, free);
        }

        var spare = Enumerable.Range(0, rows).First(r => !rowOfKind.Contains(r));
        if (FreeSlotIn(kinds, spare) is not { } parking) return null;
        for (var k = 1; k <= Kinds; k++)
        {
            var row = rowOfKind[k - 1];
            if (lockedRows[row]) continue;
            for (var place = row * SortControl.RowLength; place < (row + 1) * SortControl.RowLength; place++)
                if (kinds[place] != 0 && kinds[place] != k) return (place, parking);
        }
        return null;
    }

    private static int RowOf(int place) => place / SortControl.RowLength;

    private static int? FreeSlotIn(IReadOnlyList<int> kinds, int row)
    {
        for (var place = row * SortControl.RowLength; place < (row + 1) * SortControl.RowLength; place++)
            if (kinds[place] == 0) return place;
        return null;
    }

    private static int Count(IReadOnlyList<int> kinds, int row, int kind)
    {
        var n = 0;
        for (var place = row * SortControl.RowLength; place < (row + 1) * SortControl.RowLength; place++)
            if (kinds[place] == kind) n++;
        return n;
    }

    /// <summary>Row of each kind, 1 to 3, maximising the drinks already home; locked rows keep their kind.</summary>
    private static int[]? BestRows(IReadOnlyList<int> kinds, IReadOnlyList<bool> lockedRows, int rows)
    {
        int[]? best = null;
        var bestScore = -1;
        for (var a = 0; a < rows; a++)
            for (var b = 0; b < rows; b++)
                for (var c = 0; c < rows; c++)
                {
                    if (a == b || b == c || a == c) continue;
                    int[] choice = [a, b, c];
                    if (!KeepsLockedRows(kinds, lockedRows, choice)) continue;
                    var score = Count(kinds, a, 1) + Count(kinds, b, 2) + Count(kinds, c, 3);
                    if (score <= bestScore) continue;
                    bestScore = score;
                    best = choice;
                }
        return best;
    }

    private static bool KeepsLockedRows(IReadOnlyList<int> kinds, IReadOnlyList<bool> lockedRows, int[] choice)
    {
        for (var row = 0; row < lockedRows.Count; row++)
        {
            if (!lockedRows[row]) continue;
            var kind = Array.IndexOf(choice, row) + 1;
            if (kind == 0 || Count(kinds, row, kind) != SortControl.RowLength) return false;
        }
        return true;
    }
}
