using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>One glass tube standing on its origin, with its waiting point, four resting places and a tap area.</summary>
public static class TubeBuilder
{
    public const float Height = 1.42f;
    public const float Diameter = 0.40f;
    public const float WaitingHeight = 1.78f;
    public const float FirstPlaceHeight = 0.19f;
    public const float PlaceSpacing = 0.31f;

    public static SortTubeScript Build(World world, Transform parent, string name, Vector3 localPosition)
    {
        var root = world.CreateObject(name, parent);
        root.Transform.LocalPosition = localPosition;
        var t = root.Transform;

        // The tap area covers the hanging ball too, so a tap just above the glass still counts.
        var tapArea = root.AddComponent<BoxCollider>();
        tapArea.Size = new Vector3(Diameter + 0.1f, WaitingHeight + 0.25f, Diameter + 0.1f);
        tapArea.Center = new Vector3(0, (WaitingHeight + 0.25f) / 2f, 0);

        Prims.Add(world, t, "Base", PrimitiveShape.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(Diameter + 0.1f, 0.06f, Diameter + 0.1f), TubeSortColours.TubeBase, shadow: true);
        var glass = Prims.Add(world, t, "Glass", PrimitiveShape.Cylinder, new Vector3(0, Height / 2f + 0.01f, 0), new Vector3(Diameter, Height, Diameter), TubeSortColours.Glass);
        glass.Emission = 0.15f;
        var rim = Prims.Add(world, t, "Rim", PrimitiveShape.Torus, new Vector3(0, Height, 0), new Vector3(Diameter + 0.06f, 0.5f, Diameter + 0.06f), TubeSortColours.GlassRim);
        rim.Emission = 0.3f;
        var shine = Prims.Add(world, t, "Shine", PrimitiveShape.Cube, new Vector3(-Diameter * 0.27f, Height * 0.52f, -Diameter * 0.45f), new Vector3(0.035f, Height * 0.8f, 0.01f), TubeSortColours.GlassShine);
        shine.Emission = 0.8f;

        var tube = root.AddComponent<SortTubeScript>();
        tube.TubeTransforms.Add(Point(world, t, "Waiting", WaitingHeight));
        for (var k = 1; k <= SortTubeScript.Capacity; k++)
            tube.TubeTransforms.Add(Point(world, t, $"Place{k}", FirstPlaceHeight + (k - 1) * PlaceSpacing));
        return tube;
    }

    private static Transform Point(World world, Transform parent, string name, float height)
    {
        var point = world.CreateObject(name, parent);
        point.Transform.LocalPosition = new Vector3(0, height, 0);
        return point.Transform;
    }
}
