using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.ColourNotebookSort;

namespace Rounds.Tests.MiniGames.ColourNotebookSort;

/// <summary>
/// The colour notebook sort in a world of its own (or one a game manager runs), its pile built,
/// played with a scripted pointer through the template's camera at a fixed 1/60 s.
/// </summary>
public sealed class NotebookWorld : TemplateWorld<RGBNotebookController>
{
    public NotebookWorld(int seed = 5) : base(ColourNotebookSortTemplate.Create(), seed)
    {
        Step();
        Step();
    }

    public NotebookWorld(World world) : base(world)
    {
    }

    public RGBNotebookController Controller => Subject;
    public List<RGBNotebookMovement> Notebooks => World.FindObjectsByType<RGBNotebookMovement>();
    public RGBNotebookMovement Top => SortNotebooksStep.TopOfPile(Notebooks)!;
    public RGBNotebookStack Stack(int colorId) => World.FindObjectsByType<RGBNotebookStack>().First(s => s.ColorID == colorId);
    private Camera Camera => Camera.Main(World)!;

    public Vector2 Over(RGBNotebookStack stack) => SortNotebooksStep.CarryPointOver(Camera, stack.Transform.Position);
    public Vector2 ScreenOf(RGBNotebookMovement n) => SortNotebooksStep.ScreenPoint(Camera, n.Transform.Position);
    public RGBNotebookStack OtherStack(RGBNotebookMovement n) => Stack((n.ColorID + 1) % ColourNotebookSortTemplate.Colours.Count);

    /// <summary>Drags the top notebook onto the stack of its colour, lets go and waits.</summary>
    public RGBNotebookMovement PlaceTop(float settleSeconds = 0.3f)
    {
        var n = Top;
        Drag(ScreenOf(n), Over(Stack(n.ColorID)));
        Release();
        Run(settleSeconds);
        return n;
    }
}
