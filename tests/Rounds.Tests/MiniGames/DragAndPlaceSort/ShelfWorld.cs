using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.DragAndPlaceSort;

namespace Rounds.Tests.MiniGames.DragAndPlaceSort;

/// <summary>
/// The drink shelf template in a world of its own (or one a game manager runs), played with a
/// scripted pointer through the template's camera at a fixed 1/60 s. <see cref="Arrange"/> lays
/// the spawned drinks out as a test needs them.
/// </summary>
public sealed class ShelfWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public ShelfWorld(int seed = 5)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = seed });
        World.Instantiate(DragAndPlaceSortTemplate.Create(), Vector3.Zero);
        Control = World.FindFirstObjectByType<SortControl>()!;
        Run(0.1f);
    }

    public ShelfWorld(World world)
    {
        World = world;
        Control = World.FindFirstObjectByType<SortControl>()!;
    }

    public World World { get; }
    public SortControl Control { get; }
    public PositionHandler Place(int i) => Control.positionHandlers[i];
    public List<DragDrop> Drinks => World.FindObjectsByType<DragDrop>();

    /// <summary>Each place's drink kind as a digit, 0 for free, rows split by spaces.</summary>
    public string Shelf => string.Join(' ', Enumerable.Range(0, 4).Select(r =>
        string.Concat(Enumerable.Range(r * 4, 4).Select(i => Place(i).Obj?.IntegerObjectID ?? 0))));

    /// <summary>Moves the drinks so the places hold <paramref name="layout"/> ("1112 2220 ..."), 4 of each kind.</summary>
    public void Arrange(string layout)
    {
        var kinds = layout.Replace(" ", "").Select(c => c - '0').ToArray();
        var pool = Drinks.GroupBy(d => d.IntegerObjectID).ToDictionary(g => g.Key, g => new Queue<DragDrop>(g));
        for (var i = 0; i < kinds.Length; i++) Place(i).Free();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == 0) continue;
            var drink = pool[kinds[i]].Dequeue();
            drink.Pos = Place(i).Transform;
            drink.PrevPos = null;
            drink.Transform.Position = Place(i).Transform.Position;
            Place(i).Obj = drink;
            Place(i).ObjID = drink.IntegerObjectID;
        }
        Run(0.1f);
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the drink on place <paramref name="from"/>, drags it to place <paramref name="to"/>, lets go and waits for it to settle.</summary>
    public void Drag(int from, int to, float settleSeconds = 1f) =>
        DragThrough(settleSeconds, Grip(from), Place(to).Transform.Position);

    /// <summary>The middle of the drink on a place, where a finger presses it.</summary>
    public Vector3 Grip(int place) => Place(place).Obj!.Transform.Position + new Vector3(0, DrinkBuilder.Height / 2f, 0);

    /// <summary>Presses at the first world point, drags through the others in turn, lets go at the last and waits.</summary>
    public void DragThrough(float settleSeconds, params Vector3[] worldPoints)
    {
        var points = worldPoints.Select(ScreenOf).ToArray();
        World.Input.Feed(true, points[0]);
        World.RunFrame(Frame);
        const int steps = 24;
        for (var leg = 1; leg < points.Length; leg++)
        {
            for (var s = 1; s <= steps; s++)
            {
                World.Input.Feed(true, Vector2.Lerp(points[leg - 1], points[leg], s / (float)steps));
                World.RunFrame(Frame);
            }
            for (var s = 0; s < 3; s++) World.RunFrame(Frame);
        }
        World.Input.Feed(false, points[^1]);
        World.RunFrame(Frame);
        Run(settleSeconds);
    }

    /// <summary>A press and release on the drink without moving: it settles where it is and runs the row test.</summary>
    public void Tap(int place)
    {
        var at = ScreenOf(Grip(place));
        World.Input.Feed(true, at);
        World.RunFrame(Frame);
        World.Input.Feed(false, at);
        World.RunFrame(Frame);
        Run(0.3f);
    }

    /// <summary>Plays the solver's moves until three rows are locked.</summary>
    public void Solve()
    {
        for (var move = 0; move < 40 && Control.completionCounter < SortControl.RowsToWin; move++)
        {
            var kinds = Control.positionHandlers.Select(p => p.Obj?.IntegerObjectID ?? 0).ToList();
            var locked = Enumerable.Range(0, 4).Select(r => Place(r * 4).Obj is { Enabled: false }).ToList();
            var (from, to) = ShelfSolver.NextMove(kinds, locked)!.Value;
            Drag(from, to, settleSeconds: 0.6f);
        }
        Assert.Equal(SortControl.RowsToWin, Control.completionCounter);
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
