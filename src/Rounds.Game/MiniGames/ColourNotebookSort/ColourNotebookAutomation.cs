/*
 * Registers the script command that plays the notebook sort: it takes exactly two tokens, rejects
 * a first one other than "sort", and passes the second as the timeout to SortNotebooksStep.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>The script command of the colour notebook sort: `notebooks sort TIMEOUT`.</summary>
public static class ColourNotebookAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("notebooks", a =>
        {
            a.RequireCount(2, "sort TIMEOUT");
            if (a.Tokens[0] != "sort") throw new ScriptFormatException($"notebooks knows only 'sort', not '{a.Tokens[0]}'");
            return new SortNotebooksStep(a.Seconds(1));
        });
}
