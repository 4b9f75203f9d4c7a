/*
 * Registers the "portal" script command, which turns its two tokens into a MatchPairsStep and
 * rejects any first token but "solve" with a ScriptFormatException.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>The script command of the match portal: `portal solve TIMEOUT`.</summary>
public static class MatchPortalAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("portal", a =>
        {
            // The count is checked first because both tokens are read by index below.
            a.RequireCount(2, "solve TIMEOUT");
            if (a.Tokens[0] != "solve") throw new ScriptFormatException($"portal knows only 'solve', not '{a.Tokens[0]}'");
            return new MatchPairsStep(a.Seconds(1));
        });
}
