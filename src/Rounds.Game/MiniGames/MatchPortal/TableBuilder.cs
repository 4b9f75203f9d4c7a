/*
 * Builds the static play area under one "Table" object: floor, table top, four rims and three
 * unseen guards. Heights are measured from the playing surface at y = 0, and depths from the
 * layout's near and far edges. Visible solid parts go through Solid, which pairs a mesh with a
 * collider, while the guards are colliders alone.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>The play table: a solid top with a low rim all round, so a thrown-back object stays in play, on a rug-covered floor.</summary>
public static class TableBuilder
{
    private const float RimHeight = 0.5f;
    private const float RimThickness = 0.3f;
    private static readonly Color Top = Color.FromHex("#7FD1AE");
    private static readonly Color Rim = Color.FromHex("#F7F3E8");
    private static readonly Color FloorTone = Color.FromHex("#FFD6A5");

    public static void Build(World world, Transform parent)
    {
        var set = world.CreateObject("Table", parent).Transform;
        // The floor lies just under the table's underside at -0.6, so the two surfaces don't
        // coincide.
        var floor = Kit.Part(set, "Floor", PrimitiveShape.Plane, FloorTone, new Vector3(0, -0.62f, 0), new Vector3(40, 1, 40));
        floor.Pattern = SurfacePattern.Checker;
        floor.PatternScale = 0.5f;

        const float w = 2 * MatchPortalLayout.TableHalfWidth;
        const float near = MatchPortalLayout.TableNear, far = MatchPortalLayout.TableFar;
        // Near and far are positions, not distances, and far must be the larger. Edges at -3 and
        // 5, say, would give length 8 and middle 1.
        var length = far - near;
        var middle = (far + near) / 2f;
        // Centre -0.3 with height 0.6 puts the upper face exactly at y = 0.
        var top = Solid(set, "TableTop", new Vector3(0, -0.3f, middle), new Vector3(w, 0.6f, length), Top);
        top.Pattern = SurfacePattern.Grid;
        top.PatternColor = new Color(1, 1, 1, 0.18f);

        var rimY = RimHeight / 2f;
        // Half a thickness outwards sets the rim's inner face flush with the table's edge. The
        // extra two thicknesses of width fill the corners, since the side rims are only as long as
        // the table.
        Solid(set, "RimFar", new Vector3(0, rimY, far + RimThickness / 2f), new Vector3(w + 2 * RimThickness, RimHeight, RimThickness), Rim);
        Solid(set, "RimNear", new Vector3(0, rimY, near - RimThickness / 2f), new Vector3(w + 2 * RimThickness, RimHeight, RimThickness), Rim);
        foreach (var side in new[] { -1f, 1f })
            Solid(set, side < 0 ? "RimLeft" : "RimRight", new Vector3(side * (w / 2f + RimThickness / 2f), rimY, middle),
                new Vector3(RimThickness, RimHeight, length), Rim);
        // A clear wall above the rim keeps high throws from leaving the table.
        foreach (var (name, centre, size) in new[]
        {
            ("GuardFar", new Vector3(0, 2f, far + RimThickness), new Vector3(w, 4f, 0.1f)),
            ("GuardLeft", new Vector3(-w / 2f - RimThickness, 2f, middle), new Vector3(0.1f, 4f, length)),
            ("GuardRight", new Vector3(w / 2f + RimThickness, 2f, middle), new Vector3(0.1f, 4f, length)),
        })
        {
            // Without a renderer the guard can't be seen. It stands at the rim's outer face, from
            // y = 0 to 4.
            var guard = world.CreateObject(name, set);
            guard.Transform.LocalPosition = centre;
            guard.AddComponent<BoxCollider>().Size = size;
        }
    }

    private static MeshRenderer Solid(Transform parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var renderer = Kit.Part(parent, name, PrimitiveShape.Cube, color, position, size);
        renderer.GameObject.AddComponent<BoxCollider>();
        return renderer;
    }
}
