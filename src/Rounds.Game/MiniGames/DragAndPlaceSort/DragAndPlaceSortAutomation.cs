/*
 * Registers the script command that solves the drink shelf, checking the argument count and the
 * word before reading the timeout as seconds and leaving the dragging to SortDrinksStep.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>The script command of the drink shelf: `dragsort solve TIMEOUT`.</summary>
public static class DragAndPlaceSortAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("dragsort", a =>
        {
            a.RequireCount(2, "solve TIMEOUT");
            if (a.Tokens[0] != "solve") throw new ScriptFormatException($"dragsort knows only 'solve', not '{a.Tokens[0]}'");
            return new SortDrinksStep(a.Seconds(1));
        });
}
