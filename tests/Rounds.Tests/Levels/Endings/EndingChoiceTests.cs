/*
 * Checks which EndingVariant a level picks from its workplace and the two flashy flags. The first
 * two tests only start a LevelWorld and read the variant, without answering anything. The last one
 * plays the level through EndingStageWorld and also times the hand-back.
 */
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class EndingChoiceTests
{
    [Theory]
    [InlineData(Environments.ClothingStore, true, false)]
    [InlineData(Environments.ClothingStore, true, true)]
    [InlineData(Environments.ClothingStore, false, true)]
    public void The_clothing_store_plays_the_plain_ending_whatever_the_flags(Environments workplace, bool flashy, bool flashy2)
    {
        using var level = LevelWorld.Start(LevelWorld.Sample with { Environment = workplace.ToString(), IsFlashyEnd = flashy, IsFlashyEndv2 = flashy2 });
        Assert.Equal(EndingVariant.Plain, level.Level.Variant);
    }

    [Theory]
    [InlineData(Environments.ConstructionV1)]
    [InlineData(Environments.Kitchen)]
    [InlineData(Environments.WC)]
    [InlineData(Environments.Prison)]
    [InlineData(Environments.Lab)]
    [InlineData(Environments.Market)]
    [InlineData(Environments.Fabrica)]
    [InlineData(Environments.Bank)]
    [InlineData(Environments.ConstructionV2)]
    [InlineData(Environments.Farm)]
    [InlineData(Environments.Airport)]
    [InlineData(Environments.ToyStore)]
    [InlineData(Environments.Cafe)]
    public void Workplaces_without_a_second_variant_ignore_its_flag(Environments workplace)
    {
        // Only the second flag is set; IsFlashyEnd keeps the sample's value, and the plain result
        // relies on that being off.
        using var plain = LevelWorld.Start(LevelWorld.Sample with { Environment = workplace.ToString(), IsFlashyEndv2 = true });
        Assert.Equal(EndingVariant.Plain, plain.Level.Variant);
        // Ends the first world before the second one starts. The using disposes it again when the
        // method ends, so Dispose has to bear a second call.
        plain.Dispose();
        // With both flags set the first one still decides, so the second neither adds a variant
        // nor cancels the first.
        using var first = LevelWorld.Start(LevelWorld.Sample with { Environment = workplace.ToString(), IsFlashyEnd = true, IsFlashyEndv2 = true });
        Assert.Equal(EndingVariant.First, first.Level.Variant);
    }

    [Theory]
    [InlineData(Environments.Military)]
    [InlineData(Environments.JewelaryStore)]
    [InlineData(Environments.PoliceDepartment)]
    public void Quiet_second_variants_hand_back_after_three_seconds_without_moving_the_manager(Environments workplace)
    {
        using var stage = EndingStageWorld.Start(workplace, flashy: false, flashy2: true);
        Assert.Equal(EndingVariant.Second, stage.Level.Variant);
        var animator = stage.Level.ManagerAnimator!;

        var handBack = stage.RunUntilHandBack();

        Assert.NotNull(handBack);
        // Elapsed counts from the last answer: about one second until the scene starts plus the
        // three seconds of the name make 4.
        Assert.InRange(handBack!.Value, 4f - 0.05f, 4f + 0.05f);
        Assert.Equal("Idle", animator.CurrentStateName);
    }
}
