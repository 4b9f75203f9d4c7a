namespace Rounds.Tests.MiniGames.TubeSort;

/// <summary>
/// Finds a sequence of moves (from, to) that sorts a deal under the tube rules: any ball onto any
/// tube with room, and a tube is locked when a placed fourth ball makes it one colour. Greedy
/// best-first over states, tubes compared as a multiset; null when the deal cannot be sorted.
/// </summary>
internal static class TubeSortSolver
{
    private const int Capacity = 4;

    public static List<(int From, int To)>? Solve(string[] tubes, int colours, int maxStates = 200_000)
    {
        var start = new Node(tubes, new bool[tubes.Length], 0, null, default);
        var seen = new HashSet<string> { Key(start) };
        var open = new PriorityQueue<Node, float>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var node, out _) && seen.Count < maxStates)
        {
            if (node.Locked.Count(l => l) == colours) return Path(node);
            for (var from = 0; from < tubes.Length; from++)
            {
                if (node.Locked[from] || node.Tubes[from].Length == 0) continue;
                for (var to = 0; to < tubes.Length; to++)
                {
                    if (to == from || node.Locked[to] || node.Tubes[to].Length >= Capacity) continue;
                    var next = (string[])node.Tubes.Clone();
                    next[to] = next[from][0] + next[to];
                    next[from] = next[from][1..];
                    var locked = (bool[])node.Locked.Clone();
                    if (next[to].Length == Capacity && next[to].All(c => c == next[to][0])) locked[to] = true;
                    var child = new Node(next, locked, node.Depth + 1, node, (from, to));
                    if (seen.Add(Key(child))) open.Enqueue(child, Disorder(next) + 0.2f * child.Depth);
                }
            }
        }
        return null;
    }

    private static List<(int, int)> Path(Node node)
    {
        var moves = new List<(int, int)>();
        for (var n = node; n.Parent is not null; n = n.Parent) moves.Add(n.Move);
        moves.Reverse();
        return moves;
    }

    /// <summary>Balls resting on a ball of another colour somewhere below them.</summary>
    private static int Disorder(string[] tubes)
    {
        var bad = 0;
        foreach (var t in tubes)
            for (var i = 0; i < t.Length; i++)
                if (t[(i + 1)..].Any(c => c != t[i])) bad++;
        return bad;
    }

    private static string Key(Node node) =>
        string.Join('|', node.Tubes.Where((_, i) => !node.Locked[i]).Order(StringComparer.Ordinal)) + "#" + node.Locked.Count(l => l);

    private sealed record Node(string[] Tubes, bool[] Locked, int Depth, Node? Parent, (int From, int To) Move);
}
