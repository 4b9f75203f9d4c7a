namespace Rounds.Game.Levels;

/// <summary>What the speech balloon says at one station, and on which side it hangs (0 one side, else the other).</summary>
public sealed class BaloonInfo
{
    public string BaloonText = "";
    public int TextBaloonDirection;
}
