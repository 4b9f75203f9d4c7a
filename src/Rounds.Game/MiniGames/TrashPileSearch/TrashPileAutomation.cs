using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>The script command of the trash pile search: `trash clear TIMEOUT`.</summary>
public static class TrashPileAutomation
{
    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("trash", a =>
        {
            a.RequireCount(2, "clear TIMEOUT");
            if (a.Tokens[0] != "clear") throw new ScriptFormatException($"trash knows only 'clear', not '{a.Tokens[0]}'");
            return new ClearTrashStep(a.Seconds(1));
        });
}
