namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The tube sorts of the game, from a gentle first one to four colours.</summary>
public static class TubeSortLayouts
{
    /// <summary>Two colours and one fixed deal: the first tube sort teaches the move.</summary>
    public static readonly TubeSortLayout Easy = new("TubeSortEasy",
        [0, 1, 0, 1, 0, 1, 0, 1], 5,
        [[3, 3, 2, 0, 0]]);

    public static readonly TubeSortLayout Medium = new("TubeSortMedium",
        [0, 1, 2, 1, 2, 0, 1, 0, 2, 1, 0, 2], 5,
        [[4, 4, 4, 0, 0], [3, 3, 3, 3, 0], [4, 3, 3, 2, 0], [2, 4, 3, 3, 0]]);

    /// <summary>Four colours; a sixth tube starts empty to give room.</summary>
    public static readonly TubeSortLayout Hard = new("TubeSortHard",
        [0, 1, 2, 3, 2, 3, 0, 1, 1, 0, 3, 2, 3, 2, 1, 0], 6,
        [[4, 4, 4, 4, 0], [4, 4, 3, 3, 2], [3, 4, 3, 3, 3], [4, 3, 4, 3, 2]]);

    public static IReadOnlyList<TubeSortLayout> All { get; } = [Easy, Medium, Hard];
}
