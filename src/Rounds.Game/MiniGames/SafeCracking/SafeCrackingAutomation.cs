using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>What scripts can do in the safe-cracking mini-game: <c>dial [TIMEOUT]</c> dials the whole code.</summary>
public static class SafeCrackingAutomation
{
    public const float DefaultTimeout = 30f;

    public static void Install(World world) =>
        ScriptCommands.Of(world).Register("dial", a =>
        {
            if (a.Count > 1) throw new ScriptFormatException("usage: dial [TIMEOUT]");
            return new DialCodeStep(a.Count == 1 ? a.Seconds(0) : DefaultTimeout);
        });
}
