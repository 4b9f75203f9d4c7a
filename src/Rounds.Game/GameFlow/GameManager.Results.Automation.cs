using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Steps;
using Rounds.Engine.Core;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Script commands of the results: <c>fail</c> reports the active level or mini-game failed, as a
/// wrong answer or a crash would, and freezes it there so it cannot go on to report a win as well.
/// </summary>
public sealed partial class GameManager
{
    public static void RegisterResultsCommands(World world) =>
        ScriptCommands.Of(world).Register("fail", a =>
        {
            a.RequireCount(0, "");
            return new ActionStep(_ =>
            {
                if (_instance is not { ActiveScene: { IsDestroyed: false } scene } manager) return "no level or mini-game is being played";
                foreach (var behaviour in scene.GetComponentsInChildren<Behaviour>(includeInactive: true)) behaviour.Enabled = false;
                manager.FailAdvanceScene();
                return null;
            });
        });
}
