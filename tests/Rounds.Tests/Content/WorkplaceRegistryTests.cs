/*
 * Checks the registry from three sides: each environment value has a definition with a set, each
 * definition is found under its own environment, and each level names a workplace that is built.
 */
using Rounds.Game.Content.Workplaces;
using Rounds.Game.Levels.Data;

namespace Rounds.Tests.Content;

public class WorkplaceRegistryTests
{
    [Fact]
    public void Every_workplace_has_a_definition_with_its_own_set()
    {
        // A missing definition and a definition without a set both come out as null here, so both
        // are reported.
        var missing = Enum.GetValues<Environments>().Where(e => WorkplaceRegistry.For(e)?.Set is null).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Each_definition_answers_for_its_own_environment_only()
    {
        // Two definitions for one environment would make the distinct count smaller than the
        // total.
        Assert.Equal(WorkplaceRegistry.All.Count, WorkplaceRegistry.All.Select(w => w.Environment).Distinct().Count());
        Assert.All(WorkplaceRegistry.All, w => Assert.Same(w, WorkplaceRegistry.For(w.Environment)));
    }

    [Fact]
    public void Every_level_file_is_set_in_a_built_workplace() =>
        Assert.All(LevelFiles.Names, name =>
        {
            var level = LevelFiles.Load(name);
            Assert.True(WorkplaceRegistry.For(level.EnvironmentKind!.Value)?.Set is not null, $"{name}: no set for {level.Environment}");
        });
}
