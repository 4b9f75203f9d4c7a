using System.Numerics;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The office endings' actors: the shock on the manager, or the terrorist hidden beside him.</summary>
public static class OfficeEndingActors
{
    /// <summary>The terrorist, hidden beside the manager; showing him starts the shot that fells the manager.</summary>
    public static void Terrorist(EndingStage stage)
    {
        // Nearly straight ahead, so the manager falls back along his own lane, clear of the last desk.
        var offset = new Vector3(stage.FreeSide * 0.8f, 0f, MathF.Min(2.6f, stage.Depth - 0.6f));
        EndingProps.Terrorist(stage, offset, Vector3.Zero, stage.Level.ManagerAnimator);
    }
}
