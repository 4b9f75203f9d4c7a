/*
 * Draws applicants with fixed seeds and checks that one draw repeats no first name, surname or
 * line, and that equal seeds give equal people.
 */
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Tests.MiniGames.Applicants;

public class ApplicantPoolTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_draw_holds_people_who_share_no_name_and_no_line(int count)
    {
        var people = ApplicantPool.Draw(new SeededRandom(3), count);
        Assert.Equal(count, people.Count);
        Assert.Equal(count, people.Select(p => p.Name.Split(' ')[0]).Distinct().Count());
        Assert.Equal(count, people.Select(p => p.Name.Split(' ')[1]).Distinct().Count());
        // Each person brings three lines, so a draw of 8 needs 24 different ones; one shared line
        // lowers the count.
        Assert.Equal(3 * count, people.SelectMany(p => p.Lines).Distinct().Count());
    }

    [Fact]
    public void Plays_on_other_seeds_meet_other_people_and_the_same_seed_meets_the_same()
    {
        static string Names(int seed) => string.Join(",", ApplicantPool.Draw(new SeededRandom(seed), 5).Select(p => p.Name));
        Assert.Equal(Names(4), Names(4));
        Assert.NotEqual(Names(4), Names(5));
    }
}
