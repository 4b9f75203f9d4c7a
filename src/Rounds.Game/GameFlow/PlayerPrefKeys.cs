/*
 * Names the entries of the preferences store in one place, so that each reader and writer of a
 * value uses the same string. GameManager's start-up code passes these fields to World.Prefs to
 * restore the day and the level, and to test whether the first start has happened. Two fields
 * holding the same string would share one saved value, so a new key needs a string not yet used
 * here. The fields are static readonly, not const, so they cannot serve as case labels or
 * attribute arguments.
 */
namespace Rounds.Game.GameFlow;

/// <summary>
/// Every key the game saves. The strings are the saved format: changing one loses that value for
/// existing players (hence the historical spellings "LongueUpgradeCount" and "Any2Object12UpgradesUnlocked").
/// </summary>
public static class PlayerPrefKeys
{
    // Game state.
    public static readonly string Money = "Money";
    /// <summary>
    /// RestoreSceneCounter wraps the value read into the level list: 12 with 10 levels becomes 2,
    /// and -1 becomes 9. A configured test level overrides it for the run without being saved.
    /// </summary>
    public static readonly string SceneCounter = "SceneCounter";
    public static readonly string MiniGameCounter = "MiniGameCounter";
    /// <summary>
    /// Counts from zero; ShowDay adds one for display. When the key is absent, RestoreDay writes 0,
    /// so it exists after the first start.
    /// </summary>
    public static readonly string DayCounter = "DayCounter";
    /// <summary>
    /// GameManager.Start asks only whether this key exists, not what it holds: writing 0 would
    /// still schedule ControlUpgradeAvailable three seconds in. Removing the key is what resets it.
    /// </summary>
    public static readonly string FirstStart = "FirstStart";
    public static readonly string CharChoice = "CharChoice";
    public static readonly string ModelIndexM = "ModelIndexM";
    public static readonly string ModelIndexF = "ModelIndexF";
    public static readonly string CharacterIndexArrayM = "CharacterIndexArrayM";
    public static readonly string CharacterIndexArrayF = "CharacterIndexArrayF";
    public static readonly string OfficeIndexArray = "OfficeIndexArray";
    /// <summary>
    /// The only saved string in lower case with an underscore; it has to stay that way to find
    /// existing values.
    /// </summary>
    public static readonly string WasRated = "was_rated";
    /// <summary>Tube sorts played so far: each play takes the next layout.</summary>
    public static readonly string TubeSortPlays = "TubeSortPlays";
    // The player's accessibility choices, 1 on and 0 off.
    public static readonly string LargeText = "AccessibilityLargeText";
    /// <summary>
    /// The saved string carries an "Accessibility" prefix that the field name lacks, so search
    /// stored data for the string and not the field name.
    /// </summary>
    public static readonly string ReducedMotion = "AccessibilityReducedMotion";
    public static readonly string ColourBlindSafe = "AccessibilityColourBlindSafe";

    // Analytics milestone counters and flags.
    public static readonly string FirstTimeOpen = "FirstTimeOpen";
    /// <summary>
    /// Saved as "SkinCountAnalytics", not under the field's own name.
    /// </summary>
    public static readonly string SkinCount = "SkinCountAnalytics";
    public static readonly string UpgradeCount = "UpgradeCount";
    /// <summary>
    /// This key does not hold the switch position: VibrationOnOff sets Haptics.Enabled without
    /// saving it, and Awake turns it on again at the next start.
    /// </summary>
    public static readonly string VibrationDisabledCount = "VibrationDisabledCount";
    public static readonly string VibrationEnabledCount = "VibrationEnabledCount";
    public static readonly string SoundDisabledCount = "SoundDisabledCount";
    public static readonly string SoundEnabledCount = "SoundEnabledCount";
    public static readonly string LevelCompletedCount = "LevelCompletedCount";
    public static readonly string WomenSkinUnlockedCount = "WomenSkinUnlockedCount";
    public static readonly string MenSkinUnlockedCount = "MenSkinUnlockedCount";
    public static readonly string AllWomenSkinsUnlocked = "AllWomenSkinsUnlocked";
    public static readonly string AllMenSkinsUnlocked = "AllMenSkinsUnlocked";
    public static readonly string AllSkinsEventSent = "AllSkinsEventSent";
    /// <summary>
    /// Field and string differ by two swapped letters; correcting the string would make a saved
    /// count read as absent.
    /// </summary>
    public static readonly string LoungeUpgradeCount = "LongueUpgradeCount";
    public static readonly string CorkBoardUpgradeCount = "CorkBoardUpgradeCount";
    public static readonly string PcDeskUpgradeCount = "PcDeskUpgradeCount";
    public static readonly string ShelfUpgradeCount = "ShelfUpgradeCount";
    public static readonly string FloorUpgradeCount = "FloorUpgradeCount";
    public static readonly string WallsUpgradeCount = "WallsUpgradeCount";
    public static readonly string UpgradedObjects10Times = "UpgradedObjects10Times";
    public static readonly string UpgradedObjects15Times = "UpgradedObjects15Times";
    public static readonly string UpgradedObjects20Times = "UpgradedObjects20Times";
    /// <summary>
    /// This group has no digit after "Any", unlike Any2 to Any6 below, so a key name assembled from
    /// a number would miss it.
    /// </summary>
    public static readonly string AnyObject10UpgradesUnlocked = "AnyObject10UpgradesUnlocked";
    public static readonly string AnyObject15UpgradesUnlocked = "AnyObject15UpgradesUnlocked";
    public static readonly string AnyObject20UpgradesUnlocked = "AnyObject20UpgradesUnlocked";
    public static readonly string Any2Object10UpgradesUnlocked = "Any2Object10UpgradesUnlocked";
    public static readonly string Any2Object15UpgradesUnlocked = "Any2Object15UpgradesUnlocked";
    /// <summary>
    /// The string says 12 where the field says 20. It matches no other key, so the value stays
    /// separate from the 10 and 15 entries above, but a name built from the threshold would not
    /// find it.
    /// </summary>
    public static readonly string Any2Object20UpgradesUnlocked = "Any2Object12UpgradesUnlocked";
    public static readonly string Any3Object10UpgradesUnlocked = "Any3Object10UpgradesUnlocked";
    public static readonly string Any3Object15UpgradesUnlocked = "Any3Object15UpgradesUnlocked";
    public static readonly string Any3Object20UpgradesUnlocked = "Any3Object20UpgradesUnlocked";
    public static readonly string Any4Object10UpgradesUnlocked = "Any4Object10UpgradesUnlocked";
    public static readonly string Any4Object15UpgradesUnlocked = "Any4Object15UpgradesUnlocked";
    public static readonly string Any4Object20UpgradesUnlocked = "Any4Object20UpgradesUnlocked";
    public static readonly string Any5Object10UpgradesUnlocked = "Any5Object10UpgradesUnlocked";
    public static readonly string Any5Object15UpgradesUnlocked = "Any5Object15UpgradesUnlocked";
    public static readonly string Any5Object20UpgradesUnlocked = "Any5Object20UpgradesUnlocked";
    public static readonly string Any6Object10UpgradesUnlocked = "Any6Object10UpgradesUnlocked";
    public static readonly string Any6Object15UpgradesUnlocked = "Any6Object15UpgradesUnlocked";
    public static readonly string Any6Object20UpgradesUnlocked = "Any6Object20UpgradesUnlocked";
}
