/*
 * Runs ten untouched seconds at each hiding place and checks that the search is still open, so the
 * light's starting spot gives nothing away.
 */
using Rounds.Game.MiniGames.SpotlightSearch;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

public class SpotlightHidingTests
{
    /// <summary>
    /// Indexes come from the template's list, so a place added there is tested too.
    /// </summary>
    public static TheoryData<int> Places() => new(Enumerable.Range(0, SpotlightSearchTemplate.HidingPlaces.Count));

    [Theory]
    [MemberData(nameof(Places))]
    public void No_hiding_place_lies_in_the_light_before_the_player_moves_it(int place)
    {
        using var w = new SpotlightWorld();
        var (at, euler) = SpotlightSearchTemplate.HidingPlaces[place];
        w.Notebook.Position = at;
        w.Notebook.LocalEulerAngles = euler;
        w.Run(10f);
        Assert.True(w.Handler.CanSerach, $"the light found the notebook at place {place} on its own");
    }
}
