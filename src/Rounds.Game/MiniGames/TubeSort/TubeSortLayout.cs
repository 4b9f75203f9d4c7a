namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>
/// The scene data of one tube sort: the colour of every ball in dealing order, how many tubes stand
/// on the desk, and the possible deals (balls per tube for the first five tubes).
/// </summary>
public sealed record TubeSortLayout(string Name, int[] BallColours, int TubeCount, int[][] Deals)
{
    public int ColourCount => BallColours.Distinct().Count();
}
