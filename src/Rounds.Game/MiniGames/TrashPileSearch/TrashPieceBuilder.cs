/*
 * Assembles single pieces of trash from primitive shapes. Build and PizzaBox each make a root
 * object, give it visible parts and a collider, and pass it to Finish, which adds the body and the
 * swiper. TrashPileBuilder places the pizza box first and then calls Build once per slot.
 * Collider, body and swiper share the root object because TrashSwiper fetches its body from there
 * and ClearTrashStep looks for a swiper on the object its ray hits.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>The pieces of the pile, each a body with a collider and a swiper: paper balls, cans, boxes, bottles, peels and the pizza box.</summary>
public static class TrashPieceBuilder
{
    /// <summary>
    /// TrashPileBuilder takes the kind as n % KindCount and the tone as n / KindCount, so this must
    /// match the number of branches in Build. Piece 11, for example, is kind 1 with tone 2, a lime
    /// can.
    /// </summary>
    public const int KindCount = 5;
    public const float Speed = 10f;
    private static readonly Color[] PaperTones = [Palette.Paper, Palette.White, Palette.Butter, Palette.SkyWall];
    private static readonly Color[] CanTones = [Palette.Tomato, Palette.Ocean, Palette.Lime, Palette.Grape];

    public static TrashSwiper Build(World world, Transform parent, int kind, int tone, Vector3 position, Vector3 euler)
    {
        var go = Group(world, parent, $"Trash{kind}_{parent.ChildCount}", position);
        go.Transform.LocalEulerAngles = euler;
        var t = go.Transform;
        switch (kind)
        {
            // The tone wraps round its palette, so tone 7 of four gives index 3; a negative tone
            // would give a negative index and throw.
            case 0: PaperBall(t, PaperTones[tone % PaperTones.Length]); break;
            case 1: Can(t, CanTones[tone % CanTones.Length]); break;
            case 2: Carton(t); break;
            case 3: Bottle(t); break;
            default: Peel(t); break;
        }
        return Finish(go, mass: 1f);
    }

    /// <summary>The flat box that lies right over the notebook: square, so any turn of the pile still covers it.</summary>
    public static TrashSwiper PizzaBox(World world, Transform parent, Vector3 position)
    {
        // The box is 0.14 thick, so at the height of 0.13 that TrashPileBuilder passes, its
        // underside is at 0.06, right on the notebook's cover. Half its side, 0.75, exceeds the
        // notebook's half diagonal of 0.5, which is why no turn uncovers it.
        var go = Group(world, parent, "PizzaBox", position);
        var t = go.Transform;
        Box(t, Palette.Sand, Vector3.Zero, new Vector3(1.5f, 0.14f, 1.5f), shadow: true);
        Box(t, Palette.Tomato, new Vector3(0, 0.071f, 0.3f), new Vector3(0.9f, 0.005f, 0.3f));
        Part(t, PrimitiveShape.Cylinder, Palette.Coral, new Vector3(0, 0.072f, -0.25f), new Vector3(0.5f, 0.005f, 0.5f));
        go.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 0.14f, 1.5f);
        return Finish(go, mass: 2f);
    }

    private static TrashSwiper Finish(GameObject go, float mass)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Drag = 0.5f;
        body.AngularDrag = 1.5f;
        var swiper = go.AddComponent<TrashSwiper>();
        // At 60 frames a second TrashSwiper closes 10/60, a sixth, of the gap to its target per
        // frame.
        swiper.speed = Speed;
        return swiper;
    }

    private static void PaperBall(Transform t, Color tone)
    {
        // The radius is half the 0.54 width of the main sphere; the two darker lumps break through
        // that sphere to make it look crumpled.
        t.GameObject.AddComponent<SphereCollider>().Radius = 0.27f;
        Part(t, PrimitiveShape.Sphere, tone, Vector3.Zero, new Vector3(0.54f, 0.5f, 0.52f), shadow: true);
        Part(t, PrimitiveShape.Sphere, tone.Scaled(0.9f), new Vector3(0.1f, 0.12f, 0.05f), new Vector3(0.3f, 0.26f, 0.3f), new Vector3(20f, 30f, 0f));
        Part(t, PrimitiveShape.Sphere, tone.Scaled(0.95f), new Vector3(-0.12f, -0.05f, -0.1f), new Vector3(0.28f, 0.3f, 0.26f), new Vector3(0f, 60f, 25f));
    }

    private static void Can(Transform t, Color tone)
    {
        // A capsule with the can's radius, 0.36 / 2, and 0.02 more height approximates the
        // cylinder.
        var capsule = t.GameObject.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.18f;
        capsule.Height = 0.62f;
        Part(t, PrimitiveShape.Cylinder, tone, Vector3.Zero, new Vector3(0.36f, 0.6f, 0.36f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0, 0.3f, 0), new Vector3(0.32f, 0.03f, 0.32f));
        Part(t, PrimitiveShape.Cylinder, Palette.White, Vector3.Zero, new Vector3(0.37f, 0.14f, 0.37f));
    }

    private static void Carton(Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.45f, 0.5f);
        Box(t, Palette.WoodLight, Vector3.Zero, new Vector3(0.6f, 0.45f, 0.5f), shadow: true);
        Box(t, Palette.Wood, new Vector3(0, 0.226f, 0), new Vector3(0.1f, 0.005f, 0.5f));
    }

    private static void Bottle(Transform t)
    {
        var capsule = t.GameObject.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.15f;
        capsule.Height = 0.75f;
        Part(t, PrimitiveShape.Capsule, Palette.Leaf, Vector3.Zero, new Vector3(0.3f, 0.36f, 0.3f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.Ocean, new Vector3(0, 0.38f, 0), new Vector3(0.12f, 0.08f, 0.12f));
    }

    private static void Peel(Transform t)
    {
        t.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.14f, 0.4f);
        Part(t, PrimitiveShape.Sphere, Palette.Sunny, Vector3.Zero, new Vector3(0.6f, 0.12f, 0.22f), shadow: true);
        // The two arms sit on either side of the middle piece and turn 40 degrees opposite ways,
        // mirroring each other across its long axis.
        Part(t, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0.1f, 0, 0.1f), new Vector3(0.4f, 0.1f, 0.16f), new Vector3(0, 40f, 0));
        Part(t, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0.1f, 0, -0.1f), new Vector3(0.4f, 0.1f, 0.16f), new Vector3(0, -40f, 0));
        Part(t, PrimitiveShape.Sphere, Palette.WoodDark, new Vector3(-0.3f, 0, 0), new Vector3(0.08f, 0.08f, 0.08f));
    }
}
