using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Levels.Building;

/// <summary>
/// The speech balloon: a two-faced world-space bubble hung in front of the level camera, so it stays in
/// view at every station. The balloon script moves it sideways and turns it; the turn shows one face
/// or the other, and the faces' tails point to opposite sides.
/// </summary>
internal static class SpeechBalloonBuilder
{
    /// <summary>
    /// Where the balloon hangs in the camera's space, metres: high in the picture, under the progress
    /// dots, so the worker below it stays in sight.
    /// </summary>
    public static readonly Vector3 RigPosition = new(0f, 0.3f, 1.2f);

    private static readonly Vector2 FaceSize = new(720, 420);
    private const float PixelsPerUnit = 2400f;
    private static readonly Color Bubble = Color.FromHex("#FFFFFF");
    private static readonly Color Rim = Color.FromHex("#2F3A56");

    public static BaloonTextScript Build(World world, Transform camera, IReadOnlyList<BaloonInfo> texts, IReadOnlyList<int> allowed)
    {
        var rig = world.CreateObject("BaloonRig", camera);
        rig.Transform.LocalPosition = RigPosition;
        var balloon = world.CreateObject("SpeechBalloon", rig.Transform);
        balloon.Transform.LocalScale = Vector3.Zero;
        var script = balloon.AddComponent<BaloonTextScript>();
        script.BaloonTexts.AddRange(texts);
        script.IsBaloonAllowed.AddRange(allowed);
        script.TextBaloonFront = Face(world, balloon.Transform, "TextBaloonFront", tailOnLeft: true, yaw: 0f);
        script.TextBaloonBack = Face(world, balloon.Transform, "TextBaloonBack", tailOnLeft: false, yaw: 180f);
        return script;
    }

    private static Label Face(World world, Transform balloon, string name, bool tailOnLeft, float yaw)
    {
        var face = world.CreateObject(name + "Face", balloon);
        face.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var canvas = face.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = FaceSize;
        canvas.PixelsPerUnit = PixelsPerUnit;

        var tailX = tailOnLeft ? -190f : 190f;
        var tail = UiKit.Panel(world, face.Transform, name + "Tail", new Vector2(0.5f, 0.5f), new Vector2(tailX, -118),
            new Vector2(92, 92), Bubble, ImageShape.Rounded, 14f);
        tail.OutlineColor = Rim;
        tail.OutlineWidth = 8f;
        tail.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var body = UiKit.Panel(world, face.Transform, name + "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 30),
            new Vector2(680, 300), Bubble, ImageShape.Rounded, 140f);
        body.OutlineColor = Rim;
        body.OutlineWidth = 8f;
        // Covers the tail's inner outline so the tail reads as part of the bubble.
        UiKit.Panel(world, face.Transform, name + "TailJoin", new Vector2(0.5f, 0.5f), new Vector2(tailX, -104),
            new Vector2(100, 40), Bubble, ImageShape.Rectangle);

        var label = UiKit.Text(world, face.Transform, name, "", 58f, new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(600, 250));
        label.Color = Rim;
        label.BestFit = true;
        return label;
    }
}
