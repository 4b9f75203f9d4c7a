/*
 * Lists eight applicants in code, each with a portrait and three short lines for the player to
 * judge. All builds new Attributes through Person on each call, so a caller can reorder or edit
 * its list without changing another's. Only the named colours are shared between them.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>The applicants whose files come across the desk.</summary>
internal static class FilePeople
{
    /// <summary>
    /// These shades go in as a portrait's third argument, and Light, Tan and Deep as its second.
    /// All are plain colours, so swapping the two compiles without complaint.
    /// </summary>
    private static readonly Color Brown = Color.FromHex("#5A3825"), Black = Color.FromHex("#2A2226"),
        Blond = Color.FromHex("#F2C75C"), Ginger = Color.FromHex("#D9692E"), Grey = Color.FromHex("#B9B4AE");
    private static readonly Color Light = Color.FromHex("#F6C9A0"), Tan = Color.FromHex("#D9A066"), Deep = Color.FromHex("#8D5A3B");

    /// <summary>
    /// The first and fourth colours are different for each person, which keeps portraits with the
    /// same shared shades apart.
    /// </summary>
    public static List<Attributes> All() =>
    [
        Person("Anna Berg", new Portrait(Color.FromHex("#BFE6FA"), Light, Blond, Color.FromHex("#FF6B93"), true), "Punctual", "Loves spreadsheets", "Speaks 3 languages"),
        Person("Omar Haddad", new Portrait(Color.FromHex("#FFE7A3"), Tan, Black, Color.FromHex("#3E8EDE"), false), "Team player", "Always late", "Great at sales"),
        Person("Mia Chen", new Portrait(Color.FromHex("#C9EBD9"), Light, Black, Color.FromHex("#8C6CF0"), true), "Fast typist", "Naps at work", "Bakes for everyone"),
        Person("Jack Moss", new Portrait(Color.FromHex("#F7C1BB"), Light, Ginger, Color.FromHex("#4CCB5E"), false), "Never sick", "Talks a lot", "Fixes printers"),
        Person("Lena Okafor", new Portrait(Color.FromHex("#DCD3F2"), Deep, Black, Color.FromHex("#FF9A2E"), true), "Born leader", "Hates meetings", "Top of her class"),
        Person("Tom Riley", new Portrait(Color.FromHex("#FFD3B0"), Tan, Brown, Color.FromHex("#2EC4B6"), false), "Coffee addict", "Good with clients", "Forgets names"),
        Person("Rosa Diaz", new Portrait(Color.FromHex("#CDE5F7"), Tan, Brown, Color.FromHex("#E94B4B"), true), "Creative", "Messy desk", "Works weekends"),
        Person("Walter Fink", new Portrait(Color.FromHex("#FFF1DC"), Light, Grey, Color.FromHex("#55606E"), false), "30 years of experience", "Slow with email", "Calm under pressure"),
    ];

    /// <summary>
    /// The name and the three lines are all strings, so only their order decides which field each
    /// one fills.
    /// </summary>
    private static Attributes Person(string name, Portrait photo, string first, string second, string third) =>
        new() { Name = name, Photo = photo, AttributeFirst = first, AttributeSecond = second, AttributeThird = third };
}
