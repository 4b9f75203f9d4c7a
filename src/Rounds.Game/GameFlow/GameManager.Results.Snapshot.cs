/*
 * Adds two entries to the world's snapshot, one for each closing panel, as functions that read the
 * live labels and buttons when they run. RegisterSnapshot calls in here as its last step during
 * Awake, so the panel fields may still be null at that point.
 */
namespace Rounds.Game.GameFlow;

/// <summary>The end and fail panels' part of the automation snapshot.</summary>
public sealed partial class GameManager
{
    private void RegisterResultsSnapshot()
    {
        var s = World.Snapshot;
        s.Add("endPanel", () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["shown"] = IsShown(EndPanel),
            ["multiplierText"] = RewardedXCountText?.Text,
            ["earnedText"] = MoneyEarnedText?.Text,
            ["multiplierShown"] = IsShown(RewardedXButton),
            ["nextShown"] = IsShown(NextButton),
        });
        // An ordinal sort fixes the key order whatever the culture or the order written here:
        // "driveRetry" comes first and "taxiByVideo" last.
        s.Add("failPanel", () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["shown"] = IsShown(FailPanel),
            ["retry"] = IsShown(RetryButton),
            ["rewardedRetry"] = IsShown(RewardedRetryButton),
            ["driveRetry"] = IsShown(DriveSceneRetryButton),
            ["taxiByMoney"] = IsShown(GetByTaxiByVCButton),
            ["taxiByVideo"] = IsShown(GetByTaxiByRVButton),
            ["noThanks"] = IsShown(NoThanksButton),
            ["moneyLost"] = IsShown(MoneyLostImage),
        });
    }

    /// <summary>
    /// Null and destroyed objects both read false, so a scene lacking a button reports it as
    /// hidden. Only the object's own ActiveSelf is tested, not its parent's.
    /// </summary>
    private static bool IsShown(Engine.Core.GameObject? panelObject) => panelObject is { ActiveSelf: true, IsDestroyed: false };
}
