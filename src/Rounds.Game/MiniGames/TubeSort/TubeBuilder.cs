/*
 * Assembles a tube from its root object, tap area and visible parts, then adds the script and the
 * points its balls travel to. All heights are measured from the tube's origin at its foot. The
 * points go into TubeTransforms in a fixed order, because dealing and placing find them by index.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>One glass tube standing on its origin, with its waiting point, four resting places and a tap area.</summary>
public static class TubeBuilder
{
    public const float Height = 1.42f;
    public const float Diameter = 0.40f;
    /// <summary>
    /// Above the rim at 1.42, so a lifted ball hangs clear of the glass and can cross to another
    /// tube.
    /// </summary>
    public const float WaitingHeight = 1.78f;
    public const float FirstPlaceHeight = 0.19f;
    /// <summary>
    /// The four places lie at 0.19, 0.50, 0.81 and 1.12, all below the rim.
    /// </summary>
    public const float PlaceSpacing = 0.31f;

    public static SortTubeScript Build(World world, Transform parent, string name, Vector3 localPosition)
    {
        var root = world.CreateObject(name, parent);
        root.Transform.LocalPosition = localPosition;
        var t = root.Transform;

        // The tap area covers the hanging ball too, so a tap just above the glass still counts.
        var tapArea = root.AddComponent<BoxCollider>();
        tapArea.Size = new Vector3(Diameter + 0.1f, WaitingHeight + 0.25f, Diameter + 0.1f);
        // The centre is half the height, so the box starts at the foot: 2.03 tall, centred at
        // 1.015, it ends 0.25 above the waiting point.
        tapArea.Center = new Vector3(0, (WaitingHeight + 0.25f) / 2f, 0);

        Kit.Part(t, "Base", PrimitiveShape.Cylinder, TubeSortColours.TubeBase, new Vector3(0, 0.03f, 0), new Vector3(Diameter + 0.1f, 0.06f, Diameter + 0.1f), shadow: true);
        var glass = Kit.Part(t, "Glass", PrimitiveShape.Cylinder, TubeSortColours.Glass, new Vector3(0, Height / 2f + 0.01f, 0), new Vector3(Diameter, Height, Diameter));
        glass.Emission = 0.15f;
        var rim = Kit.Part(t, "Rim", PrimitiveShape.Torus, TubeSortColours.GlassRim, new Vector3(0, Height, 0), new Vector3(Diameter + 0.06f, 0.5f, Diameter + 0.06f));
        rim.Emission = 0.3f;
        var shine = Kit.Part(t, "Shine", PrimitiveShape.Cube, TubeSortColours.GlassShine, new Vector3(-Diameter * 0.27f, Height * 0.52f, -Diameter * 0.45f), new Vector3(0.035f, Height * 0.8f, 0.01f));
        shine.Emission = 0.8f;

        var tube = root.AddComponent<SortTubeScript>();
        // Must be added first, since SortTubeScript.WaitingPoint is index 0.
        tube.TubeTransforms.Add(Point(world, t, "Waiting", WaitingHeight));
        // Starts at 1 so that place k has index k, lowest first. A larger Capacity would add
        // places higher up, while the glass keeps its height.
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
