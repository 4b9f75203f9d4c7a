using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.ColourNotebookSort;

namespace Rounds.Tests.MiniGames.ColourNotebookSort;

/// <summary>
/// The colour notebook sort in a world of its own (or one a game manager runs), its pile built,
/// played with a scripted pointer through the template's camera at a fixed 1/60 s.
/// </summary>
public sealed class NotebookWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public NotebookWorld(int seed = 5)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = seed });
        World.Instantiate(ColourNotebookSortTemplate.Create(), Vector3.Zero);
        World.RunFrame(Frame);
        World.RunFrame(Frame);
        Controller = World.FindFirstObjectByType<RGBNotebookController>()!;
    }

    public NotebookWorld(World world)
    {
        World = world;
        Controller = World.FindFirstObjectByType<RGBNotebookController>()!;
    }

    public World World { get; }
    public RGBNotebookController Controller { get; }
    public List<RGBNotebookMovement> Notebooks => World.FindObjectsByType<RGBNotebookMovement>();
    public RGBNotebookMovement Top => SortNotebooksStep.TopOfPile(Notebooks)!;
    public RGBNotebookStack Stack(int colorId) => World.FindObjectsByType<RGBNotebookStack>().First(s => s.ColorID == colorId);
    private Camera Camera => Camera.Main(World)!;

    public Vector2 Over(RGBNotebookStack stack) => SortNotebooksStep.CarryPointOver(Camera, stack.Transform.Position);
    public Vector2 ScreenOf(RGBNotebookMovement n) => SortNotebooksStep.ScreenPoint(Camera, n.Transform.Position);
    public RGBNotebookStack OtherStack(RGBNotebookMovement n) => Stack((n.ColorID + 1) % ColourNotebookSortTemplate.Colours.Count);

    /// <summary>Presses at <paramref name="from"/> and moves the finger to <paramref name="to"/> in even steps, still holding.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 20)
    {
        World.Input.Feed(true, from);
        World.RunFrame(Frame);
        for (var s = 1; s <= steps; s++)
        {
            World.Input.Feed(true, Vector2.Lerp(from, to, s / (float)steps));
            World.RunFrame(Frame);
        }
        World.RunFrame(Frame);
    }

    public void Release()
    {
        World.Input.Feed(false, World.Input.Position);
        World.RunFrame(Frame);
    }

    /// <summary>Drags the top notebook onto the stack of its colour, lets go and waits.</summary>
    public RGBNotebookMovement PlaceTop(float settleSeconds = 0.3f)
    {
        var n = Top;
        Drag(ScreenOf(n), Over(Stack(n.ColorID)));
        Release();
        Run(settleSeconds);
        return n;
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.RunFrame(Frame);
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
