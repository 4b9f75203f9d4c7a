/*
 * Registers a script command that turns its two arguments into a SortNotepadsStep, which receives
 * the choice and the timeout in seconds.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>The script command of the hiring notepad: `notepads hire|shred|alternate TIMEOUT`.</summary>
public static class HiringNotepadAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("notepads", a =>
        {
            a.RequireCount(2, "hire|shred|alternate TIMEOUT");
            // Only these exact lower-case words match; anything else stops with an error naming
            // the word, so a typo cannot pass as a choice.
            var choice = a.Tokens[0] switch
            {
                "hire" => NotepadChoice.Hire,
                "shred" => NotepadChoice.Shred,
                "alternate" => NotepadChoice.Alternate,
                _ => throw new ScriptFormatException($"notepads knows hire, shred or alternate, not '{a.Tokens[0]}'"),
            };
            return new SortNotepadsStep(choice, a.Seconds(1));
        });
}
