/*
 * Plays the keyboard shortcut script on an empty data folder; the expectations live in the script,
 * and a failing line fails the test.
 */
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

[Collection(GameManagerCollection.Name)]
public class KeyboardShortcutScenarioTests
{
    [Fact]
    public void Escape_leaves_the_office_builder_and_enter_presses_play_but_never_under_another_screen()
    {
        using var data = new TempFolder();
        GameRun.Play(data.Path, "keyboard-shortcuts.script");
    }
}
