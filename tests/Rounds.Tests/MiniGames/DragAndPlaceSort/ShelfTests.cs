/*
 * Checks the drink shelf: how drinks are scattered, where a dropped drink goes, and when a row of
 * four locks and counts toward the win. Most tests call Arrange with four groups of four digits,
 * one per row, where a digit is a drink kind and 0 a free place; place i lies in row i / 4. They
 * then drag or tap and compare the Shelf string, which has the same form. Rows are tested when a
 * drink settles, so Arrange alone locks nothing and a Tap on any loose drink serves to run the
 * test.
 */
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.DragAndPlaceSort;

namespace Rounds.Tests.MiniGames.DragAndPlaceSort;

public class ShelfTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void Scattering_puts_four_drinks_of_each_kind_on_distinct_places_and_leaves_four_free(int seed)
    {
        using var shelf = new ShelfWorld(seed);
        var spawner = shelf.World.FindFirstObjectByType<ObjectSpawner>()!;
        // PosNumbers is a shuffle of all 16 places: the first 12 entries receive the drinks and
        // the last four stay free.
        Assert.Equal(Enumerable.Range(0, 16), spawner.PosNumbers.Order());
        Assert.Equal(12, shelf.Drinks.Count);
        Assert.All(Enumerable.Range(1, 3), k => Assert.Equal(4, shelf.Drinks.Count(d => d.IntegerObjectID == k)));
        for (var i = 0; i < 12; i++)
        {
            var place = shelf.Place(spawner.PosNumbers[i]);
            // Place and drink must agree in both directions: the place holds the drink and its
            // kind, and the drink's Pos points back to the place.
            Assert.Equal(place.Transform, place.Obj!.Pos);
            Assert.Equal(place.Obj.IntegerObjectID, place.ObjID);
            Assert.Equal(place.Transform.Position, place.Obj.Transform.Position);
        }
        Assert.All(spawner.PosNumbers[12..], p => Assert.True(shelf.Place(p).IsFree));
    }

    [Fact]
    public void A_drink_dropped_on_a_free_place_glides_there_and_its_old_place_is_freed()
    {
        using var shelf = new ShelfWorld();
        shelf.Arrange("1230 1230 1230 1230");
        var drink = shelf.Place(0).Obj!;

        // Moves the drink of kind 1 from place 0 to the free place 3, turning row 0 from 1230 into
        // 0231.
        shelf.Drag(0, 3);

        Assert.Equal("0231 1230 1230 1230", shelf.Shelf);
        Assert.Equal(0, shelf.Place(0).ObjID);
        Assert.Same(drink, shelf.Place(3).Obj);
        Assert.Equal(1, shelf.Place(3).ObjID);
        Assert.False(drink.Go);
        Assert.True(drink.GetComponent<Collider>()!.Enabled);
        // A glide ends once the drink is within SettleDistance, so its position need not match the
        // place exactly.
        Assert.True((drink.Transform.Position - shelf.Place(3).Transform.Position).Length() <= DragDrop.SettleDistance);
        Assert.All(shelf.Control.positionHandlers, p => Assert.False(p.TranspCube!.ActiveSelf));
    }

    [Fact]
    public void A_drink_dropped_over_a_held_place_glides_back_to_its_own()
    {
        using var shelf = new ShelfWorld();
        shelf.Arrange("1230 1230 1230 1230");
        var drink = shelf.Place(0).Obj!;

        shelf.Drag(0, 2);

        Assert.Equal("1230 1230 1230 1230", shelf.Shelf);
        Assert.True((drink.Transform.Position - shelf.Place(0).Transform.Position).Length() <= DragDrop.SettleDistance);
    }

    [Fact]
    public void A_free_place_touched_on_the_way_stays_the_target_when_the_drink_is_let_go_over_a_held_one()
    {
        using var shelf = new ShelfWorld();
        shelf.Arrange("1203 1230 1230 1230");

        // Goes from place 0 over the free place 2 and lets go above place 3, which holds a drink.
        // The last free place touched wins, so row 0 changes from 1203 to 0213.
        shelf.DragThrough(1f, shelf.Grip(0), shelf.Place(2).Transform.Position, shelf.Place(3).Transform.Position);

        Assert.Equal("0213 1230 1230 1230", shelf.Shelf);
    }

    [Fact]
    public void A_row_the_scattering_filled_locks_when_the_first_drink_settles_anywhere()
    {
        using var shelf = new ShelfWorld();
        shelf.Arrange("2222 1133 1130 0300");
        Assert.Equal(0, shelf.Control.completionCounter);

        // Place 13 holds a drink of kind 3 in the last row. Tapping it settles it where it stands,
        // which is enough to test row 0 as well.
        shelf.Tap(13);

        Assert.Equal(1, shelf.Control.completionCounter);
        for (var i = 0; i < 4; i++)
        {
            // Locking clears ObjID but keeps Obj, so the place no longer matches as part of a full
            // row and yet does not become free.
            Assert.Equal(0, shelf.Place(i).ObjID);
            Assert.False(shelf.Place(i).IsFree); // still held: no drink can take a locked slot
            Assert.False(shelf.Place(i).Obj!.Enabled);
            Assert.False(shelf.Place(i).Obj!.GetComponent<Collider>()!.Enabled);
        }
        shelf.Tap(13);
        Assert.Equal(1, shelf.Control.completionCounter); // a locked row is never counted again
    }

    [Fact]
    public void Rows_of_free_places_never_count()
    {
        using var shelf = new ShelfWorld();
        // Row 0 has four equal ObjIDs, all 0, and must not pass for a row of one kind. Tapping
        // place 4 runs the test.
        shelf.Arrange("0000 1231 2312 3123");
        shelf.Tap(4);
        Assert.Equal(0, shelf.Control.completionCounter);
    }

    [Fact]
    public void A_drink_still_gliding_when_its_row_fills_is_set_down_on_its_place()
    {
        using var shelf = new ShelfWorld();
        shelf.Arrange("1110 2221 3302 3300");
        var gliding = shelf.Place(7).Obj!;
        // Released over place 3, it claims the place at once and fills row 0 while still on its way;
        // the next drink to settle runs the row test before it arrives.
        gliding.Speed = 0.5f;
        // Place 7 holds the missing kind 1 for row 0. The release point lies 0.5 off place 3 (0.4
        // across, 0.3 up) and only 0.05 s pass, so the slowed drink has not arrived.
        shelf.DragThrough(0.05f, shelf.Grip(7), shelf.Place(3).Transform.Position + new System.Numerics.Vector3(0.4f, 0.3f, 0));
        Assert.True(gliding.Go);
        shelf.Tap(8);

        Assert.Equal(1, shelf.Control.completionCounter);
        Assert.False(gliding.Go);
        Assert.Equal(shelf.Place(3).Transform.Position, gliding.Transform.Position);
    }

    [Fact]
    public void Three_locked_rows_start_the_ending_and_the_counter_stops_there()
    {
        using var shelf = new ShelfWorld(seed: 12);
        shelf.Solve();
        // Three rows of four account for all 12 drinks, so there is none left to fill a fourth
        // row.
        Assert.Equal(12, shelf.Drinks.Count(d => !d.Enabled));
        shelf.Run(1.2f);
        Assert.Equal(SortControl.RowsToWin, shelf.Control.completionCounter);
        Assert.True(shelf.World.Log.Contains("Drag-and-place sort finished without a GameManager to pay the reward"));
    }
}
