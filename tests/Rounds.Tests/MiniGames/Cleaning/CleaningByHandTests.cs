using System.Numerics;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Tests.GameFlow;
using Rounds.Tests.MiniGames.Fairness;

namespace Rounds.Tests.MiniGames.Cleaning;

/// <summary>
/// A person cleans the notebook in two strokes of the hand: one held zigzag over the pages to spray,
/// one a little wider to wipe. The sponge lags the finger at the row ends, yet that is enough, at a
/// smooth frame rate and at a slow one.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class CleaningByHandTests
{
    private const float RowPixels = 90f;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    public void A_spraying_zigzag_and_a_wiping_zigzag_over_the_pages_win(float frameTime)
    {
        using var play = MiniGamePlay.Start(CleaningTemplate.Name, frameTime: frameTime);
        play.Idle(1f);
        var half = new Vector3(CleaningLayout.PagesSize.X / 2, 0f, CleaningLayout.PagesSize.Y / 2);
        var corner = play.ScreenOf(CleaningLayout.NotebookCentre - half);
        var opposite = play.ScreenOf(CleaningLayout.NotebookCentre + half);
        var (left, right) = (MathF.Min(corner.X, opposite.X), MathF.Max(corner.X, opposite.X));
        var (bottom, top) = (MathF.Min(corner.Y, opposite.Y), MathF.Max(corner.Y, opposite.Y));

        Zigzag(play, left, right, bottom, top, overreach: 0f, secondsPerRow: 0.9f);
        Zigzag(play, left, right, bottom, top, overreach: 40f, secondsPerRow: 1f);
        for (var t = 0f; t < CleanerMovement.RewardDelay + 2f && !play.WinReported; t += frameTime) play.Step();

        Assert.True(play.WinReported, $"wiped {play.World.FindFirstObjectByType<CleanerMovement>(includeInactive: true)?.foamCounter}");
    }

    /// <summary>One held stroke: across each row and down to the next, from the top of the pages to the bottom.</summary>
    private static void Zigzag(MiniGamePlay play, float left, float right, float bottom, float top, float overreach, float secondsPerRow)
    {
        var rows = new List<Vector2>();
        var toRight = true;
        for (var y = top - RowPixels / 2; y > bottom; y -= RowPixels, toRight = !toRight)
        {
            rows.Add(new Vector2(toRight ? left - overreach : right + overreach, y));
            rows.Add(new Vector2(toRight ? right + overreach : left - overreach, y));
        }
        var perLeg = Math.Max(1, (int)(secondsPerRow / play.FrameTime));
        play.Press(rows[0]);
        foreach (var point in rows.Skip(1)) play.MoveTo(point, perLeg);
        play.Release();
    }
}
