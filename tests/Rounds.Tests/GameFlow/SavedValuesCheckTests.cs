/*
 * Starts the game on saved values it cannot use and checks that the log names each one, then that
 * usable values log nothing. Cases are written as "key value" text, which Save turns into a number
 * or a list before the world starts.
 */
using Rounds.Engine.Storage;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public sealed class SavedValuesCheckTests
{
    /// <summary>
    /// Each row pairs an entry with its whole log line. List positions in the messages count from
    /// 0, so in [1,2,0] the bad value 2 is entry 1.
    /// </summary>
    public static TheoryData<string, string> BadValues => new()
    {
        { "CharChoice 5", "Saved \"CharChoice\" 5 is neither 0 (male) nor 1 (female); taken as female." },
        { "CharChoice -1", "Saved \"CharChoice\" -1 is neither 0 (male) nor 1 (female); taken as female." },
        { "OfficeIndexArray 7", "Saved \"OfficeIndexArray\" is a single number (7), not a list; it reads as never saved." },
        { "CharacterIndexArrayF 1", "Saved \"CharacterIndexArrayF\" is a single number (1), not a list; it reads as never saved." },
        { "CharacterIndexArrayM [1,2,0]", "Saved \"CharacterIndexArrayM\" entry 1 is 2, neither 0 nor 1; the skin counts as not owned." },
        { "CharacterIndexArrayM [1,0,-1]", "Saved \"CharacterIndexArrayM\" entry 2 is -1, neither 0 nor 1; the skin counts as not owned." },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_saved_value_the_game_cannot_take_is_named_at_start(string saved, string line)
    {
        // genderChosen is off for the CharChoice rows, which supply that key themselves.
        using var flow = FlowWorld.WithMainScene(saved: p => Save(p, saved), genderChosen: !saved.StartsWith("CharChoice"));
        Assert.Contains(line, flow.World.Log.Lines);
    }

    [Fact]
    public void Sound_values_say_nothing()
    {
        using var flow = FlowWorld.WithMainScene(saved: p =>
        {
            Save(p, "CharacterIndexArrayM [1,0,1]");
            p.SetIntArray("OfficeIndexArray", [2, 0, 0, 0, 0, 0]);
        });
        Assert.DoesNotContain(flow.World.Log.Lines, l => l.StartsWith("Saved \""));
    }

    private static void Save(IPrefsStore p, string entry)
    {
        // Splits at the first space, and a leading bracket then selects a list:
        // "CharacterIndexArrayM [1,2,0]" stores 1, 2, 0. An entry without a space, or with an
        // empty list, throws.
        var (key, value) = (entry[..entry.IndexOf(' ')], entry[(entry.IndexOf(' ') + 1)..]);
        if (value.StartsWith('[')) p.SetIntArray(key, value.Trim('[', ']').Split(',').Select(int.Parse).ToArray());
        else p.SetInt(key, int.Parse(value));
    }
}
