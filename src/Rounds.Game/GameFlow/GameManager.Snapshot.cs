/*
 * Registers the game manager's counters, mode flags and active scene with the world's snapshot
 * under fixed names. Awake calls it once the instance is claimed, before Start restores saved
 * progress, so the entries are lambdas that read the fields later instead of copying the values
 * they hold now.
 */
namespace Rounds.Game.GameFlow;

/// <summary>The game manager's part of the automation snapshot.</summary>
public sealed partial class GameManager
{
    private void RegisterSnapshot()
    {
        var s = World.Snapshot;
        s.Add("money", () => InGameCurrency);
        s.Add("dayText", () => DayText?.Text);
        // Zero-based, while the label adds one: counter 0 goes with the text "DAY 1".
        s.Add("dayCounter", () => DayCounter);
        s.Add("sceneCounter", () => SceneCounter);
        s.Add("miniGameCounter", () => MiniGameCounter);
        s.Add("isInMenu", () => IsInMenu);
        s.Add("isMiniGame", () => IsMiniGame);
        s.Add("isDriveGame", () => IsDriveGame);
        s.Add("inOfficeBuilder", () => InOfficeBuilder);
        s.Add("inCharCustomizer", () => InCharCustomizer);
        s.Add("inMiniGameSelector", () => InMiniGameSelector);
        s.Add("progressCounter", () => ProgressCounter);
        // A destroyed scene object reads as null, the same as no scene, so its name is never asked
        // for.
        s.Add("activeScene", () => ActiveScene is { IsDestroyed: false } scene ? scene.Name : null);
        RegisterResultsSnapshot();
    }
}
