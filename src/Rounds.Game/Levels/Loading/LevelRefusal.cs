namespace Rounds.Game.Levels.Loading;

/// <summary>A level file that was left out, and the rule it breaks.</summary>
public sealed record LevelRefusal(string FileName, string Rule)
{
    public string Message => $"{FileName}: {Rule}";
}
