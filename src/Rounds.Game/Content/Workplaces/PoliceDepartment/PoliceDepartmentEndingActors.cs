/*
 * Builds the jailbreak around one PoliceDepartmentEnding script, which is given the door,
 * prisoner, criminal and manager it needs. The cell is laid out from the stage's depth and
 * mirrored by its free side. The criminals' group is left switched off, while the prisoner is in
 * view from the start.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The police station's jailbreak: a holding cell just ahead of the manager's last stop with a prisoner
/// inside, and a masked criminal hidden beside the manager until the ending shows him.
/// </summary>
public static class PoliceDepartmentEndingActors
{
    public const float CellWidth = 2.6f;
    public const float DoorWidth = 1.1f;
    public const float DoorOpenSeconds = 0.8f;

    public static readonly HumanoidLook CriminalLook = new()
    {
        Skin = Palette.Charcoal, Shirt = Palette.Charcoal, Pants = Palette.Slate, Shoes = Palette.Rubber,
        Hat = HatStyle.Cap, HatColor = Palette.Tomato, HairStyle = HairStyle.None,
    };

    public static readonly HumanoidLook PrisonerLook = new()
    {
        Shirt = Palette.Orange, Pants = Palette.Orange, Shoes = Palette.White, HairStyle = HairStyle.None,
    };

    public static void Jailbreak(EndingStage stage)
    {
        var scene = stage.Group("PoliceScene", Vector3.Zero);
        var script = scene.AddComponent<PoliceDepartmentEnding>();
        // Keeps the cell at least 1.1 deep: a stage depth of 4 puts the front at 1.9 and leaves
        // 2.1 behind it, while 2.5 pulls the front in to 1.4 and leaves 1.1.
        var ahead = MathF.Min(1.9f, stage.Depth - 1.1f);
        var side = stage.FreeSide;

        var cell = stage.Group("HoldingCell", new Vector3(0f, 0f, ahead)).Transform;
        var sideLength = stage.Depth - ahead;
        // Fixed bars take the part of the front the door does not. With side 1 they are 1.5 wide,
        // centred on -0.55, and so run from -1.3 to 0.2; the door covers 0.2 to 1.3. A side of -1
        // mirrors this.
        PropsPrison.CellBars(stage.World, cell, new Vector3(-side * DoorWidth * 0.5f, 0f, 0f), 0f, CellWidth - DoorWidth);
        foreach (var x in (ReadOnlySpan<float>)[-CellWidth * 0.5f, CellWidth * 0.5f])
            PropsPrison.CellBars(stage.World, cell, new Vector3(x, 0f, sideLength * 0.5f), 90f, sideLength);
        // The door fills the free side of the front and slides open behind the fixed bars.
        var door = PropsPolice.CellDoor(stage.World, cell, new Vector3(side > 0 ? CellWidth * 0.5f - DoorWidth : -CellWidth * 0.5f, 0f, 0f), 0f, DoorWidth);
        script.CellDoorAnimator = door.AddComponent<Animator>();
        // The state name here must match the one given to Pose below, and PropMotion must hold
        // this same Animator, or the slide would not follow the state.
        script.CellDoorAnimator.Controller = PropAnimations.Create("CellDoor", ("Open", DoorOpenSeconds, false));
        // The target is the door's closed position moved one door width towards the fixed bars and
        // 0.14 back, so it passes behind them. With side 1 it goes from x 0.2 to -0.9.
        door.AddComponent<PropMotion>().Pose("Open", door.Transform.LocalPosition + new Vector3(-side * DoorWidth, 0f, 0.14f), Vector3.Zero)
            .Animator = script.CellDoorAnimator;

        // Centred behind the door, 0.75 to the free side, so the way out is straight ahead once it
        // opens.
        var prisonerAt = new Vector3(side * (CellWidth * 0.5f - DoorWidth * 0.5f), 0f, ahead + MathF.Min(0.55f, sideLength * 0.5f));
        var prisoner = EndingProps.Character(stage, "Prisoner", prisonerAt, Vector3.Zero, PrisonerLook);
        script.Prisoner = prisoner.GameObject;
        script.PrisonerAnimator = prisoner.Animator;
        script.PrisonerNeck = prisoner.Neck.GameObject;

        var criminals = stage.Group("Criminals", Vector3.Zero);
        var criminalAt = new Vector3(side * 1.4f, 0f, ahead * 0.2f);
        var criminal = EndingProps.Character(stage, "Criminal", criminalAt, Vector3.Zero, CriminalLook);
        // Moved under the group so that switching Criminals on or off takes the criminal and his
        // pistol with it.
        criminal.Transform.SetParent(criminals.Transform);
        EndingProps.Pistol(stage.World, criminal);
        criminals.SetActive(false);
        script.Criminals = criminals;
        script.CriminalAnimator = criminal.Animator;
        script.ManagerAnimator = stage.Level.ManagerAnimator;
        script.ManagerNeck = stage.Level.ManagerNeck;
    }
}
