using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>Builds the match portal mini-game: the table, the portal, a heap of paired objects, sounds and a camera looking down.</summary>
public static class MatchPortalTemplate
{
    public const string Name = "MatchPortal";
    public const int Pairs = 5;
    private const float CameraPitch = 72f;
    private static readonly Vector3 CameraTarget = new(0, 0, -0.9f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = world.CreateObject(Name);
        root.AddComponent<MiniGameSounds>();
        var t = root.Transform;
        BuildCamera(world, t);
        TableBuilder.Build(world, t);

        var portal = PortalBuilder.Build(world, t);
        portal.MatchAmount = Pairs;
        portal.AudioSource = portal.GameObject.AddComponent<AudioSource>();
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        portal.Clips = [sounds.Pickup, sounds.Whoosh, sounds.LevelFailed];
        var effect = Effects.Create(world, EffectKind.Confetti, portal.Transform);
        effect.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
        portal.MatchEffect = effect;

        BuildHeap(world, t);
        BuildCanvas(world, t);
        return root;
    }

    /// <summary>Two of each kind in a shuffled grid, slightly jittered and turned, dropped just above the table.</summary>
    private static void BuildHeap(World world, Transform root)
    {
        var heap = world.CreateObject("Heap", root).Transform;
        var cells = Enumerable.Range(0, MatchPortalLayout.HeapColumns * MatchPortalLayout.HeapRows).ToArray();
        for (var i = cells.Length - 1; i > 0; i--)
        {
            var j = world.Random.Range(0, i + 1);
            (cells[i], cells[j]) = (cells[j], cells[i]);
        }
        for (var n = 0; n < 2 * Pairs; n++)
        {
            var jitter = new Vector3(world.Random.Range(-0.2f, 0.2f), 0.6f, world.Random.Range(-0.2f, 0.2f));
            MatchItemBuilder.Build(world, heap, n / 2 % MatchItemBuilder.KindCount, n % 2,
                MatchPortalLayout.HeapCellCentre(cells[n]) + jitter, world.Random.Range(0f, 360f));
        }
    }

    private static void BuildCamera(World world, Transform root)
    {
        var camera = world.CreateObject("MatchPortalCamera", root);
        var cam = camera.AddComponent<Camera>();
        cam.Depth = 1;
        cam.FieldOfView = 62f;
        cam.Background = Palette.Sky;
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        camera.Transform.LocalPosition = CameraTarget - camera.Transform.Forward * MatchObject.DragDepth;
    }

    /// <summary>The short instruction; nothing on it takes touches, so drags reach the objects.</summary>
    private static void BuildCanvas(World world, Transform root)
    {
        var canvas = world.CreateObject("MatchPortalCanvas", root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var top = new Vector2(0.5f, 1f);
        var pill = UiKit.Panel(world, canvas.Transform, "MatchPortalTitlePill", top, new Vector2(0, -250), new Vector2(780, 150), Palette.PillDark, cornerRadius: 75f);
        pill.RaycastTarget = false;
        UiKit.Text(world, canvas.Transform, "MatchPortalTitle", "Match the pairs!", 86f, top, new Vector2(0, -250), new Vector2(780, 150), outline: 5f);
        var hint = UiKit.Text(world, canvas.Transform, "MatchPortalHint", "Drag two alike into the portal", 46f, top, new Vector2(0, -365), new Vector2(900, 70), outline: 4f);
    }
}
