/*
 * Registers the `briefcase` script command, which takes the word `pack` and a timeout and becomes
 * a PackBriefcaseStep; any other first word raises a ScriptFormatException that names it.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>The script command of the briefcase: `briefcase pack TIMEOUT`.</summary>
public static class BriefcaseAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("briefcase", a =>
        {
            a.RequireCount(2, "pack TIMEOUT");
            if (a.Tokens[0] != "pack") throw new ScriptFormatException($"briefcase knows only 'pack', not '{a.Tokens[0]}'");
            return new PackBriefcaseStep(a.Seconds(1));
        });
}
