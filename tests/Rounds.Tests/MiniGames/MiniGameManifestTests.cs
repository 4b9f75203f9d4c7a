/*
 * Checks the manifest of mini-games from three sides. Entries are compared with the templates they
 * build, command and section names are looked up in a world that GameAutomation has installed them
 * into, and the command parsers are fed sample text directly, with no world at all.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Game;
using Rounds.Game.MiniGames;

namespace Rounds.Tests.MiniGames;

public class MiniGameManifestTests
{
    [Fact]
    public void Each_entry_builds_the_template_it_is_named_for()
    {
        foreach (var entry in MiniGameManifest.All)
            Assert.Equal(entry.Name, entry.Template().Name);
        Assert.Null(MiniGameManifest.Drive.Card);
        Assert.All(MiniGameManifest.Played, e => Assert.NotNull(e.Card));
    }

    [Fact]
    public void Every_command_and_section_of_the_manifest_is_installed_once()
    {
        var entries = MiniGameManifest.All.ToList();
        var commands = entries.SelectMany(e => e.Commands).Select(c => c.Name).ToList();
        // Names are compared without regard to case, so "Portal" beside "portal" would give a
        // count of 2 against 1 distinct and fail.
        Assert.Equal(commands.Count, commands.Distinct(StringComparer.OrdinalIgnoreCase).Count());

        var world = new World();
        GameAutomation.Install(world);
        Assert.All(commands, name => Assert.True(ScriptCommands.Of(world).TryGet(name, out _), name));
        // The key has to be known to the snapshot while its value is null, since no mini-game was
        // instantiated in this world.
        Assert.All(entries.SelectMany(e => e.Sections), s => Assert.True(world.Snapshot.TryRead(s.Key, out var value) && value is null, s.Key));
    }

    [Theory]
    [InlineData("notepads", "shred 5", null)]
    [InlineData("notepads", "fold 5", "notepads knows 'hire', 'shred' or 'alternate', not 'fold'")]
    [InlineData("portal", "solve", "usage: portal solve TIMEOUT")]
    [InlineData("portal", "open 5", "portal knows only 'solve', not 'open'")]
    [InlineData("cleaning", "spray 4", null)]
    [InlineData("tap-target", "now", "usage: tap-target ")]
    public void A_solver_command_reads_its_verb_and_timeout_or_says_what_it_knows(string command, string text, string? refusal)
    {
        // Single throws unless exactly one command in the whole manifest has this name.
        var parse = MiniGameManifest.All.SelectMany(e => e.Commands).Single(c => c.Name == command).Parse;
        // A null refusal means the text must parse. Otherwise the whole message is compared, down
        // to the trailing space in "usage: tap-target ".
        if (refusal is null)
            Assert.NotNull(parse(new ScriptArguments(command, text)));
        else
            Assert.Equal(refusal, Assert.Throws<ScriptFormatException>(() => parse(new ScriptArguments(command, text))).Message);
    }
}
