/*
 * Sets the scene in which the tube sort is played, from fixed primitives under one root. Build
 * lays down the wall and floor, then the desk with its props, then the camera and light. The
 * desk's top face is at 0 and serves as the reference height, so the rack and props are raised by
 * half their own height to stand on it. The caller chooses just the rack's width.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The room around the tube sort: wall, desk with a tube rack and a few props, camera and light.</summary>
public static class DeskSetBuilder
{
    public const float RackHeight = 0.08f;
    public static readonly Vector3 CameraPosition = new(0, 2.5f, -7.6f);
    public static readonly Vector3 CameraTarget = new(0, 2.05f, 0f);

    public static void Build(World world, Transform root, float rackWidth)
    {
        Room(world, root);
        Desk(world, root, rackWidth);
        CameraAndLight(world, root);
    }

    private static void Room(World world, Transform root)
    {
        var wall = Kit.Part(root, "Wall", PrimitiveShape.Cube, Palette.Office.Wall, new Vector3(0, 2.5f, 1.45f), new Vector3(12, 9, 0.2f));
        wall.Pattern = SurfacePattern.Stripes;
        wall.PatternColor = Palette.Office.WallAccent.WithAlpha(0.3f);
        // Reaches from the floor at -1.6 to 0.1, just above the desk top, and stands 0.05 in front
        // of the wall's face at 1.35 so that the two do not share a plane.
        Kit.Part(root, "Wainscot", PrimitiveShape.Cube, Palette.Office.WallAccent, new Vector3(0, -0.75f, 1.33f), new Vector3(12, 1.7f, 0.06f));
        var floor = Kit.Part(root, "Floor", PrimitiveShape.Plane, Palette.Office.FloorWood, new Vector3(0, -1.6f, -2), new Vector3(14, 1, 10));
        floor.Pattern = SurfacePattern.Planks;
    }

    private static void Desk(World world, Transform root, float rackWidth)
    {
        var top = Kit.Part(root, "DeskTop", PrimitiveShape.Cube, Palette.Office.DeskWood, new Vector3(0, -0.08f, -0.2f), new Vector3(5.2f, 0.16f, 2.6f));
        top.Pattern = SurfacePattern.Planks;
        top.PatternColor = Palette.Office.DeskLeg.WithAlpha(0.12f);
        Kit.Part(root, "DeskEdge", PrimitiveShape.Cube, Palette.Office.DeskLeg, new Vector3(0, -0.2f, -1.5f), new Vector3(5.2f, 0.1f, 0.04f));
        // Centring at half the height puts the rack's foot on the desk and its top at RackHeight.
        // A width over about 3.8 would run into the mug at x 2.0, whose front edge reaches just
        // past the rack's back.
        var rack = Kit.Part(root, "TubeRack", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(0, RackHeight / 2f, -0.6f), new Vector3(rackWidth, RackHeight, 0.75f), shadow: true);
        rack.Emission = 0.05f;
        // The z of -0.985 is the rack's front face at -0.975 plus half the trim's thickness, so it
        // has to move along with the rack.
        Kit.Part(root, "TubeRackTrim", PrimitiveShape.Cube, Palette.Ui.Teal, new Vector3(0, RackHeight / 2f, -0.985f), new Vector3(rackWidth, RackHeight * 0.6f, 0.02f));

        Plant(world, root, new Vector3(-2.05f, 0, 0.55f));
        Kit.Part(root, "Mug", PrimitiveShape.Cylinder, Palette.Ui.Pink, new Vector3(2.0f, 0.17f, -0.1f), new Vector3(0.3f, 0.34f, 0.3f), shadow: true);
        Kit.Part(root, "MugHandle", PrimitiveShape.Torus, Palette.Ui.Pink, new Vector3(2.17f, 0.18f, -0.1f), new Vector3(0.2f, 0.7f, 0.2f)).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Kit.Part(root, "Papers", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(1.9f, 0.03f, 0.6f), new Vector3(0.8f, 0.06f, 0.6f)).Transform.LocalEulerAngles = new Vector3(0, 12, 0);
    }

    /// <summary>
    /// The point passed as at lies on the desk under the pot. The pot fills 0 to 0.5 above it and
    /// the leaves begin at 0.45, so no gap shows at the rim.
    /// </summary>
    private static void Plant(World world, Transform root, Vector3 at)
    {
        Kit.Part(root, "PlantPot", PrimitiveShape.Cylinder, Palette.Office.Terracotta, at + new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), shadow: true);
        Kit.Part(root, "PlantLeaves", PrimitiveShape.Sphere, Palette.Office.Leaf, at + new Vector3(0, 0.85f, 0), new Vector3(0.8f, 0.8f, 0.8f));
        Kit.Part(root, "PlantLeavesTop", PrimitiveShape.Sphere, Palette.Office.LeafDark, at + new Vector3(0.1f, 1.25f, -0.05f), new Vector3(0.5f, 0.5f, 0.5f));
    }

    private static void CameraAndLight(World world, Transform root)
    {
        var eye = world.CreateObject("TubeSortCamera", root);
        var camera = eye.AddComponent<Camera>();
        camera.Depth = 1; // above the menu camera while the mini-game runs
        camera.FieldOfView = 50f;
        camera.Background = Palette.Ui.Sky;
        eye.Transform.LocalPosition = CameraPosition;
        // LookAt turns the camera from where it stands, so the position has to be set first. With
        // these points it looks down by 0.45 over 7.6, some 3 degrees.
        eye.Transform.LookAt(CameraTarget);

        var sun = world.CreateObject("TubeSortLight", root);
        var light = sun.AddComponent<DirectionalLight>();
        light.Color = Palette.Ui.Cream;
        light.Ambient = new Engine.Mathematics.Color(0.58f, 0.55f, 0.56f);
        sun.Transform.EulerAngles = new Vector3(45, 20, 0);
    }
}
