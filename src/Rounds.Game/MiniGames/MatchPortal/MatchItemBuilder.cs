/*
 * Creates one physical, draggable heap object per call to Build. A root with a Rigidbody gets its
 * collider and visible parts from the method chosen by kind, and MatchObject is added last with
 * that kind as its ObjId, the value by which two objects count as a pair. The colliders are simple
 * shapes sized close to the visible parts, so a change to a part's size usually needs the same
 * change in the collider.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>The objects of the heap, one builder per kind: ball, gift, donut, can, cupcake and duck.</summary>
public static class MatchItemBuilder
{
    /// <summary>
    /// Must agree with the switch in Build, which handles 0 to 5; MatchPortalTemplate wraps its
    /// kind index with this number.
    /// </summary>
    public const int KindCount = 6;

    private static readonly Color BallRed = Color.FromHex("#FF5A5F");
    private static readonly Color GiftBlue = Color.FromHex("#4D96FF");
    private static readonly Color DonutPink = Color.FromHex("#FF8FC7");
    private static readonly Color Dough = Color.FromHex("#F2C48D");
    private static readonly Color CanGreen = Color.FromHex("#6BCB77");
    private static readonly Color CupcakeWrap = Color.FromHex("#9B7CF6");
    private static readonly Color DuckYellow = Color.FromHex("#FFD93D");

    /// <summary>
    /// Position and yaw are local to the parent; copy only distinguishes the names, so kind 2, copy
    /// 1 becomes "MatchObject2_1".
    /// </summary>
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
            case 4: Cupcake(t); break;
            // Kind 5 lands here, and so would any other number outside 0 to 4, so a new kind needs
            // its own case as well as a higher KindCount.
            default: Duck(t); break;
        }
        // MatchObject looks up the Rigidbody and Collider in its Awake, so both are attached
        // before it.
        var item = go.AddComponent<MatchObject>();
        item.ObjId = kind;
        return item;
    }

    private static void Ball(World world, Transform t)
    {
        // The radius is half the ball's 0.84 size; the 0.9 stripe reaches slightly outside the
        // collider.
        t.GameObject.AddComponent<SphereCollider>().Radius = 0.42f;
        Kit.Part(t, "Ball", PrimitiveShape.Sphere, BallRed, Vector3.Zero, new Vector3(0.84f, 0.84f, 0.84f), shadow: true);
        Kit.Part(t, "BallStripe", PrimitiveShape.Torus, Palette.Ui.White, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f));
    }

    private static void Gift(World world, Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.8f);
        Kit.Part(t, "Gift", PrimitiveShape.Cube, GiftBlue, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f), shadow: true);
        // Each ribbon is 0.82 against the box's 0.8, so it stands 0.01 proud of the faces and
        // doesn't flicker against them.
        Kit.Part(t, "RibbonX", PrimitiveShape.Cube, Palette.Ui.Sun, Vector3.Zero, new Vector3(0.82f, 0.82f, 0.16f));
        Kit.Part(t, "RibbonZ", PrimitiveShape.Cube, Palette.Ui.Sun, Vector3.Zero, new Vector3(0.16f, 0.82f, 0.82f));
        Kit.Part(t, "Bow", PrimitiveShape.Sphere, Palette.Ui.Sun, new Vector3(0, 0.44f, 0), new Vector3(0.3f, 0.16f, 0.3f));
    }

    private static void Donut(World world, Transform t)
    {
        // A solid box also covers the hole, so a press or the script's ray aimed at the donut's
        // centre still hits it.
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.95f, 0.3f, 0.95f);
        Kit.Part(t, "Dough", PrimitiveShape.Torus, Dough, Vector3.Zero, new Vector3(1f, 1.3f, 1f), shadow: true);
        Kit.Part(t, "Icing", PrimitiveShape.Torus, DonutPink, new Vector3(0, 0.05f, 0), new Vector3(0.94f, 1.1f, 0.94f));
    }

    private static void Can(World world, Transform t)
    {
        // Flat ends, so a standing can stays standing (a rounded capsule end tips over on its own).
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.9f, 0.6f);
        Kit.Part(t, "Can", PrimitiveShape.Cylinder, CanGreen, Vector3.Zero, new Vector3(0.62f, 0.88f, 0.62f), shadow: true);
        // The band is 0.02 wider than the can, which keeps it visible around the side.
        Kit.Part(t, "CanBand", PrimitiveShape.Cylinder, Palette.Ui.White, Vector3.Zero, new Vector3(0.64f, 0.3f, 0.64f));
        Kit.Part(t, "CanTop", PrimitiveShape.Cylinder, Color.FromHex("#D9DEE6"), new Vector3(0, 0.45f, 0), new Vector3(0.56f, 0.04f, 0.56f));
    }

    private static void Cupcake(Transform t)
    {
        // Spans -0.4 to 0.4 in height: the wrapper starts at -0.4 and the cherry ends at 0.44,
        // just above the box.
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 0.8f, 0.7f);
        Kit.Part(t, "Wrapper", PrimitiveShape.Cylinder, CupcakeWrap, new Vector3(0, -0.2f, 0), new Vector3(0.62f, 0.4f, 0.62f), shadow: true);
        Kit.Part(t, "Cream", PrimitiveShape.Sphere, Palette.Ui.Cream, new Vector3(0, 0.08f, 0), new Vector3(0.7f, 0.5f, 0.7f));
        Kit.Part(t, "Cherry", PrimitiveShape.Sphere, BallRed, new Vector3(0, 0.34f, 0), new Vector3(0.2f, 0.2f, 0.2f));
    }

    private static void Duck(Transform t)
    {
        // The duck faces local -Z; its beak reaches z = -0.55, 0.1 beyond the front of this box,
        // so it can poke into neighbours.
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 0.8f, 0.9f);
        Kit.Part(t, "DuckBody", PrimitiveShape.Sphere, DuckYellow, new Vector3(0, -0.12f, 0), new Vector3(0.7f, 0.55f, 0.9f), shadow: true);
        Kit.Part(t, "DuckHead", PrimitiveShape.Sphere, DuckYellow, new Vector3(0, 0.2f, -0.22f), new Vector3(0.42f, 0.42f, 0.42f));
        Kit.Part(t, "DuckBeak", PrimitiveShape.Sphere, Palette.Ui.Orange, new Vector3(0, 0.17f, -0.46f), new Vector3(0.2f, 0.1f, 0.18f));
        Kit.Part(t, "DuckEye", PrimitiveShape.Sphere, Palette.Ui.Ink, new Vector3(0.12f, 0.3f, -0.36f), new Vector3(0.07f, 0.07f, 0.07f));
    }
}
