/*
 * Builds the stamp from four primitives and gives it both halves of its animation: an
 * AnimatorController that decides when the "Cache" state runs, and a PropMotion whose keys say
 * where the stamp is during it. HomeOfficeController fires the trigger by that same name. Both
 * positions passed to Build are in the parent's local space.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>
/// A rubber stamp resting beside the file; its "Cache" animation swings it over the file, presses it
/// down at 0.85 seconds (when the mark appears) and brings it back.
/// </summary>
internal static class StampBuilder
{
    public const string CacheState = "Cache";
    private const float CacheSeconds = 1.4f;

    public static Animator Build(World world, Transform parent, Vector3 rest, Vector3 pressed)
    {
        var stamp = world.CreateObject("Stamp", parent);
        stamp.Transform.LocalPosition = rest;
        stamp.Transform.LocalEulerAngles = new Vector3(0f, 0f, -12f);
        var t = stamp.Transform;
        Kit.Box(t, Palette.Tomato, new Vector3(0f, 0.012f, 0f), new Vector3(0.2f, 0.024f, 0.13f));
        Kit.Box(t, Palette.WoodDark, new Vector3(0f, 0.045f, 0f), new Vector3(0.22f, 0.045f, 0.15f), shadow: true);
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Wood, new Vector3(0f, 0.12f, 0f), new Vector3(0.05f, 0.11f, 0.05f), shadow: true);
        Kit.Part(t, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0f, 0.2f, 0f), new Vector3(0.1f, 0.09f, 0.1f), shadow: true);

        var controller = new AnimatorController("Stamp");
        controller.AddState(PropAnimations.Idle, 1f);
        // Plays once and falls back to idle, so the trigger can start it afresh for the next file.
        controller.AddState(CacheState, CacheSeconds, loop: false, nextOnEnd: PropAnimations.Idle);
        controller.OnTrigger(CacheState, CacheState);
        var animator = stamp.AddComponent<Animator>();
        animator.Controller = controller;

        var above = pressed + new Vector3(0f, 0.16f, 0f);
        var restTurn = new Vector3(0f, 0f, -12f);
        // Keys are fractions of the state's length: 0.85 / 1.4 is about 0.607, and the stamp stays
        // down until 0.707, about 0.99 seconds. CacheSeconds must stay between about 1.19 and
        // 2.02, or this key and the next would fall out of order with those at 0.42 and 0.82.
        var contact = 0.85f / CacheSeconds;
        stamp.AddComponent<PropMotion>().Keys(CacheState, false,
            new PropKey(0.08f, rest + new Vector3(0f, 0.08f, 0f), restTurn),
            new PropKey(0.42f, above, Vector3.Zero),
            new PropKey(contact, pressed, Vector3.Zero),
            new PropKey(contact + 0.1f, pressed, Vector3.Zero),
            new PropKey(0.82f, above, Vector3.Zero),
            new PropKey(1f, rest, restTurn));
        return animator;
    }
}
