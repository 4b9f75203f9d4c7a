namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The tube sort as plain data for scripts: sorted count, selection and each tube's colours, top first.</summary>
public static class TubeSortSnapshot
{
    public static Dictionary<string, object?> Of(SortTrashMiniGameController controller)
    {
        var tubes = controller.Tubes;
        return new Dictionary<string, object?>
        {
            ["sortCounter"] = controller.SortCounter,
            ["sortAmount"] = controller.sortAmount,
            ["selected"] = tubes.Count > 0 && tubes[0].IsABallSelected,
            ["receiving"] = tubes.Any(t => t.BallOnMove),
            ["openSafe"] = controller.OpenSafe,
            ["tubes"] = tubes.Select(t => string.Concat(t.sortBalls.Select(b => b.BallId))).ToList(),
        };
    }
}
