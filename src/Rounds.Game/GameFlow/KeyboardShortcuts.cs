using Rounds.Engine.Core;
using Rounds.Engine.Input;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Enter or Space presses the open panel's main button, Escape goes back (closes the open panel,
/// leaves the office builder or the customizer, closes an ad that may be closed). Names come first
/// to last in order of preference; a button counts only while a tap could reach it.
/// </summary>
public static class KeyboardShortcuts
{
    private static readonly string[] MainButtons =
        ["NextButton", "RetryButton", "RewardedRetryButton", "DriveSceneRetryButton", "PlayButton"];

    private static readonly string[] BackButtons =
        ["AdCloseButton", "AccessibilityCloseButton", "MiniGameSelectorCloseButton", "CustomizerBackButton", "ReturnButton", "NoThanksButton", "RateLaterButton"];

    public static void Install(World world)
    {
        world.UI.Shortcuts.Bind(Key.Enter, MainButtons);
        world.UI.Shortcuts.Bind(Key.Space, MainButtons);
        world.UI.Shortcuts.Bind(Key.Escape, BackButtons);
    }
}
