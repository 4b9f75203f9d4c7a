using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// The hiring stack, tagged "Player": a green tray on the desk, the point a hired notepad settles on
/// (turned to lie flat like the pile), the point above it where the notepad arrives first, and the trigger.
/// </summary>
public static class HiringStackBuilder
{
    private const float TrayHeight = 0.08f;
    private static readonly Color Tray = Color.FromHex("#4FB86B");
    private static readonly Color TrayRim = Color.FromHex("#C8F2D2");

    public sealed record Stack(Transform Settle, Transform Arrival);

    public static Stack Build(World world, Transform parent, Vector3 at)
    {
        var tray = Kit.Group(world, parent, "HiringTray", at);
        Kit.Box(tray.Transform, TrayRim, new Vector3(0f, TrayHeight / 2f, 0f), new Vector3(ApplicantPadBuilder.Width + 0.4f, TrayHeight, ApplicantPadBuilder.Height + 0.4f), shadow: true);
        Kit.Box(tray.Transform, Tray, new Vector3(0f, TrayHeight + 0.001f, 0f), new Vector3(ApplicantPadBuilder.Width + 0.2f, 0.004f, ApplicantPadBuilder.Height + 0.2f));

        var stack = world.CreateObject("HiringStack", parent);
        stack.Tag = HiringNotepadMovement.StackTag;
        stack.Transform.LocalPosition = at + new Vector3(0f, TrayHeight + ApplicantPadBuilder.Thickness, 0f);
        stack.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // The stack lies turned like a notepad: its local Y runs along the desk (world Z), local Z points down.
        var trigger = stack.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(ApplicantPadBuilder.Width + 0.6f, 2.2f, 2.4f);
        trigger.Center = new Vector3(0f, 0.1f, -1.2f);

        var arrival = world.CreateObject("HiringPosition", parent);
        arrival.Transform.LocalPosition = at + new Vector3(0f, 0.6f, 0f);
        return new Stack(stack.Transform, arrival.Transform);
    }
}
