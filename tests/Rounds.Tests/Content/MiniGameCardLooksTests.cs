/*
 * Compares the looks of the mini-game cards with each other, so that a new game can't appear with
 * the fallback picture or with one already in use.
 */
using Rounds.Game.Content.MiniGameSelector;
using Rounds.Game.MiniGames;

namespace Rounds.Tests.Content;

public class MiniGameCardLooksTests
{
    [Fact]
    public void Every_mini_game_has_a_picture_and_a_title_of_its_own()
    {
        var looks = MiniGameCatalog.Templates().Select(MiniGameCardLooks.For).ToList();

        Assert.DoesNotContain(looks, l => l.Picture.LooksLike(MiniGamePictures.Unknown));
        // Starting j at i + 1 compares each pair once and no card with itself: 4 cards make 6
        // pairs.
        for (var i = 0; i < looks.Count; i++)
            for (var j = i + 1; j < looks.Count; j++)
            {
                Assert.False(looks[i].Picture.LooksLike(looks[j].Picture), $"{looks[i].Title} and {looks[j].Title} share a picture");
                Assert.NotEqual(looks[i].Title, looks[j].Title);
            }
    }
}
