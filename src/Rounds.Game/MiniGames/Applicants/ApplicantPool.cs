/*
 * Makes up applicants for the mini-games from fixed pools. Draw shuffles the indexes of the first
 * names, surnames and traits, then reads the three shuffled orders side by side, so nothing from
 * those pools repeats within one call. Photo colours are picked separately for each person and may
 * repeat. All chance comes from the SeededRandom passed in, so the number and order of its calls
 * decide who appears.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.Applicants;

/// <summary>One applicant: a name, a photo and three lines about them.</summary>
public sealed record Applicant(string Name, Portrait Photo, string[] Lines);

/// <summary>
/// Applicants made up from pools of names, looks and traits, drawn from the world's seed: every file and
/// notepad of a play shows a different person, and plays differ from each other.
/// </summary>
public static class ApplicantPool
{
    /// <summary>
    /// The flag goes straight into the portrait, where it decides whether the long hair shape is
    /// shown.
    /// </summary>
    private static readonly (string Name, bool LongHair)[] FirstNames =
    [
        ("Anna", true), ("Omar", false), ("Mia", true), ("Jack", false), ("Lena", true), ("Tom", false), ("Rosa", true),
        ("Walter", false), ("Priya", true), ("Kenji", false), ("Sofia", true), ("Luca", false), ("Amara", true),
        ("Ben", false), ("Yara", true), ("Diego", false), ("Hana", true), ("Felix", false), ("Nora", true), ("Sam", false),
    ];

    private static readonly string[] Surnames =
    [
        "Berg", "Haddad", "Chen", "Moss", "Okafor", "Riley", "Diaz", "Fink", "Patel", "Sato", "Rossi", "Novak",
        "Mensah", "Larsen", "Silva", "Kowalski", "Dubois", "Nakamura",
    ];

    private static readonly string[] Traits =
    [
        "Punctual", "Loves spreadsheets", "Speaks 3 languages", "Team player", "Always late", "Great at sales",
        "Fast typist", "Naps at work", "Bakes for everyone", "Never sick", "Talks a lot", "Fixes printers",
        "Born leader", "Hates meetings", "Top of the class", "Coffee addict", "Good with clients", "Forgets names",
        "Creative", "Messy desk", "Works weekends", "Calm under pressure", "Slow with email", "Sings in the lift",
        "Brings a dog", "Knows every shortcut", "Steals staplers", "Answers in emojis",
    ];

    private static readonly Color[] Backdrops = Hex("#BFE6FA", "#FFE7A3", "#C9EBD9", "#F7C1BB", "#DCD3F2", "#FFD3B0", "#CDE5F7", "#FFF1DC");
    private static readonly Color[] Skins = Hex("#F6C9A0", "#D9A066", "#8D5A3B", "#FFDDC1");
    private static readonly Color[] Hair = Hex("#5A3825", "#2A2226", "#F2C75C", "#D9692E", "#B9B4AE");
    private static readonly Color[] Shirts = Hex("#FF6B93", "#3E8EDE", "#8C6CF0", "#4CCB5E", "#FF9A2E", "#2EC4B6", "#E94B4B", "#55606E");

    /// <summary><paramref name="count"/> applicants, no two with the same first name, surname or trait.</summary>
    public static List<Applicant> Draw(SeededRandom random, int count)
    {
        var firsts = Shuffled(random, FirstNames.Length);
        var lasts = Shuffled(random, Surnames.Length);
        var traits = Shuffled(random, Traits.Length);
        // Each person uses one first name, one surname and three traits, so the smallest pool sets
        // the limit: 20 first names, 18 surnames and 28 / 3 = 9 sets of traits give at most 9
        // people, even when more are asked for.
        count = Math.Min(count, Math.Min(FirstNames.Length, Math.Min(Surnames.Length, Traits.Length / 3)));
        var people = new List<Applicant>(count);
        for (var i = 0; i < count; i++)
        {
            var (first, longHair) = FirstNames[firsts[i]];
            var photo = new Portrait(random.Pick(Backdrops), random.Pick(Skins), random.Pick(Hair), random.Pick(Shirts), longHair);
            // Each person takes the next three shuffled traits: for i = 2 these are entries 6, 7
            // and 8.
            people.Add(new Applicant($"{first} {Surnames[lasts[i]]}", photo,
                [Traits[traits[3 * i]], Traits[traits[3 * i + 1]], Traits[traits[3 * i + 2]]]));
        }
        return people;
    }

    private static int[] Shuffled(SeededRandom random, int n)
    {
        var order = Enumerable.Range(0, n).ToArray();
        for (var i = n - 1; i > 0; i--)
        {
            // Swaps from the end down, with j between 0 and i. Including i itself lets an entry
            // stay where it is, which an even shuffle needs.
            var j = random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }

    private static Color[] Hex(params string[] hex) => hex.Select(Color.FromHex).ToArray();
}
