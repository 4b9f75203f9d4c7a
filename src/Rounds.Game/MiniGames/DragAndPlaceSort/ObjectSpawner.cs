/*
 * Fills the shelf once at start: it shuffles the place numbers, then puts a drink on each of the
 * first twelve, leaving four places free to move through. DrinkKinds and Transforms must be filled
 * before Start runs.
 */
using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>Scatters the twelve drinks, four of each kind, over the sixteen places at start.</summary>
public sealed class ObjectSpawner : Behaviour
{
    public const int PlaceCount = 16;
    public const int DrinkCount = 12;
    public const int DrinksPerKind = 4;
    public static readonly Vector3 SpawnEuler = new(-90f, 180f, 0f);

    public List<LevelTemplate> DrinkKinds = [];
    public List<Transform> Transforms = [];
    public int[] PosNumbers = Enumerable.Range(0, PlaceCount).ToArray();

    protected override void Start()
    {
        Shuffle();
        for (var i = 0; i < DrinkCount; i++) Spawn(i);
    }

    /// <summary>
    /// Swapping keeps PosNumbers a permutation, so no two drinks can get the same place.
    /// </summary>
    private void Shuffle()
    {
        for (var i = 0; i < PosNumbers.Length; i++)
        {
            var j = World.Random.Range(0, PosNumbers.Length);
            (PosNumbers[i], PosNumbers[j]) = (PosNumbers[j], PosNumbers[i]);
        }
    }

    private void Spawn(int i)
    {
        var place = Transforms[PosNumbers[i]];
        // Integer division gives drinks 0 to 3 the first kind, 4 to 7 the second and 8 to 11 the
        // third.
        var drink = World.Instantiate(DrinkKinds[i / DrinksPerKind], place.Position);
        drink.Transform.EulerAngles = SpawnEuler;
        var dragDrop = drink.GetComponent<DragDrop>()!;
        // Drink and place must point at each other: the drink frees its old place through Pos, and
        // the place counts as taken through Obj.
        dragDrop.Pos = place;
        var handler = place.GameObject.GetComponent<PositionHandler>()!;
        handler.Obj = dragDrop;
        handler.ObjID = dragDrop.IntegerObjectID;
        drink.Transform.SetParent(Transform, worldPositionStays: true);
    }
}
