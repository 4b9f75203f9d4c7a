/*
 * Builds the safe from a fixed frame, a door on a rail and a notebook behind it, and stores in the
 * controller the parts it will refer to. Colour markers hang from the door and move with it, the
 * target places hang from the safe and hold still, and the notebook hangs from the parent, free of
 * both. Parts are laid out around the safe's centre with -Z toward the player, so a more negative
 * z is nearer.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>
/// The wall safe above the desk: a steel frame, a sliding door with one coloured place per colour,
/// and the notebook inside with the point it flies to. Fills the controller's references.
/// </summary>
public static class SafeBuilder
{
    public static readonly Vector3 Position = new(0, 2.85f, 1.0f);
    /// <summary>
    /// Four colours fit the door: the outer strips then end at 0.63 + 0.18 = 0.81 of the 0.9 half
    /// width. A fifth would reach 1.02 and stick out.
    /// </summary>
    public const float PlaceSpacing = 0.42f;
    private const float DoorWidth = 1.8f;
    private const float DoorHeight = 2.0f;

    public static void Build(World world, Transform parent, SortTrashMiniGameController controller, int colourCount)
    {
        var safe = world.CreateObject("Safe", parent);
        safe.Transform.LocalPosition = Position;
        var t = safe.Transform;
        Frame(world, t);

        // The door slides along a rail in front of the frame, so its closed place is the rail's origin.
        var rail = world.CreateObject("SafeDoorRail", t);
        // The frame's front is at -0.3 and the door plate is 0.08 thick, so -0.34 lets its back
        // just touch the frame.
        rail.Transform.LocalPosition = new Vector3(0, 0, -0.34f);
        var door = Door(world, rail.Transform);
        controller.SafeDoor = door;

        for (var id = 0; id < colourCount; id++)
        {
            // Centres the row on the safe: with four colours, ids 0 to 3 give -0.63, -0.21, 0.21
            // and 0.63. Dividing by 2f keeps the half that an integer division would drop.
            var x = (id - (colourCount - 1) / 2f) * PlaceSpacing;
            var place = world.CreateObject($"SafePlace{id}", t);
            place.Transform.LocalPosition = new Vector3(x, -0.8f, -0.62f);
            // Places are added in id order, so if the list starts empty, the index equals the
            // colour id.
            controller.SetTranfroms.Add(place.Transform);
            PlaceMarker(world, door, x, id, TubeSortColours.Ball(id, world.Accessibility.ColourBlindSafe));
        }

        // Uses the safe's world position, so the safe must already have been placed. The offset
        // puts the notebook's lower edge at -0.645 from the safe's centre, just clear of the
        // shelf's top at -0.675.
        controller.Notebook = Notebook(world, parent, safe.Transform.Position + new Vector3(0, -0.12f, 0.02f));
        var show = world.CreateObject("NotebookPos", parent);
        show.Transform.LocalPosition = new Vector3(0, 2.05f, -3.3f);
        show.Transform.EulerAngles = new Vector3(-8f, 0f, 6f);
        controller.NotebookPos = show.Transform;
    }

    private static void Frame(World world, Transform safe)
    {
        Kit.Part(safe, "SafeInside", PrimitiveShape.Cube, TubeSortColours.SafeInside, new Vector3(0, 0, 0.27f), new Vector3(DoorWidth, DoorHeight + 0.2f, 0.06f));
        Kit.Part(safe, "SafeShelf", PrimitiveShape.Cube, TubeSortColours.SteelDark, new Vector3(0, -0.7f, 0.05f), new Vector3(DoorWidth, 0.05f, 0.45f));
        // The extra 0.44 is the width of two side posts of 0.22, so top and bottom cap both posts.
        Kit.Part(safe, "SafeTop", PrimitiveShape.Cube, TubeSortColours.Steel, new Vector3(0, DoorHeight / 2f + 0.12f, 0), new Vector3(DoorWidth + 0.44f, 0.24f, 0.6f), shadow: true);
        Kit.Part(safe, "SafeBottom", PrimitiveShape.Cube, TubeSortColours.Steel, new Vector3(0, -DoorHeight / 2f - 0.12f, 0), new Vector3(DoorWidth + 0.44f, 0.24f, 0.6f));
        foreach (var side in new[] { -1f, 1f })
            Kit.Part(safe, "SafeSide", PrimitiveShape.Cube, TubeSortColours.Steel, new Vector3(side * (DoorWidth / 2f + 0.11f), 0, 0), new Vector3(0.22f, DoorHeight, 0.6f));
    }

    private static Transform Door(World world, Transform rail)
    {
        var door = world.CreateObject("SafeDoor", rail);
        var t = door.Transform;
        Kit.Part(t, "DoorPlate", PrimitiveShape.Cube, TubeSortColours.Steel, Vector3.Zero, new Vector3(DoorWidth, DoorHeight, 0.08f));
        // Set 0.06 lower and made 0.3 shorter than the plate, the panel leaves a 0.21 band at the
        // top for the dial and bolts.
        Kit.Part(t, "DoorPanel", PrimitiveShape.Cube, TubeSortColours.SteelLight, new Vector3(0, -0.06f, -0.045f), new Vector3(DoorWidth - 0.16f, DoorHeight - 0.3f, 0.02f));
        var dial = Kit.Part(t, "DoorDial", PrimitiveShape.Cylinder, TubeSortColours.Brass, new Vector3(0, DoorHeight / 2f - 0.12f, -0.06f), new Vector3(0.16f, 0.05f, 0.16f));
        dial.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        dial.Emission = 0.2f;
        foreach (var side in new[] { -1f, 1f })
            Kit.Part(t, "DoorBolt", PrimitiveShape.Sphere, TubeSortColours.SteelDark, new Vector3(side * (DoorWidth / 2f - 0.1f), DoorHeight / 2f - 0.1f, -0.05f), new Vector3(0.07f));
        return t;
    }

    /// <summary>A coloured strip and disc on the door show where a tube of that colour goes.</summary>
    private static void PlaceMarker(World world, Transform door, float x, int id, Engine.Mathematics.Color colour)
    {
        var strip = Kit.Part(door, "PlaceStrip", PrimitiveShape.Cube, colour.WithAlpha(0.3f), new Vector3(x, -0.08f, -0.058f), new Vector3(PlaceSpacing - 0.06f, 1.5f, 0.01f));
        strip.Emission = 0.25f;
        // The front faces of panel, strip and disc lie at -0.055, -0.063 and -0.068, with the
        // emblem at -0.07, so each layer shows in front of the one below.
        var disc = Kit.Part(door, "PlaceDisc", PrimitiveShape.Cylinder, colour, new Vector3(x, -0.84f, -0.062f), new Vector3(0.22f, 0.012f, 0.22f));
        disc.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        disc.Emission = 0.3f;
        Content.ArtKit.PieceMarks.Add(world, door, id, new Vector3(x, -0.84f, -0.07f), 0.12f, Content.ArtKit.PieceMarks.On(colour));
    }

    private static Transform Notebook(World world, Transform parent, Vector3 at)
    {
        var notebook = world.CreateObject("Notebook", parent);
        notebook.Transform.Position = at;
        var t = notebook.Transform;
        // The pages share the cover's +X edge at 0.4 and fall short of it at the spine, top and
        // bottom, as in a bound book.
        Kit.Part(t, "Pages", PrimitiveShape.Cube, TubeSortColours.Paper, new Vector3(0.03f, 0, 0.01f), new Vector3(0.74f, 0.98f, 0.1f));
        Kit.Part(t, "Cover", PrimitiveShape.Cube, TubeSortColours.NotebookCover, new Vector3(0, 0, -0.05f), new Vector3(0.8f, 1.05f, 0.03f));
        Kit.Part(t, "Spine", PrimitiveShape.Cube, TubeSortColours.NotebookCover.Scaled(0.75f), new Vector3(-0.38f, 0, -0.067f), new Vector3(0.08f, 1.05f, 0.01f));
        Kit.Part(t, "CoverLabel", PrimitiveShape.Cube, Palette.Ui.White, new Vector3(0.04f, 0.2f, -0.068f), new Vector3(0.46f, 0.2f, 0.01f));
        var star = Kit.Part(t, "CoverStar", PrimitiveShape.Sphere, TubeSortColours.Brass, new Vector3(0.04f, -0.2f, -0.07f), new Vector3(0.16f, 0.16f, 0.02f));
        star.Emission = 0.3f;
        return t;
    }
}
