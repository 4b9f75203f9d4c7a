using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>The objects of the heap, one builder per kind: ball, gift, donut, can, cupcake and duck.</summary>
public static class MatchItemBuilder
{
    public const int KindCount = 6;

    private static readonly Color BallRed = Color.FromHex("#FF5A5F");
    private static readonly Color GiftBlue = Color.FromHex("#4D96FF");
    private static readonly Color DonutPink = Color.FromHex("#FF8FC7");
    private static readonly Color Dough = Color.FromHex("#F2C48D");
    private static readonly Color CanGreen = Color.FromHex("#6BCB77");
    private static readonly Color CupcakeWrap = Color.FromHex("#9B7CF6");
    private static readonly Color DuckYellow = Color.FromHex("#FFD93D");

    public static MatchObject Build(World world, Transform parent, int kind, int copy, Vector3 position, float yaw)
    {
        var go = world.CreateObject($"MatchObject{kind}_{copy}", parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var body = go.AddComponent<Rigidbody>();
        body.AngularDrag = 2f;
        body.Drag = 0.2f;
        var t = go.Transform;
        switch (kind)
        {
            case 0: Ball(world, t); break;
            case 1: Gift(world, t); break;
            case 2: Donut(world, t); break;
            case 3: Can(world, t); break;
            case 4: Cupcake(world, t); break;
            default: Duck(world, t); break;
        }
        var item = go.AddComponent<MatchObject>();
        item.ObjId = kind;
        return item;
    }

    private static void Ball(World world, Transform t)
    {
        t.GameObject.AddComponent<SphereCollider>().Radius = 0.42f;
        Prims.Add(world, t, "Ball", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.84f, 0.84f, 0.84f), BallRed, shadow: true);
        Prims.Add(world, t, "BallStripe", PrimitiveShape.Torus, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), Palette.Ui.White);
    }

    private static void Gift(World world, Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.8f);
        Prims.Add(world, t, "Gift", PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), GiftBlue, shadow: true);
        Prims.Add(world, t, "RibbonX", PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.82f, 0.82f, 0.16f), Palette.Ui.Sun);
        Prims.Add(world, t, "RibbonZ", PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.16f, 0.82f, 0.82f), Palette.Ui.Sun);
        Prims.Add(world, t, "Bow", PrimitiveShape.Sphere, new Vector3(0, 0.44f, 0), new Vector3(0.3f, 0.16f, 0.3f), Palette.Ui.Sun);
    }

    private static void Donut(World world, Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.95f, 0.3f, 0.95f);
        Prims.Add(world, t, "Dough", PrimitiveShape.Torus, Vector3.Zero, new Vector3(1f, 1.3f, 1f), Dough, shadow: true);
        Prims.Add(world, t, "Icing", PrimitiveShape.Torus, new Vector3(0, 0.05f, 0), new Vector3(0.94f, 1.1f, 0.94f), DonutPink);
    }

    private static void Can(World world, Transform t)
    {
        // Flat ends, so a standing can stays standing (a rounded capsule end tips over on its own).
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.9f, 0.6f);
        Prims.Add(world, t, "Can", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.62f, 0.88f, 0.62f), CanGreen, shadow: true);
        Prims.Add(world, t, "CanBand", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.64f, 0.3f, 0.64f), Palette.Ui.White);
        Prims.Add(world, t, "CanTop", PrimitiveShape.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(0.56f, 0.04f, 0.56f), Color.FromHex("#D9DEE6"));
    }

    private static void Cupcake(World world, Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 0.8f, 0.7f);
        Prims.Add(world, t, "Wrapper", PrimitiveShape.Cylinder, new Vector3(0, -0.2f, 0), new Vector3(0.62f, 0.4f, 0.62f), CupcakeWrap, shadow: true);
        Prims.Add(world, t, "Cream", PrimitiveShape.Sphere, new Vector3(0, 0.08f, 0), new Vector3(0.7f, 0.5f, 0.7f), Palette.Ui.Cream);
        Prims.Add(world, t, "Cherry", PrimitiveShape.Sphere, new Vector3(0, 0.34f, 0), new Vector3(0.2f, 0.2f, 0.2f), BallRed);
    }

    private static void Duck(World world, Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 0.8f, 0.9f);
        Prims.Add(world, t, "DuckBody", PrimitiveShape.Sphere, new Vector3(0, -0.12f, 0), new Vector3(0.7f, 0.55f, 0.9f), DuckYellow, shadow: true);
        Prims.Add(world, t, "DuckHead", PrimitiveShape.Sphere, new Vector3(0, 0.2f, -0.22f), new Vector3(0.42f, 0.42f, 0.42f), DuckYellow);
        Prims.Add(world, t, "DuckBeak", PrimitiveShape.Sphere, new Vector3(0, 0.17f, -0.46f), new Vector3(0.2f, 0.1f, 0.18f), Palette.Ui.Orange);
        Prims.Add(world, t, "DuckEye", PrimitiveShape.Sphere, new Vector3(0.12f, 0.3f, -0.36f), new Vector3(0.07f, 0.07f, 0.07f), Palette.Ui.Ink);
    }
}
