/*
 * Registers the `notebook` script command with the world, so a line such as `notebook drop 5` is
 * checked for its count and first word, then becomes a DropNotebookStep timed by the second token.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>The script command of the notebook drop: `notebook drop TIMEOUT`.</summary>
public static class NotebookDropAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("notebook", a =>
        {
            a.RequireCount(2, "drop TIMEOUT");
            if (a.Tokens[0] != "drop") throw new ScriptFormatException($"notebook knows only 'drop', not '{a.Tokens[0]}'");
            return new DropNotebookStep(a.Seconds(1));
        });
}
