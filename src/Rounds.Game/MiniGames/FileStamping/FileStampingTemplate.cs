/*
 * Builds the whole stamping scene and wires it to the HomeOfficeController that runs the play.
 * Build sets up room and camera, then the file pad, stamp, sound and confetti, and last the
 * controller and its buttons, whose fields it fills with the parts made before. The decision panel
 * starts hidden; a click hides it again and hands the controller 0 for accept or 1 for reject.
 * Most things on the desk take their height from DeskTop, so they move with it.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.MiniGames.Applicants;
using Colour = Rounds.Engine.Mathematics.Color;

namespace Rounds.Game.MiniGames.FileStamping;

/// <summary>
/// The file-stamping mini-game: a desk seen from above, files sliding in from the in-tray on the right
/// and out to the left, a rubber stamp, and accept and reject buttons.
/// </summary>
public static class FileStampingTemplate
{
    public const string Name = "FileStamping";
    /// <summary>People drawn for one play: more than the five files, as the list is shuffled again at start.</summary>
    public const int People = 8;
    /// <summary>
    /// Height of the desk's upper face: the slab in Room is 0.06 thick and centred 0.03 lower. Give
    /// anything that lies on the desk its height from this value.
    /// </summary>
    public const float DeskTop = 0.8f;
    /// <summary>Where the file lies while it is read.</summary>
    public static readonly Vector3 ReadingSpot = new(0f, DeskTop + 0.02f, 0.02f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var r = root.Transform;
        Room(world, r);
        Camera(world, r);

        // The file's places run along the rail's local Z: in from the right, out to the left.
        var rail = world.CreateObject("NotePadRail", r);
        // A quarter turn makes the rail's local z run along world x, so the file can slide
        // sideways by changing one local coordinate.
        rail.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        // Works backwards from the goal: the rail is placed so that ReadingPlace, turned by the
        // rail's rotation, lands exactly on ReadingSpot. The rotation has to be set first, because
        // this line reads it.
        rail.Transform.LocalPosition = ReadingSpot - Vector3.Transform(HomeOfficeController.ReadingPlace, rail.Transform.LocalRotation);
        var pad = NotePadBuilder.Build(world, rail.Transform);
        // The file waits at the entry end of the rail; both places are in the rail's local space,
        // not the world's.
        pad.NotePad.Transform.LocalPosition = HomeOfficeController.EntryPlace;
        // Cancels the rail's quarter turn, so the pad keeps its own orientation to the desk and
        // camera.
        pad.NotePad.Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);

        // The stamp rests at the red pad that Room lays at x 0.3, z 0.47, and comes down 0.002
        // above the file so the two surfaces do not coincide.
        var stamp = StampBuilder.Build(world, r, rest: new Vector3(0.27f, DeskTop, 0.47f), pressed: ReadingSpot + new Vector3(0f, 0.002f, -0.02f));
        // Reuses the world's sound library and creates one only when none has been registered.
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        var audio = world.CreateObject("FileStampingAudio", r).AddComponent<AudioSource>();
        var confetti = MiniGameStage.Confetti(world, r, new Vector3(0f, DeskTop, 0.7f)); // at the far edge, so the burst rises past the camera at a distance

        var controller = root.AddComponent<HomeOfficeController>();
        // The controller has to exist before this call, because the button handlers hold on to it;
        // its fields can be filled afterwards, as they are read only on a click.
        var decPanel = Ui(world, r, controller);
        // ToList carries out the draw now and gives the controller a list of its own to reorder.
        // Attributes.Of needs three lines from each applicant.
        controller.AttibutesList = ApplicantPool.Draw(world.Random, People).Select(Attributes.Of).ToList();
        controller.ImagePhoto = pad.Photo;
        controller.NameText = pad.Name;
        controller.At1Text = pad.Lines[0];
        controller.At2Text = pad.Lines[1];
        controller.At3Text = pad.Lines[2];
        controller.moveSpeed = 2.2f;
        controller.NotePad = pad.NotePad;
        controller.isDecisioning = true;
        controller.DecPanel = decPanel;
        controller.CacheAnimator = stamp;
        controller.Accept = pad.Accept;
        controller.Reject = pad.Reject;
        controller.Checks = pad.Checks;
        controller.AudioSource = audio;
        // The clips are told apart only by their position, so keep this order in step with the
        // indexes the controller uses.
        controller.AudioClips = [sounds.Stamp, sounds.Pickup, sounds.Whoosh];
        controller.Confetti = confetti;
        return root;
    }

    private static void Camera(World world, Transform root)
    {
        // The camera is 1.7 above the desk and 0.83 in front of the point it looks at, a view
        // about 64 degrees down: steep enough to read the file, yet still showing the depth of the
        // desk.
        MiniGameStage.Camera(world, root, "FileCamera", 50f, Palette.Cream, new Vector3(0f, 2.5f, -0.85f), new Vector3(0f, DeskTop, -0.02f));
    }

    private static void Room(World world, Transform root)
    {
        // The full path is needed because this class has a method called Room, which hides the art
        // kit's type of that name.
        Content.ArtKit.Room.Floor(world, root, Vector3.Zero, new Vector2(8f, 8f), Palette.Wood, SurfacePattern.Planks, 2.5f);
        Content.ArtKit.Room.Wall(world, root, new Vector3(0f, 0f, 1.4f), 180f, 8f, Palette.MintWall, windows: 2);
        var desk = Kit.Group(world, root, "Desk", Vector3.Zero);
        var d = desk.Transform;
        Kit.Box(d, Palette.WoodLight, new Vector3(0f, DeskTop - 0.03f, 0.15f), new Vector3(2.6f, 0.06f, 1.3f), shadow: true).WithPattern(SurfacePattern.Planks, 3f, 0.08f);
        // The mat's underside is level with the desk and its top only 0.002 higher, well below the
        // file at 0.02.
        Kit.Box(d, Palette.Sky, new Vector3(0f, DeskTop + 0.001f, 0.08f), new Vector3(0.86f, 0.002f, 1.02f));
        // The trays are scenery with fixed stacks, six sheets on the incoming side and three on
        // the outgoing; nothing here changes them during play.
        Tray(d, new Vector3(0.66f, DeskTop, 0.05f), Palette.Sky, 6);
        Tray(d, new Vector3(-0.66f, DeskTop, 0.05f), Palette.Coral, 3);
        Kit.Part(d, PrimitiveShape.Cylinder, Palette.White, new Vector3(-0.32f, DeskTop + 0.06f, 0.55f), new Vector3(0.1f, 0.12f, 0.1f), shadow: true);
        Kit.Part(d, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(-0.32f, DeskTop + 0.115f, 0.55f), new Vector3(0.085f, 0.01f, 0.085f));
        Kit.Box(d, Palette.Tomato, new Vector3(0.3f, DeskTop + 0.008f, 0.47f), new Vector3(0.26f, 0.016f, 0.19f));
        Kit.Part(d, PrimitiveShape.Cylinder, Palette.Slate, new Vector3(-0.45f, DeskTop + 0.07f, -0.3f), new Vector3(0.08f, 0.14f, 0.08f), shadow: true);
        // Each pencil spans 0.10 to 0.26 above the desk, so it starts inside the cup, which is
        // 0.14 high, and sticks out by 0.12.
        foreach (var (x, c) in new[] { (-0.465f, Palette.Sunny), (-0.445f, Palette.Pink), (-0.43f, Palette.Sky) })
            Kit.Part(d, PrimitiveShape.Cylinder, c, new Vector3(x, DeskTop + 0.18f, -0.3f), new Vector3(0.015f, 0.16f, 0.015f));
    }

    // A wire tray with a stack of papers, for the files still to read and those done.
    private static void Tray(Transform desk, Vector3 at, Colour colour, int sheets)
    {
        Kit.Box(desk, colour, at + new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.02f, 0.7f), shadow: true);
        // Sheets are 0.006 thick and 0.008 apart, the first just above the tray's 0.02 base. The
        // remainders by 2 and 3 shift them a little, with six different offsets before one
        // repeats: sheet 5 moves 0.01 in x and 0.016 in z. Only the top sheet casts a shadow.
        for (var i = 0; i < sheets; i++)
            Kit.Box(desk, Palette.Paper, at + new Vector3((i % 2) * 0.01f, 0.025f + i * 0.008f, (i % 3) * 0.008f), new Vector3(0.42f, 0.006f, 0.6f), shadow: i == sheets - 1);
    }

    /// <summary>The instructions and the decision panel; each button hides the panel, then stamps.</summary>
    private static GameObject Ui(World world, Transform root, HomeOfficeController controller)
    {
        var canvas = MiniGameStage.Canvas(world, root, "FileStampingCanvas");
        MiniGameStage.BigTitle(world, canvas, "File", "Stamp the files!", "Accept or reject each applicant");

        var panel = UiKit.Node(world, canvas, "DecPanel", new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(1000, 240));
        // The last argument is the decision given to ButtonClick: 1 rejects and 0 accepts. The
        // icon and caption do not affect it, so change them together.
        Choice(world, panel.Transform, "RejectButton", "REJECT", Icons.Cross, new Vector2(-250, 0), Palette.Tomato, panel, controller, 1);
        Choice(world, panel.Transform, "AcceptButton", "ACCEPT", Icons.Check, new Vector2(250, 0), Content.ArtKit.Palette.Ui.PlayGreen, panel, controller, 0);
        // Hidden from the start, and the buttons only ever hide it, so showing it for each file is
        // left to whoever holds the returned panel.
        panel.SetActive(false);
        return panel;
    }

    private static void Choice(World world, Transform panel, string name, string caption, string icon, Vector2 at,
        Colour colour, GameObject decPanel, HomeOfficeController controller, int dec)
    {
        var button = UiKit.GlossyButton(world, panel, name, new Vector2(0.5f, 0.5f), at, new Vector2(440, 190), colour);
        UiKit.Icon(world, button.Transform, name + "Icon", icon, new Vector2(-130, 0), 96f, Palette.White);
        UiKit.Text(world, button.Transform, name + "Caption", caption, 72f, new Vector2(0.5f, 0.5f), new Vector2(50, 0), new Vector2(280, 120), outline: 4f);
        button.AddListener(() =>
        {
            // Hiding comes before the call, so one showing of the panel yields one decision, and
            // if ButtonClick were to show the panel again this line would not undo it.
            decPanel.SetActive(false);
            controller.ButtonClick(dec);
        });
    }
}
