/*
 * Builds small props from primitive cubes and hangs them on a humanoid's joints, so that they move
 * with the body. Both public methods create their pieces through Item, which leaves them inactive,
 * and return the roots so that the caller can decide when they are worn.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Customizer;

/// <summary>The office accessories that go with each gender's first skin: a tie and a briefcase, or a handbag and a clipboard.</summary>
public static class MenuEquipmentBuilder
{
    /// <summary>
    /// Shared by the briefcase and the clipboard's board.
    /// </summary>
    private static readonly Color Leather = Color.FromHex("#7B4B2A");
    private static readonly Color Bag = Color.FromHex("#C2334D");

    public static List<GameObject> Male(World world, Humanoid wearer)
    {
        var tie = Item(world, wearer.Joint(HumanoidJoint.Spine), "Tie", new Vector3(0, 0.3f, 0.15f));
        Kit.Part(tie.Transform, "TieKnot", PrimitiveShape.Cube, Palette.Office.Tie, new Vector3(0, 0.15f, 0), new Vector3(0.07f, 0.06f, 0.03f));
        Kit.Part(tie.Transform, "TieBlade", PrimitiveShape.Cube, Palette.Office.Tie, new Vector3(0, 0, 0), new Vector3(0.075f, 0.26f, 0.02f));
        // Broad side to the front, clear of the leg, so it reads from the camera.
        var briefcase = Item(world, wearer.RightHand, "Briefcase", new Vector3(0.12f, -0.2f, 0));
        Kit.Part(briefcase.Transform, "BriefcaseBody", PrimitiveShape.Cube, Leather, Vector3.Zero, new Vector3(0.36f, 0.26f, 0.09f), shadow: true);
        // The handle's lower edge is at 0.15 - 0.02 = 0.13, exactly the top of the body, which is
        // 0.26 high. Resize the two together or the handle floats or sinks in.
        Kit.Part(briefcase.Transform, "BriefcaseHandle", PrimitiveShape.Cube, Palette.Office.Shoe, new Vector3(0, 0.15f, 0), new Vector3(0.12f, 0.04f, 0.03f));
        return [tie, briefcase];
    }

    public static List<GameObject> Female(World world, Humanoid wearer)
    {
        var handbag = Item(world, wearer.LeftHand, "Handbag", new Vector3(-0.1f, -0.17f, 0));
        Kit.Part(handbag.Transform, "HandbagBody", PrimitiveShape.Cube, Bag, Vector3.Zero, new Vector3(0.26f, 0.2f, 0.1f), shadow: true);
        // The clasp is 0.01 deep and centred at 0.055, so it rests on the body's front face at z
        // 0.05.
        Kit.Part(handbag.Transform, "HandbagClasp", PrimitiveShape.Cube, Palette.Ui.Sun, new Vector3(0, 0.05f, 0.055f), new Vector3(0.06f, 0.04f, 0.01f));
        var clipboard = Item(world, wearer.RightHand, "Clipboard", new Vector3(0.09f, -0.14f, 0.02f));
        Kit.Part(clipboard.Transform, "ClipboardBoard", PrimitiveShape.Cube, Leather, Vector3.Zero, new Vector3(0.22f, 0.3f, 0.03f));
        // The paper reaches z 0.02 while the board ends at 0.015, so the sheet shows on the
        // positive z side and stays buried on the other.
        Kit.Part(clipboard.Transform, "ClipboardPaper", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(0, -0.01f, 0.01f), new Vector3(0.19f, 0.26f, 0.02f));
        return [handbag, clipboard];
    }

    /// <summary>
    /// The position is relative to the joint. The returned object is inactive, so its parts stay
    /// hidden until the caller activates it.
    /// </summary>
    private static GameObject Item(World world, Transform parent, string name, Vector3 at)
    {
        var item = world.CreateObject(name, parent);
        item.Transform.LocalPosition = at;
        item.SetActive(false);
        return item;
    }
}
