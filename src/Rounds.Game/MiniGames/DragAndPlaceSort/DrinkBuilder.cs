/*
 * Builds the drinks that ObjectSpawner places on the shelf. Kinds pairs each name and id with a
 * model method, and Drink adds the shared physics body, collider and drag behaviour before calling
 * that method. The spawner turns the root by SpawnEuler, so Drink applies the inverse turn to the
 * collider and the model, and the two cancel out. Model methods can therefore work in plain
 * upright coordinates, with y 0 at the drink's base and negative z towards the camera.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>
/// The three drink templates: a cola bottle, a lime soda can and an orange juice carton. Each is built
/// upright in the world once the spawner has given it its spawn rotation.
/// </summary>
public static class DrinkBuilder
{
    /// <summary>
    /// Places use this height too, for their trigger and highlight, so a change here moves those as
    /// well.
    /// </summary>
    public const float Height = 1.2f;
    /// <summary>
    /// Slightly more than the widest model part, the can's band at 0.61, so the collider encloses
    /// all three drinks.
    /// </summary>
    public const float Width = 0.62f;
    /// <summary>
    /// DragDrop covers Speed times the frame time of the remaining distance, so at 60 frames a
    /// second a drink closes 12 / 60 = 0.2 of the gap each frame.
    /// </summary>
    public const float GlideSpeed = 12f;

    /// <summary>
    /// Ids start at 1 because 0 marks a free or locked place, and ShelfSolver counts through the
    /// kinds as 1 to 3.
    /// </summary>
    public const int Cola = 1;
    public const int Lime = 2;
    public const int Juice = 3;

    /// <summary>
    /// The spawner picks from this list by index, four drinks per entry, so it needs at least three
    /// entries; the id travels with the drink and is one more than the index.
    /// </summary>
    public static List<LevelTemplate> Kinds(ShelfLayout shelf) =>
    [
        new("Cola", w => Drink(w, "Cola", Cola, shelf, ColaModel)),
        new("LimeSoda", w => Drink(w, "LimeSoda", Lime, shelf, CanModel)),
        new("OrangeJuice", w => Drink(w, "OrangeJuice", Juice, shelf, CartonModel)),
    ];

    private static GameObject Drink(World world, string name, int id, ShelfLayout shelf, Action<World, Transform> model)
    {
        var root = world.CreateObject(name);
        var undoSpawn = Quaternion.Inverse(MathUtil.FromEulerDegrees(ObjectSpawner.SpawnEuler));

        var body = root.AddComponent<Rigidbody>();
        // Scripts move the drink by setting its position, so physics forces must not drive it; the
        // body is there for the trigger contacts with places.
        body.IsKinematic = true;
        var box = root.AddComponent<BoxCollider>();
        // The inverse turn swaps the y and z extents, making (0.62, 1.2, 0.62) into (0.62, 0.62,
        // 1.2), and may flip signs, which Abs removes because a size must be positive.
        box.Size = Abs(Vector3.Transform(new Vector3(Width, Height, Width), undoSpawn));
        // The centre keeps its sign, unlike the size, so that after the spawn turn the box stands
        // on the place from 0 to 1.2 instead of hanging below it.
        box.Center = Vector3.Transform(new Vector3(0, Height / 2f, 0), undoSpawn);

        var drag = root.AddComponent<DragDrop>();
        drag.IntegerObjectID = id;
        drag.Speed = GlideSpeed;
        // The limits keep the drink's origin near the shelf while dragged; the standard layout
        // gives x from -2.3 to 2.3 and y from -0.1 to 5.7.
        drag.MinX = shelf.MinX;
        drag.MaxX = shelf.MaxX;
        drag.MinY = shelf.MinY;
        drag.MaxY = shelf.MaxY;

        // The model hangs on a child so that the root's own rotation stays free for the spawner to
        // overwrite.
        var upright = world.CreateObject(name + "Model", root.Transform);
        upright.Transform.LocalRotation = undoSpawn;
        model(world, upright.Transform);
        return root;
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    private static readonly Color ColaRed = Color.FromHex("#E8363F");
    private static readonly Color ColaDark = Color.FromHex("#A71E2C");
    private static readonly Color LimeGreen = Color.FromHex("#7ED957");
    private static readonly Color LimeDark = Color.FromHex("#3E9E3A");
    private static readonly Color Silver = Color.FromHex("#D9DEE6");
    private static readonly Color JuiceOrange = Color.FromHex("#FF9F1C");
    private static readonly Color JuiceLeaf = Color.FromHex("#4CB050");

    /// <summary>
    /// Label and stripe are each a little wider than the layer beneath (0.56, 0.58, 0.585), which
    /// keeps their surfaces from coinciding and flickering.
    /// </summary>
    private static void ColaModel(World world, Transform t)
    {
        Kit.Part(t, "Body", PrimitiveShape.Cylinder, ColaDark, new Vector3(0, 0.36f, 0), new Vector3(0.56f, 0.72f, 0.56f));
        Kit.Part(t, "Label", PrimitiveShape.Cylinder, ColaRed, new Vector3(0, 0.38f, 0), new Vector3(0.58f, 0.26f, 0.58f));
        Kit.Part(t, "Stripe", PrimitiveShape.Cylinder, Palette.Ui.White, new Vector3(0, 0.38f, 0), new Vector3(0.585f, 0.05f, 0.585f));
        Kit.Part(t, "Shoulder", PrimitiveShape.Sphere, ColaDark, new Vector3(0, 0.74f, 0), new Vector3(0.56f, 0.36f, 0.56f));
        Kit.Part(t, "Neck", PrimitiveShape.Cylinder, ColaDark, new Vector3(0, 0.98f, 0), new Vector3(0.2f, 0.3f, 0.2f));
        Kit.Part(t, "Cap", PrimitiveShape.Cylinder, Palette.Ui.Sun, new Vector3(0, 1.15f, 0), new Vector3(0.24f, 0.08f, 0.24f));
    }

    private static void CanModel(World world, Transform t)
    {
        Kit.Part(t, "Body", PrimitiveShape.Cylinder, LimeGreen, new Vector3(0, 0.5f, 0), new Vector3(0.6f, 0.92f, 0.6f));
        Kit.Part(t, "Band", PrimitiveShape.Cylinder, LimeDark, new Vector3(0, 0.52f, 0), new Vector3(0.61f, 0.22f, 0.61f));
        Kit.Part(t, "Bubble", PrimitiveShape.Sphere, Palette.Ui.White, new Vector3(0.12f, 0.78f, -0.27f), new Vector3(0.12f, 0.12f, 0.06f));
        Kit.Part(t, "Bottom", PrimitiveShape.Cylinder, Silver, new Vector3(0, 0.03f, 0), new Vector3(0.54f, 0.06f, 0.54f));
        Kit.Part(t, "Top", PrimitiveShape.Cylinder, Silver, new Vector3(0, 0.98f, 0), new Vector3(0.54f, 0.06f, 0.54f));
        Kit.Part(t, "Tab", PrimitiveShape.Cube, Silver, new Vector3(0, 1.02f, 0.06f), new Vector3(0.14f, 0.03f, 0.2f));
    }

    private static void CartonModel(World world, Transform t)
    {
        Kit.Part(t, "Body", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(0, 0.42f, 0), new Vector3(0.56f, 0.84f, 0.56f));
        Kit.Part(t, "Band", PrimitiveShape.Cube, JuiceOrange, new Vector3(0, 0.36f, 0), new Vector3(0.57f, 0.4f, 0.57f));
        Kit.Part(t, "Orange", PrimitiveShape.Sphere, Color.FromHex("#FFC15E"), new Vector3(0, 0.4f, -0.29f), new Vector3(0.26f, 0.26f, 0.05f));
        Kit.Part(t, "Leaf", PrimitiveShape.Sphere, JuiceLeaf, new Vector3(0.08f, 0.55f, -0.29f), new Vector3(0.12f, 0.07f, 0.04f));
        var roof = Kit.Part(t, "Roof", PrimitiveShape.Cube, JuiceOrange, new Vector3(0, 0.9f, 0), new Vector3(0.4f, 0.4f, 0.56f));
        // Turned by 45 degrees, the 0.4 square is about 0.57 across, matching the carton's width,
        // and its ridge reaches 0.9 + 0.28 = 1.18, just under Height.
        roof.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Kit.Part(t, "Spout", PrimitiveShape.Cylinder, Palette.Ui.White, new Vector3(0.1f, 1.12f, -0.1f), new Vector3(0.12f, 0.1f, 0.12f));
    }
}
