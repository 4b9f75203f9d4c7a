/*
 * Checks the events that mark progress: levels completed, upgrades of six office objects and
 * finished skin collections. Each is sent to both the analytics and the attribution service, so
 * the tests compare the two lists. Progress is kept in the prefs store under fixed keys; tests set
 * these just short of a mark before building the world, then make the call that reaches it. Saved
 * flags keep a milestone from being sent again in a later run.
 */
using Rounds.Engine.Storage;
using Rounds.Game.Analytics;

namespace Rounds.Tests.Analytics;

public class MilestoneTests
{
    /// <summary>
    /// The counter goes up first and is then compared: 49 becomes 50 and sends, while 50 becomes 51
    /// and doesn't. The last row reaches 550 and sends nothing, although it is a multiple of 50.
    /// </summary>
    [Theory]
    [InlineData(48, null)]
    [InlineData(49, "complete_level_50")]
    [InlineData(50, null)]
    [InlineData(99, "complete_level_100")]
    [InlineData(449, "complete_level_450")]
    [InlineData(499, "complete_level_500")]
    [InlineData(549, null)]
    public void Completed_level_marks_go_to_both_services(int completedBefore, string? expected)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt("LevelCompletedCount", completedBefore);
        using var w = new AnalyticsWorld(prefs);
        w.Manager.CompleteLevel();

        string[] sent = expected is null ? [] : [expected];
        Assert.Equal(sent, w.EventNames);
        Assert.Equal(sent, w.Attribution.Events);
        Assert.Empty(w.Analytics.Events.SelectMany(e => e.Parameters));
        // The counter advances whether or not a mark was reached.
        Assert.Equal(completedBefore + 1, prefs.GetInt("LevelCompletedCount"));
    }

    // Office objects in the order the test brings them to a mark, with their counter key and event stem.
    private static readonly (Action<AnalyticsManager> Upgrade, string Key, string Stem)[] Objects =
    [
        (m => m.LoungeUpgradeEvent(), "LongueUpgradeCount", "lounge"),
        (m => m.CorkBoardUpgradeEvent(), "CorkBoardUpgradeCount", "cork_board"),
        (m => m.PcDeskUpgradeEvent(), "PcDeskUpgradeCount", "pc_desk"),
        (m => m.ShelfUpgradeEvent(), "ShelfUpgradeCount", "shelf"),
        (m => m.FloorUpgradeEvents(), "FloorUpgradeCount", "floor"),
        (m => m.WallUpgradeEvent(), "WallsUpgradeCount", "walls"),
    ];

    /// <summary>
    /// Indexed by how many objects reached the mark earlier, not by which object it is. The first
    /// to arrive gives any_one_object, whichever it may be.
    /// </summary>
    private static readonly string[] CrossObjectSuffixes =
        ["any_one_object", "each_of_any_two_objects", "each_of_any_three_objects", "each_of_any_four_objects", "each_of_any_five_objects", "all_six_objects"];

    /// <summary>
    /// Log wording in the same order as CrossObjectSuffixes; the two arrays must stay in step.
    /// </summary>
    private static readonly string[] CrossObjectTexts =
        ["ANY OBJECT IS", "ANY 2 OBJECTS ARE", "ANY 3 OBJECTS ARE", "ANY 4 OBJECTS ARE", "ANY 5 OBJECTS ARE", "ALL 6 OBJECTS ARE"];

    [Theory]
    [InlineData(10)]
    [InlineData(15)]
    [InlineData(20)]
    public void Each_object_reaching_a_mark_sends_its_own_event_then_the_next_cross_object_milestone(int mark)
    {
        var prefs = new MemoryPrefsStore();
        // Every object starts one upgrade short, for example at 9 for mark 10, so a single call
        // takes it to the mark.
        foreach (var o in Objects) prefs.SetInt(o.Key, mark - 1);
        using var w = new AnalyticsWorld(prefs);

        for (var i = 0; i < Objects.Length; i++)
        {
            // Both lists are emptied so that each pass sees only the events of its own upgrade.
            w.Analytics.Events.Clear();
            w.Attribution.Events.Clear();
            Objects[i].Upgrade(w.Manager);

            // With mark 15 and the second object, this gives Unlock_15_cork_board_upgrades, then
            // Unlock_15_upgrades_in_each_of_any_two_objects. The object's own event comes first.
            string[] expected = [$"Unlock_{mark}_{Objects[i].Stem}_upgrades", $"Unlock_{mark}_upgrades_in_{CrossObjectSuffixes[i]}"];
            Assert.Equal(expected, w.EventNames);
            Assert.Equal(expected, w.Attribution.Events);
            Assert.Equal($"{CrossObjectTexts[i]} UPGRADED {mark} TIMES", w.World.Log.Lines[^1]);
        }
        Assert.Equal(6, prefs.GetInt($"UpgradedObjects{mark}Times"));
    }

    [Fact]
    public void Upgrades_between_the_marks_only_advance_the_counter()
    {
        var prefs = new MemoryPrefsStore();
        // Four upgrades from 10 end at 14, one short of the next mark, so the count of objects at
        // 15 must stay 0.
        prefs.SetInt("ShelfUpgradeCount", 10);
        using var w = new AnalyticsWorld(prefs);
        for (var i = 0; i < 4; i++) w.Manager.ShelfUpgradeEvent();

        Assert.Empty(w.EventNames);
        Assert.Equal(14, prefs.GetInt("ShelfUpgradeCount"));
        Assert.Equal(0, prefs.GetInt("UpgradedObjects15Times"));
    }

    [Fact]
    public void The_two_objects_at_20_flag_is_read_from_its_saved_key_so_it_is_not_sent_again()
    {
        // One object is already at 20, and the floor goes from 19 to 20 as the second. The
        // two-object event would be due, but its flag is already saved. That flag's key contains
        // 12, not 20, and must be used exactly as spelled, or flags saved by earlier runs would be
        // missed.
        var prefs = new MemoryPrefsStore();
        prefs.SetInt("FloorUpgradeCount", 19);
        prefs.SetInt("UpgradedObjects20Times", 1);
        prefs.SetInt("AnyObject20UpgradesUnlocked", 1);
        prefs.SetInt("Any2Object12UpgradesUnlocked", 1);
        using var w = new AnalyticsWorld(prefs);
        w.Manager.FloorUpgradeEvents();

        Assert.Equal(["Unlock_20_floor_upgrades"], w.EventNames);
        // The number of objects at the mark still rises from 1 to 2 when the event is held back.
        Assert.Equal(2, prefs.GetInt("UpgradedObjects20Times"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Completing_both_skin_collections_in_either_order_sends_all_skins_once(bool womenFirst)
    {
        const int unlockable = 3;
        using var w = new AnalyticsWorld();
        // Each call unlocks one skin and passes the size of the collection, so the third call
        // completes it.
        void Women() { for (var i = 0; i < unlockable; i++) w.Manager.WomenSkinUnlockEvent(unlockable); }
        void Men() { for (var i = 0; i < unlockable; i++) w.Manager.MenSkinUnlockEvent(unlockable); }

        if (womenFirst) { Women(); Men(); } else { Men(); Women(); }
        // Unlocks past a completed collection send nothing more.
        w.Manager.WomenSkinUnlockEvent(unlockable);
        w.Manager.MenSkinUnlockEvent(unlockable);

        // The event for all skins follows the second collection's own event, whichever collection
        // that is.
        string[] expected = womenFirst
            ? ["Unlock_all_women_skins", "Unlock_all_men_skins", "Unlock_all_skins"]
            : ["Unlock_all_men_skins", "Unlock_all_women_skins", "Unlock_all_skins"];
        Assert.Equal(expected, w.EventNames);
        Assert.Equal(expected, w.Attribution.Events);
        Assert.Equal(1, w.World.Prefs.GetInt("AllSkinsEventSent"));
    }

    [Fact]
    public void All_skins_is_not_sent_when_an_earlier_run_already_sent_it()
    {
        var prefs = new MemoryPrefsStore();
        // The women's collection is saved as complete, and a men's collection of one is finished
        // by a single unlock. Both are then complete, so only the sent flag holds back the
        // combined event.
        prefs.SetInt("AllWomenSkinsUnlocked", 1);
        prefs.SetInt("AllSkinsEventSent", 1);
        using var w = new AnalyticsWorld(prefs);
        w.Manager.MenSkinUnlockEvent(1);

        Assert.Equal(["Unlock_all_men_skins"], w.EventNames);
        Assert.Equal(1, prefs.GetInt("AllMenSkinsUnlocked"));
    }
}
