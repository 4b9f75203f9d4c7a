/*
 * Holds the texts and photo shown on one file, filled from an Applicant by Of or field by field.
 */
using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>One person's file: name, photo and three attribute lines.</summary>
public sealed class Attributes
{
    public string Name = "";
    public Portrait? Photo;
    public string AttributeFirst = "";
    public string AttributeSecond = "";
    public string AttributeThird = "";

    public static Attributes Of(Applicant a) => new()
    {
        Name = a.Name, Photo = a.Photo, AttributeFirst = a.Lines[0], AttributeSecond = a.Lines[1], AttributeThird = a.Lines[2],
    };
}
