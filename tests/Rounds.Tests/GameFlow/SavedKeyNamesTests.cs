/*
 * Compares the public static string fields of PlayerPrefKeys, read by reflection, with a
 * hand-written table of field names and saved keys. Adding, removing or renaming a field fails the
 * test just as changing its string does, until the table is edited to match. No game world is
 * started, so the class needs no shared collection.
 */
using System.Reflection;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.GameFlow;

/// <summary>
/// The saved format is the key strings a player's prefs.json holds. They are written here as the
/// file holds them, not read from the code's constants, so renaming one fails here before it
/// loses that value for every existing player.
/// </summary>
public class SavedKeyNamesTests
{
    /// <summary>
    /// The left side is the C# field name and the right side is the string on disk. A field may be
    /// renamed together with its left side without touching saved data, but the right side has to
    /// stay as it is. Some pairs differ, and the difference belongs to the format:
    /// LoungeUpgradeCount is stored as "LongueUpgradeCount", and Any2Object20UpgradesUnlocked as
    /// "Any2Object12UpgradesUnlocked". Making such a string match its field name would orphan the
    /// value players already have.
    /// </summary>
    private static readonly Dictionary<string, string> KeyOfField = new()
    {
        ["Money"] = "Money",
        ["SceneCounter"] = "SceneCounter",
        ["MiniGameCounter"] = "MiniGameCounter",
        ["DayCounter"] = "DayCounter",
        ["FirstStart"] = "FirstStart",
        ["CharChoice"] = "CharChoice",
        ["ModelIndexM"] = "ModelIndexM",
        ["ModelIndexF"] = "ModelIndexF",
        ["CharacterIndexArrayM"] = "CharacterIndexArrayM",
        ["CharacterIndexArrayF"] = "CharacterIndexArrayF",
        ["OfficeIndexArray"] = "OfficeIndexArray",
        ["WasRated"] = "was_rated",
        ["TubeSortPlays"] = "TubeSortPlays",
        ["LargeText"] = "AccessibilityLargeText",
        ["ReducedMotion"] = "AccessibilityReducedMotion",
        ["ColourBlindSafe"] = "AccessibilityColourBlindSafe",
        ["FirstTimeOpen"] = "FirstTimeOpen",
        ["SkinCount"] = "SkinCountAnalytics",
        ["UpgradeCount"] = "UpgradeCount",
        ["VibrationDisabledCount"] = "VibrationDisabledCount",
        ["VibrationEnabledCount"] = "VibrationEnabledCount",
        ["SoundDisabledCount"] = "SoundDisabledCount",
        ["SoundEnabledCount"] = "SoundEnabledCount",
        ["LevelCompletedCount"] = "LevelCompletedCount",
        ["WomenSkinUnlockedCount"] = "WomenSkinUnlockedCount",
        ["MenSkinUnlockedCount"] = "MenSkinUnlockedCount",
        ["AllWomenSkinsUnlocked"] = "AllWomenSkinsUnlocked",
        ["AllMenSkinsUnlocked"] = "AllMenSkinsUnlocked",
        ["AllSkinsEventSent"] = "AllSkinsEventSent",
        ["LoungeUpgradeCount"] = "LongueUpgradeCount",
        ["CorkBoardUpgradeCount"] = "CorkBoardUpgradeCount",
        ["PcDeskUpgradeCount"] = "PcDeskUpgradeCount",
        ["ShelfUpgradeCount"] = "ShelfUpgradeCount",
        ["FloorUpgradeCount"] = "FloorUpgradeCount",
        ["WallsUpgradeCount"] = "WallsUpgradeCount",
        ["UpgradedObjects10Times"] = "UpgradedObjects10Times",
        ["UpgradedObjects15Times"] = "UpgradedObjects15Times",
        ["UpgradedObjects20Times"] = "UpgradedObjects20Times",
        ["AnyObject10UpgradesUnlocked"] = "AnyObject10UpgradesUnlocked",
        ["AnyObject15UpgradesUnlocked"] = "AnyObject15UpgradesUnlocked",
        ["AnyObject20UpgradesUnlocked"] = "AnyObject20UpgradesUnlocked",
        ["Any2Object10UpgradesUnlocked"] = "Any2Object10UpgradesUnlocked",
        ["Any2Object15UpgradesUnlocked"] = "Any2Object15UpgradesUnlocked",
        ["Any2Object20UpgradesUnlocked"] = "Any2Object12UpgradesUnlocked",
        ["Any3Object10UpgradesUnlocked"] = "Any3Object10UpgradesUnlocked",
        ["Any3Object15UpgradesUnlocked"] = "Any3Object15UpgradesUnlocked",
        ["Any3Object20UpgradesUnlocked"] = "Any3Object20UpgradesUnlocked",
        ["Any4Object10UpgradesUnlocked"] = "Any4Object10UpgradesUnlocked",
        ["Any4Object15UpgradesUnlocked"] = "Any4Object15UpgradesUnlocked",
        ["Any4Object20UpgradesUnlocked"] = "Any4Object20UpgradesUnlocked",
        ["Any5Object10UpgradesUnlocked"] = "Any5Object10UpgradesUnlocked",
        ["Any5Object15UpgradesUnlocked"] = "Any5Object15UpgradesUnlocked",
        ["Any5Object20UpgradesUnlocked"] = "Any5Object20UpgradesUnlocked",
        ["Any6Object10UpgradesUnlocked"] = "Any6Object10UpgradesUnlocked",
        ["Any6Object15UpgradesUnlocked"] = "Any6Object15UpgradesUnlocked",
        ["Any6Object20UpgradesUnlocked"] = "Any6Object20UpgradesUnlocked",
    };

    [Fact]
    public void Every_saved_key_is_spelled_as_players_files_hold_it()
    {
        // Constants count as static fields in reflection, so these flags find them, and GetValue
        // takes null because there is no instance. Fields of other types are filtered out; a key
        // kept in a private field or a property would not be seen here.
        var fields = typeof(PlayerPrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string))
            .ToDictionary(f => f.Name, f => (string)f.GetValue(null)!);

        // Both sides are sorted by field name because the sequences are compared in order, and
        // neither reflection nor a dictionary promises one.
        Assert.Equal(KeyOfField.OrderBy(p => p.Key), fields.OrderBy(p => p.Key));
        // The comparison above would pass if the table repeated the same string for two fields.
        // Distinct drops the repeat, so the counts differ; two such fields would overwrite each
        // other's saved value.
        Assert.Equal(fields.Count, fields.Values.Distinct().Count()); // no two fields share a key
    }
}
