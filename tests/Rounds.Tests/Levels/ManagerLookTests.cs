/*
 * Starts a level with saved character choices and checks that the manager wears the matching skin.
 * The choices are written before the level loads, because the look is read from them at the start.
 */
using Rounds.Tests.GameFlow;
using Rounds.Engine.Animation;
using Rounds.Game.Content.Customizer;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class ManagerLookTests
{
    /// <summary>
    /// Choice 0 means male, while 1 and 2 both mean female, and only the index of the chosen gender
    /// counts. An index outside the list, such as 99 or -1, falls back to skin 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 0)]
    [InlineData(0, 3, 5, false, 3)]
    [InlineData(1, 3, 5, true, 5)]
    [InlineData(2, 0, 1, true, 1)]
    [InlineData(1, 0, 99, true, 0)]
    [InlineData(0, -1, 0, false, 0)]
    public void The_level_manager_wears_the_chosen_gender_and_skin(int charChoice, int maleSkin, int femaleSkin, bool female, int expected)
    {
        using var level = LevelWorld.Start(saved: p =>
        {
            p.SetInt("CharChoice", charChoice);
            p.SetInt("ModelIndexM", maleSkin);
            p.SetInt("ModelIndexF", femaleSkin);
        });
        var skins = female ? CustomizerSkins.Female : CustomizerSkins.Male;
        Assert.Equal(skins[expected].Look, level.Level.ManagerAnimator!.GetComponent<Humanoid>()!.Look);
    }
}
