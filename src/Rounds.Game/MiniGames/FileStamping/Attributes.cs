namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>One person's file: name, photo and three attribute lines.</summary>
public sealed class Attributes
{
    public string Name = "";
    public Portrait? Photo;
    public string AttributeFirst = "";
    public string AttributeSecond = "";
    public string AttributeThird = "";
}
