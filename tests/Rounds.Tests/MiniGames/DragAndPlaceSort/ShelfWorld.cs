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
public sealed class ShelfWorld : TemplateWorld<SortControl>
{
    public ShelfWorld(int seed = 5) : base(DragAndPlaceSortTemplate.Create(), seed) => Run(0.1f);

    public ShelfWorld(World world) : base(world)
    {
    }

    public SortControl Control => Subject;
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

    /// <summary>Presses the drink on place <paramref name="from"/>, drags it to place <paramref name="to"/>, lets go and waits for it to settle.</summary>
    public void Drag(int from, int to, float settleSeconds = 1f) =>
        DragThrough(settleSeconds, Grip(from), Place(to).Transform.Position);

    /// <summary>The middle of the drink on a place, where a finger presses it.</summary>
    public Vector3 Grip(int place) => Place(place).Obj!.Transform.Position + new Vector3(0, DrinkBuilder.Height / 2f, 0);

    /// <summary>Presses at the first world point, drags through the others in turn, lets go at the last and waits.</summary>
    public void DragThrough(float settleSeconds, params Vector3[] worldPoints)
    {
        var points = worldPoints.Select(ScreenOf).ToArray();
        Press(points[0]);
        foreach (var point in points[1..])
        {
            MoveTo(point, steps: 24);
            Run(3 * Frame);
        }
        Release();
        Run(settleSeconds);
    }

    /// <summary>A press and release on the drink without moving: it settles where it is and runs the row test.</summary>
    public void Tap(int place)
    {
        Tap(ScreenOf(Grip(place)));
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
}
