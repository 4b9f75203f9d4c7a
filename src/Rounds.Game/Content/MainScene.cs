using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Game.Content;

/// <summary>The main scene: for now a title screen over a small lit set.</summary>
public static class MainScene
{
    public static void Build(World world, GameSettings settings)
    {
        var cam = world.CreateObject("Main Camera");
        cam.AddComponent<Camera>().FieldOfView = 50f;
        cam.Transform.Position = new Vector3(0, 4, -8);
        cam.Transform.LookAt(new Vector3(0, 1, 0));

        var sun = world.CreateObject("Sun");
        sun.AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);

        var floor = world.CreateObject("Floor");
        var fr = floor.AddComponent<MeshRenderer>();
        fr.Shape = PrimitiveShape.Plane;
        fr.Color = Color.FromHex("#F2D7A6");
        floor.Transform.LocalScale = new Vector3(20, 1, 20);

        var desk = world.CreateObject("Desk");
        var dr = desk.AddComponent<MeshRenderer>();
        dr.Color = Color.FromHex("#B9824F");
        dr.CastShadow = true;
        desk.Transform.Position = new Vector3(0, 0.5f, 0);
        desk.Transform.LocalScale = new Vector3(2, 1, 1);

        var canvasGo = world.CreateObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<RectTransform>().Stretch();
        var title = world.CreateObject("Title", canvasGo.Transform);
        title.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(900, 200), new Vector2(0.5f, 0.5f));
        var label = title.AddComponent<Label>();
        label.Text = "ROUNDS";
        label.FontSize = 140;
        label.Bold = true;
    }
}
