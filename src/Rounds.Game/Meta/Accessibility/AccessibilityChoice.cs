using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.Accessibility;

/// <summary>One accessibility switch: its saved key, what the menu calls it, and where it takes effect.</summary>
public sealed record AccessibilityChoice(string Key, string Title, string Detail, Func<AccessibilityOptions, bool> Get,
    Action<AccessibilityOptions, bool> Set)
{
    public static readonly AccessibilityChoice[] All =
    [
        new(PlayerPrefKeys.LargeText, "LARGER TEXT", "Every caption a size up",
            o => o.LargeText, (o, on) => o.LargeText = on),
        new(PlayerPrefKeys.ReducedMotion, "REDUCED MOTION", "No camera shakes, calmer confetti",
            o => o.ReducedMotion, (o, on) => o.ReducedMotion = on),
        new(PlayerPrefKeys.ColourBlindSafe, "COLOUR-BLIND COLOURS", "Colours told apart by any eye",
            o => o.ColourBlindSafe, (o, on) => o.ColourBlindSafe = on),
    ];

    /// <summary>Reads every saved choice into the world; a value other than 0 or 1 is logged and counts as off.</summary>
    public static void LoadAll(World world)
    {
        foreach (var choice in All)
        {
            var saved = world.Prefs.GetInt(choice.Key);
            if (saved is not (0 or 1)) world.Log.Warning($"\"{choice.Key}\" holds {saved}, not 0 or 1; it counts as off.");
            choice.Set(world.Accessibility, saved == 1);
        }
    }

    /// <summary>Applies and saves the choice at once.</summary>
    public void Choose(World world, bool on)
    {
        Set(world.Accessibility, on);
        world.Prefs.SetInt(Key, on ? 1 : 0);
    }
}
