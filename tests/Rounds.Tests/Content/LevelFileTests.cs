/*
 * Holds the level data to the rules the game relies on. Some tests run once for each name in
 * LevelFiles and check that level alone; others load the whole list in play order and check what
 * the levels offer together, such as length, workplaces and endings. The last two feed small JSON
 * texts straight to the deserializer to pin down how LevelData reads environment names and
 * positions.
 */
using System.Text.RegularExpressions;
using Rounds.Game.Levels.Data;

namespace Rounds.Tests.Content;

public class LevelFileTests
{
    [Theory]
    [MemberData(nameof(LevelFiles.All), MemberType = typeof(LevelFiles))]
    public void Every_level_file_keeps_the_contract(string name)
    {
        // The two leading digits make ordinal name order the play order: "09-" sorts before "10-",
        // while a bare "9-" would sort after it.
        Assert.Matches(new Regex(@"^\d\d-[a-z]+-[a-z0-9-]+\.json$"), name);
        var level = LevelFiles.Load(name);
        var n = level.StationCount;

        Assert.NotNull(level.EnvironmentKind);
        Assert.InRange(n, 3, 6);
        // The camera needs one position more than there are stations, so 4 stations go with 5
        // positions.
        Assert.Equal(n + 1, level.CameraPositions.Count);
        // These lists may be longer than the station count but not shorter, because they are read
        // by station index.
        Assert.True(level.CorrectChoices.Count >= n && level.ListTexts.Count >= n && level.BaloonTexts.Count >= n
            && level.IsBaloonAllowed.Count >= n && level.Workers.Count >= n, "a per-station list is shorter than the stops");
        Assert.All(level.CorrectChoices, c => Assert.True(c is 0 or 1));
        Assert.True(level.AudioSounds.Count >= 6);
        var sounds = new Rounds.Engine.Audio.SoundLibrary();
        // A clip name that is not empty must be one the sound library can find, or the level would
        // ask for a sound that doesn't exist.
        Assert.All(level.AudioSounds, clip => Assert.True(clip == "" || sounds.Find(clip) is not null, $"no sound \"{clip}\""));
        Assert.All(level.BaloonTexts, b => Assert.InRange(b.Text.Length, 1, 60));
        Assert.All(level.ListTexts, t => Assert.False(string.IsNullOrWhiteSpace(t)));
    }

    [Theory]
    [MemberData(nameof(LevelFiles.All), MemberType = typeof(LevelFiles))]
    public void Every_level_asks_for_both_answers(string name)
    {
        var choices = LevelFiles.Load(name).CorrectChoices;
        Assert.Contains(0, choices);
        Assert.Contains(1, choices);
    }

    /// <summary>
    /// The progress panel has a fixed number of marks, so a level with more stations would have
    /// some without one. Raise MarkCount before adding a longer level.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelFiles.All), MemberType = typeof(LevelFiles))]
    public void Every_level_has_no_more_stations_than_the_progress_panel_has_marks(string name) =>
        Assert.InRange(LevelFiles.Load(name).StationCount, 1, Rounds.Game.Content.Menu.ProgressPanelBuilder.MarkCount);

    [Fact]
    public void The_game_has_enough_levels_and_workplaces_and_both_plain_endings()
    {
        var levels = LevelFiles.Names.Select(LevelFiles.Load).ToList();
        Assert.True(levels.Count >= 12, $"only {levels.Count} levels");
        Assert.True(levels.Select(l => l.Environment).Distinct().Count() >= 8);
        // Counts approvals among the played stations only, since the list may run on past them.
        // Choices 1, 0, 1, 1 give 3 and fall in the first group; 1, 0, 0, 1 give 2 and fall in the
        // second.
        Assert.Contains(levels, l => l.CorrectChoices.Take(l.StationCount).Count(c => c == 1) >= 3);
        Assert.Contains(levels, l => l.CorrectChoices.Take(l.StationCount).Count(c => c == 1) < 3);
        Assert.Equal("Office", levels[0].Environment);
    }

    [Fact]
    public void Every_built_workplace_and_every_ending_it_defines_is_played_by_some_level()
    {
        // A GameController is filled from each level so that its own Variant property picks the
        // ending, which keeps that rule from being repeated here. The set then holds each pair of
        // workplace and ending that some level reaches.
        var played = LevelFiles.Names.Select(LevelFiles.Load)
            .Select(l => new Rounds.Game.Levels.GameController
            {
                Environment = l.EnvironmentKind!.Value, IsFlashyEnd = l.IsFlashyEnd, IsFlashyEndv2 = l.IsFlashyEndv2,
            })
            .Select(c => (c.Environment, c.Variant)).ToHashSet();
        // Gaps are gathered first and reported together, so one run shows the whole list.
        var missing = new List<string>();
        foreach (var workplace in Rounds.Game.Content.Workplaces.WorkplaceRegistry.All.Where(w => w.Set is not null))
        {
            var env = workplace.Environment;
            if (!played.Any(p => p.Environment == env)) missing.Add($"{env}: no level");
            // An ending is asked for only if the workplace defines it; a null ending needs no
            // level.
            foreach (var variant in new[] { Rounds.Game.Levels.EndingVariant.First, Rounds.Game.Levels.EndingVariant.Second })
                if (workplace.Ending(variant) is not null && !played.Contains((env, variant))) missing.Add($"{env}: no level plays the {variant} ending");
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void There_are_forty_levels_or_more_with_more_stations_later_than_at_the_start()
    {
        var levels = LevelFiles.Names.Select(LevelFiles.Load).ToList();
        Assert.True(levels.Count >= 40, $"only {levels.Count} levels");
        // Play order matters here: the first three levels must have 3 or 4 stations, and one with
        // 6 must come at the eleventh place or later.
        Assert.All(levels.Take(3), l => Assert.InRange(l.StationCount, 3, 4));
        Assert.Contains(levels.Skip(10), l => l.StationCount == 6);
    }

    [Fact]
    public void The_first_level_is_short_and_a_right_play_ends_in_a_dance()
    {
        var first = LevelFiles.Load(LevelFiles.Names[0]);
        Assert.InRange(first.StationCount, 3, 4);
        Assert.False(first.IsFlashyEnd || first.IsFlashyEndv2, "the first level shows the plain ending");
        // The count has to be above DanceApprovals, not equal to it, for a faultless play to
        // dance.
        Assert.True(first.CorrectChoices.Take(first.StationCount).Count(c => c == 1) > Rounds.Game.Levels.GameController.DanceApprovals,
            "a right play of the first level must dance, not end in defeat");
    }

    /// <summary>
    /// "Moon" is no known environment, and "3" is a number in quotes, which ordinary enum parsing
    /// would accept; both must read as null rather than as some workplace. One walk position gives
    /// one station, and none gives zero.
    /// </summary>
    [Theory]
    [InlineData("""{"environment":"Office","walkPositions":[[1,0,2]]}""", "Office", 1)]
    [InlineData("""{"environment":"Moon"}""", null, 0)]
    [InlineData("""{"environment":"3"}""", null, 0)]
    public void Environment_names_are_read_strictly(string json, string? expected, int stops)
    {
        var level = System.Text.Json.JsonSerializer.Deserialize<LevelData>(json)!;
        Assert.Equal(expected, level.EnvironmentKind?.ToString());
        Assert.Equal(stops, level.StationCount);
    }

    /// <summary>
    /// Too few numbers, too many and a plain string must each stop the load with a JsonException,
    /// so a mistyped position can't slip through as a wrong place.
    /// </summary>
    [Theory]
    [InlineData("""{"managerStart":[1,2]}""")]
    [InlineData("""{"managerStart":[1,2,3,4]}""")]
    [InlineData("""{"managerStart":"here"}""")]
    public void A_position_must_be_three_numbers(string json) =>
        Assert.Throws<System.Text.Json.JsonException>(() => System.Text.Json.JsonSerializer.Deserialize<LevelData>(json));
}
