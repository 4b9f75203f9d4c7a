/*
 * Holds the fixed tables that say which event belongs to the first, second and up to the sixth
 * office object reaching 10, 15 or 20 upgrades. The three lists have the same shape and differ in
 * their mark, flags, event names and log texts. Nothing here counts objects or sets flags; the
 * rows are plain data for a checker that walks a list from top to bottom.
 */
using Rounds.Game.GameFlow;

namespace Rounds.Game.Analytics;

/// <summary>The milestones across office objects for each upgrade mark, in the order they are checked.</summary>
public static class CrossObjectMilestones
{
    /// <summary>
    /// ObjectsBefore leaves out the object that has just arrived, so it is one less than the number
    /// in the event name: a third object reaching 10 finds two there before it and matches the row
    /// with 2. The null row has no count to match, so its flag alone stops it from firing again.
    /// </summary>
    public static readonly IReadOnlyList<CrossObjectMilestone> At10 =
    [
        new(null, PlayerPrefKeys.AnyObject10UpgradesUnlocked, "Unlock_10_upgrades_in_any_one_object", "ANY OBJECT IS UPGRADED 10 TIMES"),
        new(1, PlayerPrefKeys.Any2Object10UpgradesUnlocked, "Unlock_10_upgrades_in_each_of_any_two_objects", "ANY 2 OBJECTS ARE UPGRADED 10 TIMES"),
        new(2, PlayerPrefKeys.Any3Object10UpgradesUnlocked, "Unlock_10_upgrades_in_each_of_any_three_objects", "ANY 3 OBJECTS ARE UPGRADED 10 TIMES"),
        new(3, PlayerPrefKeys.Any4Object10UpgradesUnlocked, "Unlock_10_upgrades_in_each_of_any_four_objects", "ANY 4 OBJECTS ARE UPGRADED 10 TIMES"),
        new(4, PlayerPrefKeys.Any5Object10UpgradesUnlocked, "Unlock_10_upgrades_in_each_of_any_five_objects", "ANY 5 OBJECTS ARE UPGRADED 10 TIMES"),
        new(5, PlayerPrefKeys.Any6Object10UpgradesUnlocked, "Unlock_10_upgrades_in_all_six_objects", "ALL 6 OBJECTS ARE UPGRADED 10 TIMES"),
    ];

    /// <summary>
    /// The flags are separate from those of the 10 mark, so an object that passes both marks can
    /// count once in each list.
    /// </summary>
    public static readonly IReadOnlyList<CrossObjectMilestone> At15 =
    [
        new(null, PlayerPrefKeys.AnyObject15UpgradesUnlocked, "Unlock_15_upgrades_in_any_one_object", "ANY OBJECT IS UPGRADED 15 TIMES"),
        new(1, PlayerPrefKeys.Any2Object15UpgradesUnlocked, "Unlock_15_upgrades_in_each_of_any_two_objects", "ANY 2 OBJECTS ARE UPGRADED 15 TIMES"),
        new(2, PlayerPrefKeys.Any3Object15UpgradesUnlocked, "Unlock_15_upgrades_in_each_of_any_three_objects", "ANY 3 OBJECTS ARE UPGRADED 15 TIMES"),
        new(3, PlayerPrefKeys.Any4Object15UpgradesUnlocked, "Unlock_15_upgrades_in_each_of_any_four_objects", "ANY 4 OBJECTS ARE UPGRADED 15 TIMES"),
        new(4, PlayerPrefKeys.Any5Object15UpgradesUnlocked, "Unlock_15_upgrades_in_each_of_any_five_objects", "ANY 5 OBJECTS ARE UPGRADED 15 TIMES"),
        new(5, PlayerPrefKeys.Any6Object15UpgradesUnlocked, "Unlock_15_upgrades_in_all_six_objects", "ALL 6 OBJECTS ARE UPGRADED 15 TIMES"),
    ];

    /// <summary>
    /// A row for a seventh object would need ObjectsBefore 6 and a flag of its own, since a shared
    /// flag would let one row silence another.
    /// </summary>
    public static readonly IReadOnlyList<CrossObjectMilestone> At20 =
    [
        new(null, PlayerPrefKeys.AnyObject20UpgradesUnlocked, "Unlock_20_upgrades_in_any_one_object", "ANY OBJECT IS UPGRADED 20 TIMES"),
        new(1, PlayerPrefKeys.Any2Object20UpgradesUnlocked, "Unlock_20_upgrades_in_each_of_any_two_objects", "ANY 2 OBJECTS ARE UPGRADED 20 TIMES"),
        new(2, PlayerPrefKeys.Any3Object20UpgradesUnlocked, "Unlock_20_upgrades_in_each_of_any_three_objects", "ANY 3 OBJECTS ARE UPGRADED 20 TIMES"),
        new(3, PlayerPrefKeys.Any4Object20UpgradesUnlocked, "Unlock_20_upgrades_in_each_of_any_four_objects", "ANY 4 OBJECTS ARE UPGRADED 20 TIMES"),
        new(4, PlayerPrefKeys.Any5Object20UpgradesUnlocked, "Unlock_20_upgrades_in_each_of_any_five_objects", "ANY 5 OBJECTS ARE UPGRADED 20 TIMES"),
        new(5, PlayerPrefKeys.Any6Object20UpgradesUnlocked, "Unlock_20_upgrades_in_all_six_objects", "ALL 6 OBJECTS ARE UPGRADED 20 TIMES"),
    ];
}
