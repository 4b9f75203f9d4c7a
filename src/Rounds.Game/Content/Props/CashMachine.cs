/*
 * Builds a cash machine from boxes, standing on its origin with the front towards +Z, and returns
 * the AtmScript that runs it.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>A cash machine against a wall, its screen's striped advert scrolling; its front faces the room.</summary>
public static class CashMachine
{
    public static AtmScript Build(ScenePropSite site, ScenePropData data)
    {
        var atm = Kit.Group(site.World, site.Root, "CashMachine", data.At, data.Facing);
        var t = atm.Transform;
        var body = Kit.Box(t, Palette.Steel, new Vector3(0f, 0.85f, 0f), new Vector3(0.75f, 1.7f, 0.55f), shadow: true);
        // The body's front face is at Z 0.275. This thin box spans 0.27 to 0.29, so it is sunk
        // slightly into the body and still stands out from it.
        var screen = Kit.Box(t, Palette.Screen, new Vector3(0f, 1.3f, 0.28f), new Vector3(0.5f, 0.34f, 0.02f))
            .Glowing(0.7f).WithPattern(SurfacePattern.Stripes, 8f, 0.35f, Palette.Ocean);
        var keypad = Kit.Box(t, Palette.Silver, new Vector3(0f, 0.95f, 0.3f), new Vector3(0.4f, 0.05f, 0.2f), new Vector3(30f, 0f, 0f));
        Kit.Box(t, Palette.Charcoal, new Vector3(0f, 0.8f, 0.28f), new Vector3(0.3f, 0.03f, 0.02f));
        Kit.Box(t, Palette.Money, new Vector3(0f, 1.62f, 0.28f), new Vector3(0.6f, 0.12f, 0.02f)).Glowing(0.5f);
        var script = atm.AddComponent<AtmScript>();
        // Only these three pieces reach the script, in the order body, screen, keypad; the dark
        // slot and the glowing sign are left out.
        script.Renderer.AddRange([body, screen, keypad]);
        return script;
    }
}
