/*
 * Counts level completions, skin unlocks and office upgrades in the prefs store and sends a
 * milestone when a count lands exactly on a chosen mark. The public methods choose the counter key
 * and event names, and the private helpers raise the counter, compare it and call SendMilestone.
 * Further flags and tallies link the separate counts: one event needs both skin collections, and
 * others depend on how many kinds of object have reached the same mark. Since marks are matched by
 * equality, each call must stand for one real step.
 */
using Rounds.Game.GameFlow;

namespace Rounds.Game.Analytics;

// Milestones: analytics and attribution, each sent at most once per installation.
public sealed partial class AnalyticsManager
{
    public void CompleteLevel()
    {
        var completed = Increment(PlayerPrefKeys.LevelCompletedCount);
        // Only 50, 100 and so on up to 500 pass: 49 fails the remainder test and 550 the upper
        // limit. The count is of completions, so a replayed level counts again.
        if (completed % 50 != 0 || completed > 500) return;
        SendMilestone(CompleteLevelName(completed));
    }

    /// <summary>
    /// This method and MenSkinUnlockEvent pass the same two flag keys in opposite order, so
    /// whichever collection is completed second finds the other's flag set.
    /// </summary>
    public void WomenSkinUnlockEvent(int womenSkinCount) =>
        SkinCollectionEvent(womenSkinCount, PlayerPrefKeys.WomenSkinUnlockedCount, UnlockAllWomenSkins,
            PlayerPrefKeys.AllWomenSkinsUnlocked, PlayerPrefKeys.AllMenSkinsUnlocked);

    public void MenSkinUnlockEvent(int menSkinCount) =>
        SkinCollectionEvent(menSkinCount, PlayerPrefKeys.MenSkinUnlockedCount, UnlockAllMenSkins,
            PlayerPrefKeys.AllMenSkinsUnlocked, PlayerPrefKeys.AllWomenSkinsUnlocked);

    /// <summary>
    /// Each kind of object needs its own counter key, and the names must be passed in the order 10,
    /// 15, 20.
    /// </summary>
    public void PcDeskUpgradeEvent() =>
        ObjectUpgradeEvent(PlayerPrefKeys.PcDeskUpgradeCount, PcDeskUpgradeEvent_10, PcDeskUpgradeEvent_15, PcDeskUpgradeEvent_20);

    public void LoungeUpgradeEvent() =>
        ObjectUpgradeEvent(PlayerPrefKeys.LoungeUpgradeCount, LoungeUpgradeEvent_10, LoungeUpgradeEvent_15, LoungeUpgradeEvent_20);

    public void CorkBoardUpgradeEvent() =>
        ObjectUpgradeEvent(PlayerPrefKeys.CorkBoardUpgradeCount, CorkBoardUpgradeEvent_10, CorkBoardUpgradeEvent_15, CorkBoardUpgradeEvent_20);

    public void FloorUpgradeEvents() =>
        ObjectUpgradeEvent(PlayerPrefKeys.FloorUpgradeCount, FloorUpgradeEvent_10, FloorUpgradeEvent_15, FloorUpgradeEvent_20);

    public void ShelfUpgradeEvent() =>
        ObjectUpgradeEvent(PlayerPrefKeys.ShelfUpgradeCount, ShelfUpgradeEvent_10, ShelfUpgradeEvent_15, ShelfUpgradeEvent_20);

    public void WallUpgradeEvent() =>
        ObjectUpgradeEvent(PlayerPrefKeys.WallsUpgradeCount, WallUpgradeEvent_10, WallUpgradeEvent_15, WallUpgradeEvent_20);

    /// <summary>
    /// The last arm stands for 500 but accepts any other number, so it relies on the filter in
    /// CompleteLevel. Raising that limit without adding arms here would send 550 under the name for
    /// 500.
    /// </summary>
    private string CompleteLevelName(int mark) => mark switch
    {
        50 => CompleteLevel50,
        100 => CompleteLevel100,
        150 => CompleteLevel150,
        200 => CompleteLevel200,
        250 => CompleteLevel250,
        300 => CompleteLevel300,
        350 => CompleteLevel350,
        400 => CompleteLevel400,
        450 => CompleteLevel450,
        _ => CompleteLevel500,
    };

    private void SkinCollectionEvent(int unlockableCount, string counterKey, string collectionEvent, string ownFlagKey, string otherFlagKey)
    {
        // Equality lets the event go out on the call that completes the set: with 12 skins, calls
        // 11 and 13 both stop here.
        if (Increment(counterKey) != unlockableCount) return;
        SendMilestone(collectionEvent);
        SetFlag(ownFlagKey);
        // The own flag is already stored at this point. If women's skins finish first, the men's
        // flag is still unset and the method ends; when the men's finish later, the women's flag
        // is 1 and the combined event is sent.
        if (Prefs.GetInt(otherFlagKey) != 1 || IsSet(PlayerPrefKeys.AllSkinsEventSent)) return;
        SendMilestone(UnlockAllSkins);
        SetFlag(PlayerPrefKeys.AllSkinsEventSent);
    }

    private void ObjectUpgradeEvent(string counterKey, string event10, string event15, string event20)
    {
        var mark = Increment(counterKey);
        // Other counts, such as 11, give nulls and end the method below, with only the counter
        // changed.
        var (objectEvent, reachedKey, milestones) = mark switch
        {
            10 => (event10, PlayerPrefKeys.UpgradedObjects10Times, CrossObjectMilestones.At10),
            15 => (event15, PlayerPrefKeys.UpgradedObjects15Times, CrossObjectMilestones.At15),
            20 => (event20, PlayerPrefKeys.UpgradedObjects20Times, CrossObjectMilestones.At20),
            _ => (null, null, null),
        };
        if (objectEvent is null || reachedKey is null || milestones is null) return;

        SendMilestone(objectEvent);
        // Tells how many kinds of object reached this mark earlier. A rising counter meets the
        // mark once, so each kind adds one: the first kind reads 0 and stores 1, the second reads
        // 1 and stores 2.
        var objectsBefore = Prefs.GetInt(reachedKey);
        Prefs.SetInt(reachedKey, objectsBefore + 1);
        foreach (var milestone in milestones)
        {
            // A milestone with ObjectsBefore of 2 matches only when the third kind arrives. One
            // with null matches whatever the tally is, and then only its flag stops a repeat.
            if (milestone.ObjectsBefore is { } needed && needed != objectsBefore) continue;
            if (IsSet(milestone.FlagKey)) continue;
            // The flag is stored before sending, so an exception while sending cannot lead to a
            // second event.
            SetFlag(milestone.FlagKey);
            SendMilestone(milestone.EventName);
            Log.Info(milestone.LogText);
        }
    }
}
