namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>One possible deal: entry i is how many balls tube i receives (0 to 4).</summary>
public sealed class ListNumbers
{
    public List<int> Numbers = [];
}
