using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels;

// TEMPORARY until the flow branch lands its failure path; the instance method replaces this.
internal static class PendingFlowCalls
{
    public static void FailAdvanceScene(this GameManager manager) => manager.World.Log.Info("FailAdvanceScene (pending flow)");
}
