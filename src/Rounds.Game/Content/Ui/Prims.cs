/*
 * Creates an object with a mesh renderer under a parent and returns the renderer, so the caller
 * can go on adjusting its look.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Content.Ui;

/// <summary>One coloured primitive of the art kit, placed under a parent.</summary>
public static class Prims
{
    /// <summary>
    /// Position and scale are local, so a scaled or turned parent changes how the part ends up in
    /// the world.
    /// </summary>
    public static MeshRenderer Add(World world, Transform parent, string name, PrimitiveShape shape,
        Vector3 localPosition, Vector3 scale, Color color, bool shadow = false)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.CastShadow = shadow;
        return renderer;
    }
}
