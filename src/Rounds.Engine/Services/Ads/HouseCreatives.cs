using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>One made-up game the house ads promote: its name, a line about it, its colours and its icon.</summary>
internal sealed record HouseCreative(string Title, string Line, Color Main, Color Accent, string Icon);

/// <summary>
/// The house ads' creatives. Each ad view shows the next one every time it opens, so a player
/// sees them take turns rather than the same ad again and again.
/// </summary>
internal sealed class HouseCreatives
{
    public static readonly IReadOnlyList<HouseCreative> All =
    [
        new("Bubble Bakery", "Pop, bake and match 500 sweet levels!", Color.FromHex("#7B4DFF"), Color.FromHex("#FF5FA2"), Icons.Star),
        new("Puzzle Garden", "Grow flowers, solve puzzles", Color.FromHex("#2E9A43"), Color.FromHex("#FF6B93"), Icons.Heart),
        new("Tiny Tower Tycoon", "Build up, stack coins, rule the city", Color.FromHex("#14213D"), Color.FromHex("#FFC83D"), Icons.Coin),
        new("Rally Rush", "Drift through 100 wild tracks", Color.FromHex("#D64545"), Color.FromHex("#3A86FF"), Icons.Car),
        new("Party Pop", "Balloons, friends and a million laughs", Color.FromHex("#0F8B8D"), Color.FromHex("#FFD23F"), Icons.Balloon),
    ];

    private int _next;

    public HouseCreatives(int first) => _next = first;

    public HouseCreative Next()
    {
        var creative = All[_next % All.Count];
        _next = (_next + 1) % All.Count;
        return creative;
    }
}
