using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames;

/// <summary>What every mini-game's stage has: its own camera over the level's, a title across the top and a confetti burst for the win.</summary>
public static class MiniGameStage
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The stage's root, with the sounds every mini-game plays.</summary>
    public static GameObject Root(World world, string name)
    {
        var root = world.CreateObject(name);
        root.AddComponent<MiniGameSounds>();
        return root;
    }

    /// <summary>The mini-game's camera, drawn over the level's; the caller places it.</summary>
    public static Camera Camera(World world, Transform root, string name, float fieldOfView, Color background)
    {
        var camera = world.CreateObject(name, root).AddComponent<Camera>();
        camera.Depth = 1;
        camera.FieldOfView = fieldOfView;
        camera.Background = background;
        return camera;
    }

    /// <summary>A camera at <paramref name="position"/> looking at <paramref name="target"/>.</summary>
    public static Camera Camera(World world, Transform root, string name, float fieldOfView, Color background, Vector3 position, Vector3 target)
    {
        var camera = Camera(world, root, name, fieldOfView, background);
        camera.Transform.LocalPosition = position;
        camera.Transform.LookAt(target);
        return camera;
    }

    /// <summary>A camera pitched down by <paramref name="pitch"/> degrees, <paramref name="distance"/> back from <paramref name="target"/>.</summary>
    public static Camera PitchedCamera(World world, Transform root, string name, float fieldOfView, Color background, float pitch, Vector3 target, float distance)
    {
        var camera = Camera(world, root, name, fieldOfView, background);
        camera.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        camera.Transform.LocalPosition = target - camera.Transform.Forward * distance;
        return camera;
    }

    public static ParticleEmitter Confetti(World world, Transform parent, Vector3 localPosition)
    {
        var confetti = Effects.Create(world, EffectKind.Confetti, parent);
        confetti.Transform.LocalPosition = localPosition;
        return confetti;
    }

    /// <summary>A full-screen canvas for the mini-game's UI.</summary>
    public static Transform Canvas(World world, Transform root, string name)
    {
        var canvas = world.CreateObject(name, root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        return canvas.Transform;
    }

    /// <summary>
    /// The title on a dark pill with a short hint below; nothing on it takes touches, so drags and taps
    /// reach the mini-game. Names its parts <c>{prefix}Canvas</c>, <c>{prefix}TitlePill</c>, <c>{prefix}Title</c> and <c>{prefix}Hint</c>.
    /// </summary>
    public static Transform PillTitle(World world, Transform root, string prefix, string title, float titleSize, float pillWidth,
        string hint, float hintSize = 46f, float hintWidth = 900f)
    {
        var canvas = Canvas(world, root, prefix + "Canvas");
        var pill = new Vector2(pillWidth, 150);
        UiKit.Panel(world, canvas, prefix + "TitlePill", Top, new Vector2(0, -250), pill, Palette.Ui.PillDark, cornerRadius: 75f).RaycastTarget = false;
        UiKit.Text(world, canvas, prefix + "Title", title, titleSize, Top, new Vector2(0, -250), pill, outline: 5f);
        UiKit.Text(world, canvas, prefix + "Hint", hint, hintSize, Top, new Vector2(0, -365), new Vector2(hintWidth, 70), outline: 4f);
        return canvas;
    }

    /// <summary>A large outlined title straight on the scene, with a cream hint below.</summary>
    public static void BigTitle(World world, Transform canvas, string prefix, string title, string hint)
    {
        UiKit.Text(world, canvas, prefix + "Title", title, 112f, Top, new Vector2(0, -270), new Vector2(1000, 150), outline: 7f);
        UiKit.Text(world, canvas, prefix + "Hint", hint, 50f, Top, new Vector2(0, -370), new Vector2(1000, 80), outline: 5f).Color = Palette.Ui.Cream;
    }
}
