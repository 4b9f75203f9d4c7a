/*
 * Assembles the vault scene and hands its parts to the one script that runs it. Create wraps Build
 * in a LevelTemplate; Build makes the root, then the room, safe, dial, digit colliders, note and
 * camera, and at the end wires them into a SafeLockRotator on the dial. The safe, dial and digit
 * colliders share DialCentre, so the pointer's circle meets the digits. The rotator indexes the
 * lists it is given directly, so they have to be filled before it starts.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>The safe-cracking mini-game: a vault room with the safe, its dial, the code note and a camera close-up.</summary>
public static class SafeCrackingTemplate
{
    public const string Name = "SafeCracking";
    public static readonly Vector3 DialCentre = new(0f, 0.82f, -0.2f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var r = root.Transform;
        Room(world, r);
        var safe = SafeBodyBuilder.Build(world, r, DialCentre);
        var dial = SafeDialBuilder.Build(world, r, DialCentre);
        // Children of the root rather than of the dial, so they stay in place while the pointer
        // sweeps past. The list is in digit order, which lets the rotator use a digit as its
        // index.
        var digits = SafeDialBuilder.DigitColliders(world, r, DialCentre);
        var note = CodeNoteBuilder.Build(world, r, shown: new Vector3(0.45f, 0.12f, -1.35f), aside: new Vector3(1.5f, -0.75f, -1.5f));
        var camera = Camera(world, r);
        var closeUp = world.CreateObject("CameraPosition", r);
        // The position goes first, because LookAt works out the turn from where the object stands.
        closeUp.Transform.LocalPosition = new Vector3(1.5f, 1.7f, -3.5f);
        closeUp.Transform.LookAt(new Vector3(-0.1f, 1.15f, 0.5f));
        Instructions(world, r);

        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        var turning = world.CreateObject("DialTurnAudio", r).AddComponent<AudioSource>();
        turning.Clip = sounds.DialTurn;
        // Looped because the rotator pauses and resumes this one sound for as long as the finger
        // turns the dial.
        turning.Loop = true;
        var clicks = world.CreateObject("SafeAudio", r).AddComponent<AudioSource>();
        var confetti = MiniGameStage.Confetti(world, r, new Vector3(0f, 0.3f, -1.2f));

        // Placed on the dial itself, since the rotator turns its own transform and handles the
        // contacts of the pointer trigger there.
        var rotator = dial.AddComponent<SafeLockRotator>();
        rotator.speed = 8f;
        rotator.LockPanels = safe.LockPanels;
        rotator.SafeNumbersAndAngles = digits;
        rotator.KasaKapak = safe.Door;
        rotator.AudioSourceSafeRotating = turning;
        rotator.AudioSource = clicks;
        // Order matters: the rotator takes index 0 for a digit and index 1 for the completed code.
        rotator.Clips = [sounds.SafeTick, sounds.Pickup];
        rotator.SafeAnimator = safe.Animator;
        rotator.CameraTransform = camera.Transform;
        rotator.CameraPosition = closeUp;
        rotator.CyperPaperObject = note.Paper;
        rotator.CyperTexts = note.Digits;
        rotator.paperComePos = note.ComePos;
        rotator.paperGoPos = note.GoPos;
        rotator.Confetti = confetti;
        rotator.CyperCircles = safe.Circles;
        rotator.CyperMat = SafeLooks.MarkOn;
        return root;
    }

    private static Camera Camera(World world, Transform root)
    {
        var camera = MiniGameStage.Camera(world, root, "SafeCamera", 50f, SafeLooks.Wall, new Vector3(0f, 1.5f, -5.0f), new Vector3(0f, 1.2f, 0f));
        return camera;
    }

    private static void Room(World world, Transform root)
    {
        // The longer name is needed because Room alone means this class's own method here.
        Content.ArtKit.Room.Floor(world, root, new Vector3(0f, 0f, 0f), new Vector2(10f, 12f), SafeLooks.Floor, SurfacePattern.Planks, 2.5f);
        Kit.Part(root, PrimitiveShape.Cylinder, Palette.Coral, new Vector3(0f, 0.005f, -1.1f), new Vector3(3.4f, 0.01f, 2.4f));
        var back = Content.ArtKit.Room.Wall(world, root, new Vector3(0f, 0f, 2.2f), 180f, 10f, SafeLooks.Wall);
        Content.ArtKit.Room.Picture(back.Transform, new Vector3(-1.9f, 1.9f, 0f), new Vector2(0.9f, 0.7f), Palette.Wood, Palette.Sky);
        Content.ArtKit.Room.Picture(back.Transform, new Vector3(1.9f, 2.0f, 0f), new Vector2(0.6f, 0.8f), Palette.Wood, Palette.Butter);
        Content.ArtKit.Room.Wall(world, root, new Vector3(-3.2f, 0f, 0f), 90f, 12f, SafeLooks.Wall);
        Content.ArtKit.Room.Wall(world, root, new Vector3(3.2f, 0f, 0f), -90f, 12f, SafeLooks.Wall);
        Plant(root, new Vector3(-1.45f, 0f, 0.6f));
        Plant(root, new Vector3(1.5f, 0f, 0.9f));
    }

    private static void Plant(Transform root, Vector3 at)
    {
        // The pot reaches from 0 to 0.5 above the floor and the foliage starts at 0.85 - 0.375 =
        // 0.475, so the ball sinks slightly into the pot and leaves no gap.
        Kit.Part(root, PrimitiveShape.Cylinder, Palette.Brick, at + new Vector3(0, 0.25f, 0), new Vector3(0.38f, 0.5f, 0.38f), shadow: true);
        Kit.Part(root, PrimitiveShape.Sphere, Palette.Leaf, at + new Vector3(0, 0.85f, 0), new Vector3(0.6f, 0.75f, 0.6f), shadow: true);
        Kit.Part(root, PrimitiveShape.Sphere, Palette.GrassDark, at + new Vector3(0.12f, 1.15f, -0.05f), new Vector3(0.35f, 0.45f, 0.35f));
    }

    private static void Instructions(World world, Transform root)
    {
        var canvas = MiniGameStage.Canvas(world, root, "SafeCanvas");
        MiniGameStage.BigTitle(world, canvas, "Safe", "Crack the safe!", "Turn the dial to each number on the note");
    }
}
