using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.HiringNotepad;

namespace Rounds.Tests.MiniGames.HiringNotepad;

/// <summary>
/// The hiring notepad template in a world of its own (or one a game manager runs), played with a
/// scripted pointer through the template's camera at a fixed 1/60 s.
/// </summary>
public sealed class HiringWorld : TemplateWorld<HiringController>
{
    public HiringWorld() : base(HiringNotepadTemplate.Create(), seed: 3) => Step();

    public HiringWorld(World world) : base(world)
    {
    }

    public HiringController Controller => Subject;
    public TrashMachineScript Shredder => World.FindFirstObjectByType<TrashMachineScript>()!;
    public HiringNotepadMovement Pad(int i) => Controller.Notebooks[i].GetComponent<HiringNotepadMovement>()!;
    public HiringNotepadMovement Top => SortNotepadsStep.TopOfPile(Controller)!;
    private Camera Camera => Camera.Main(World)!;

    public Vector2 OverStack => SortNotepadsStep.CarryPointOver(Camera, Pad(0).HiringPosition!.Position);
    public Vector2 OverShredder => SortNotepadsStep.CarryPointOver(Camera, Pad(0).TrashPosition!.Position);
    /// <summary>Desk between the pile and the targets, over neither.</summary>
    public Vector2 OverNothing => SortNotepadsStep.CarryPointOver(Camera, new Vector3(0f, 0f, 2f));

    public Vector2 ScreenOf(HiringNotepadMovement pad) => SortNotepadsStep.ScreenPoint(Camera, pad.Transform.Position);

    /// <summary>Presses the notepad and moves the finger to <paramref name="to"/> in even steps, still holding.</summary>
    public void Drag(HiringNotepadMovement pad, Vector2 to) => Drag(ScreenOf(pad), to);

    /// <summary>Drags the top notepad to the tray or the shredder, lets go and waits.</summary>
    public HiringNotepadMovement Send(bool hire, float settleSeconds = 0.6f)
    {
        var pad = Top;
        Drag(pad, hire ? OverStack : OverShredder);
        Release();
        Run(settleSeconds);
        return pad;
    }
}
