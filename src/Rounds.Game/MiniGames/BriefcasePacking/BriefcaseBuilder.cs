/*
 * Builds the case from the sizes in BriefcaseLayout, so the walls fit the places laid out for the
 * objects. Build makes the shell, puts a BriefCaseController on it and gives it the lid's hinge,
 * which the controller later turns shut. CaseArea adds the tagged trigger that BriefObject looks
 * for when it decides whether a release counts as packed. The controller's confetti is left for
 * the caller to set.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;
using static Rounds.Game.MiniGames.BriefcasePacking.BriefcaseLayout;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>
/// The open leather case: floor, lined walls, a handle, the lid standing open on its back hinge,
/// and the case area that objects carried over it touch. The area lets presses through to packed objects.
/// </summary>
public static class BriefcaseBuilder
{
    public const float LidOpenAngle = 80f;
    private static readonly Vector3 AreaSize = new(InnerWidth + 0.6f, 4.2f, InnerDepth + 1.2f);
    /// <summary>
    /// Half the area's height, so it spans 0 to 4.2 above the case's origin and takes in objects
    /// carried at BriefObject.CarryHeight, 3. The shift in z extends it further towards the player
    /// than to the back.
    /// </summary>
    private static readonly Vector3 AreaCentre = new(0f, 2.1f, -0.5f);

    public static GameObject Build(World world, Transform parent)
    {
        var shell = Group(world, parent, "Briefcase", CaseCentre);
        var t = shell.Transform;
        var outerW = InnerWidth + 2 * WallThickness;
        var outerD = InnerDepth + 2 * WallThickness;
        Box(t, Palette.WoodDark, new Vector3(0, FloorHeight / 2f, 0), new Vector3(outerW, FloorHeight, outerD), shadow: true);
        // Half its thickness above the floor, so the lining rests on the wood and is not hidden in
        // it.
        Box(t, Palette.Lavender, new Vector3(0, FloorHeight + 0.005f, 0), new Vector3(InnerWidth, 0.01f, InnerDepth))
            .WithPattern(SurfacePattern.Dots, 4f, 0.2f);
        var wallY = WallHeight / 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            Box(t, Palette.Wood, new Vector3(0, wallY, side * (outerD - WallThickness) / 2f), new Vector3(outerW, WallHeight, WallThickness), shadow: true);
            // Only as long as the inner depth, so the side walls fit between the front and back
            // walls without overlapping them.
            Box(t, Palette.Wood, new Vector3(side * (outerW - WallThickness) / 2f, wallY, 0), new Vector3(WallThickness, WallHeight, InnerDepth), shadow: true);
            Box(t, Palette.Gold, new Vector3(side * 1.1f, WallHeight - 0.12f, -outerD / 2f - 0.02f), new Vector3(0.3f, 0.16f, 0.05f)).Glowing(0.3f);
        }
        Part(t, PrimitiveShape.Torus, Palette.WoodDark, new Vector3(0, WallHeight * 0.55f, -outerD / 2f - 0.12f), new Vector3(0.9f, 0.6f, 0.35f), new Vector3(90f, 0, 0));

        var controller = shell.AddComponent<BriefCaseController>();
        controller.Case = Lid(world, t, outerW, outerD);
        CaseArea(world, t);
        return shell;
    }

    /// <summary>The lid turns about its back edge; shut is no turn about x.</summary>
    private static Transform Lid(World world, Transform shell, float outerW, float outerD)
    {
        // The hinge sits on the top back edge of the walls, and the lid's parts are offset by
        // -outerD / 2 to reach forward from it. Turning this one transform therefore swings the
        // whole lid about that edge.
        var hinge = Group(world, shell, "Lid", new Vector3(0, WallHeight, outerD / 2f));
        var h = hinge.Transform;
        const float lidHeight = 0.35f;
        Box(h, Palette.WoodDark, new Vector3(0, lidHeight - 0.05f, -outerD / 2f), new Vector3(outerW, 0.1f, outerD), shadow: true);
        Box(h, Palette.Lavender, new Vector3(0, lidHeight - 0.105f, -outerD / 2f), new Vector3(InnerWidth, 0.01f, InnerDepth))
            .WithPattern(SurfacePattern.Dots, 4f, 0.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // With outerD = 2.98 the two walls lie at z = -0.07 and -2.91 from the hinge, right
            // above the case's back and front walls once shut.
            Box(h, Palette.Wood, new Vector3(0, lidHeight / 2f, side * (outerD - WallThickness) / 2f - outerD / 2f), new Vector3(outerW, lidHeight, WallThickness));
            Box(h, Palette.Wood, new Vector3(side * (outerW - WallThickness) / 2f, lidHeight / 2f, -outerD / 2f), new Vector3(WallThickness, lidHeight, InnerDepth));
        }
        h.LocalEulerAngles = new Vector3(LidOpenAngle, 0, 0);
        return h;
    }

    private static void CaseArea(World world, Transform shell)
    {
        var area = world.CreateObject("CaseArea", shell);
        area.Tag = BriefObject.CaseAreaTag;
        area.Layer = Layers.IgnoreRaycast;
        area.Transform.LocalPosition = AreaCentre;
        var box = area.AddComponent<BoxCollider>();
        box.Size = AreaSize;
        // A trigger reports contact without blocking, so objects can be carried through it.
        box.IsTrigger = true;
    }
}
