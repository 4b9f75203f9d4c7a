/*
 * Builds the whole hiring scene under one root and connects its parts. Build sets up the camera
 * and room, then the two targets, then the controller and its notepads, because each pad is handed
 * points that belong to the targets. Most heights derive from DeskTop, which itself follows from
 * the pile, so moving the pile moves the desk and what stands on it. The camera takes its target
 * height and depth from the constants HiringNotepadMovement drags with, which keeps pad and finger
 * together.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// The hiring notepad mini-game: a pile of applicants' notepads on a desk seen from above, the hiring
/// tray on the left and the shredder on the right, under a camera whose finger plane crosses the carry height.
/// </summary>
public static class HiringNotepadTemplate
{
    public const string Name = "HiringNotepad";
    public const int Notepads = 6;
    /// <summary>
    /// The lowest pad's centre is at -0.35 and it is 0.02 thick, so its underside, and the desk,
    /// are at -0.36.
    /// </summary>
    public const float DeskTop = HiringController.PileBottom - ApplicantPadBuilder.Thickness / 2f;
    /// <summary>
    /// Both targets lie well past the pile, whose far edge is at z = 1, so a pad has to be carried
    /// to reach them.
    /// </summary>
    public static readonly Vector3 StackAt = new(-1.5f, DeskTop, 4.3f);
    public static readonly Vector3 ShredderAt = new(1.55f, DeskTop, 4.4f);
    private const float CameraPitch = 72f;
    private static readonly Vector3 CameraTarget = new(0f, HiringNotepadMovement.CarryHeight, 2.2f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var r = root.Transform;
        BuildCamera(world, r);
        BuildRoom(world, r);

        var stack = HiringStackBuilder.Build(world, r, StackAt);
        var shredder = ShredderBuilder.Build(world, r, ShredderAt, DeskTop);
        var controller = root.AddComponent<HiringController>();
        // Matches the number of pads added below; HiringController pays when its count reaches
        // this, and its Start reads both values.
        controller.SpawnAmount = Notepads;
        var applicants = ApplicantPool.Draw(world.Random, Notepads);
        for (var i = 0; i < Notepads; i++)
        {
            var pad = ApplicantPadBuilder.Build(world, r, i, applicants[i]);
            // Pads rise by 0.02, their own thickness, so they touch without overlapping: pad 0 is
            // at -0.35 and pad 5 at -0.25.
            pad.Transform.LocalPosition = HiringController.PilePosition(i);
            // Update in HiringNotepadMovement skips a flight whose points are null, so a pad
            // without these would stop where it touched the target.
            pad.HiringPosition = stack.Arrival;
            pad.TrashPosition = shredder.Mouth;
            pad.TrashRotation = shredder.MouthRotation;
            pad.TrashMachineScript = shredder.Machine;
            // Must be added from the bottom up: HiringController walks the list from its end to
            // find the top pad and hide the writing under it.
            controller.Notebooks.Add(pad.GameObject);
        }

        var confetti = MiniGameStage.Confetti(world, r, new Vector3(0f, DeskTop, 2.5f));
        controller.Confetti = confetti;
        BuildCanvas(world, r);
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        MiniGameStage.PitchedCamera(world, root, "HiringCamera", 50f, Palette.Cream, CameraPitch, CameraTarget, HiringNotepadMovement.DragDepth);
    }

    private static void BuildRoom(World world, Transform root)
    {
        Room.Floor(world, root, new Vector3(0f, DeskTop - 1.6f, 3f), new Vector2(16f, 18f), Palette.Wood, SurfacePattern.Planks, 1.2f);
        Room.Wall(world, root, new Vector3(0f, DeskTop - 1.6f, 8.2f), 180f, 16f, Palette.SkyWall, windows: 2);
        var desk = Kit.Group(world, root, "Desk", Vector3.Zero).Transform;
        // Centred half its 0.16 height below DeskTop, so its upper face is exactly at DeskTop.
        Kit.Box(desk, Palette.WoodLight, new Vector3(0f, DeskTop - 0.08f, 2.2f), new Vector3(6.6f, 0.16f, 8.8f), shadow: true)
            .WithPattern(SurfacePattern.Planks, 1.5f, 0.08f);
        // A thin mat under the pile that shows 0.3 on every side of a 1.5 by 2 notepad.
        Kit.Box(desk, Palette.Sand, new Vector3(0f, DeskTop + 0.002f, 0f), new Vector3(2.1f, 0.004f, 2.6f));
        // A few things of an office desk, clear of the paths to the tray and the shredder.
        Kit.Part(desk, PrimitiveShape.Cylinder, Palette.White, new Vector3(-2.1f, DeskTop + 0.25f, 1.2f), new Vector3(0.45f, 0.5f, 0.45f), shadow: true);
        Kit.Part(desk, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(-2.1f, DeskTop + 0.49f, 1.2f), new Vector3(0.38f, 0.02f, 0.38f));
        Kit.Part(desk, PrimitiveShape.Cylinder, Palette.Slate, new Vector3(2.15f, DeskTop + 0.2f, 1.0f), new Vector3(0.3f, 0.4f, 0.3f), shadow: true);
        // The rods span 0.3 to 0.8 above the desk and the holder is 0.4 high, so their lower ends
        // are sunk 0.1 into it.
        foreach (var (x, c) in new[] { (2.09f, Palette.Sunny), (2.17f, Palette.Pink), (2.23f, Palette.Sky) })
            Kit.Part(desk, PrimitiveShape.Cylinder, c, new Vector3(x, DeskTop + 0.55f, 1.0f), new Vector3(0.05f, 0.5f, 0.05f), shadow: true);
        Kit.Box(desk, Palette.Charcoal, new Vector3(0f, DeskTop + 0.02f, 6.1f), new Vector3(2.4f, 0.04f, 0.9f), shadow: true);
        Kit.Box(desk, Palette.Steel, new Vector3(0f, DeskTop + 0.5f, 6.5f), new Vector3(2.6f, 1.5f, 0.1f), shadow: true);
        // Its back meets the front of the steel panel at z = 6.45, so the screen sits on the
        // surface facing the player.
        Kit.Box(desk, Palette.Screen, new Vector3(0f, DeskTop + 0.55f, 6.44f), new Vector3(2.4f, 1.3f, 0.02f)).Glowing(0.5f);
    }

    /// <summary>The instruction and the two target signs; nothing on it takes touches, so drags reach the notepads.</summary>
    private static void BuildCanvas(World world, Transform root)
    {
        var canvas = MiniGameStage.PillTitle(world, root, "Hiring", "Hire or shred!", 92f, 820, "Drag each notepad to the tray or the shredder", 44f, hintWidth: 1000);
        // The signs have fixed canvas positions and do not follow StackAt or ShredderAt; if a
        // target moves, its sign must be moved by hand.
        Sign(world, canvas, "HireSign", "HIRE", new Vector2(-290, 0), Palette.Ui.PlayGreen);
        Sign(world, canvas, "ShredSign", "SHRED", new Vector2(300, 0), Palette.Tomato);
    }

    private static void Sign(World world, Transform canvas, string name, string caption, Vector2 x, Color colour)
    {
        // Only the X of the given point is used; the shared height of 975 from the bottom edge
        // keeps the signs level.
        var at = new Vector2(x.X, 975);
        var bottom = new Vector2(0.5f, 0f);
        UiKit.Panel(world, canvas, name, bottom, at, new Vector2(300, 100), colour, cornerRadius: 50f).RaycastTarget = false;
        UiKit.Text(world, canvas, name + "Text", caption, 60f, bottom, at, new Vector2(300, 100), outline: 4f);
    }
}
