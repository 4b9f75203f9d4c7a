/*
 * Builds a single shelf place whose origin is the point a drink stands on, with its trigger and
 * highlight centred half a drink higher. The returned PositionHandler controls the highlight and
 * records the occupant.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>One place on a shelf board: a small trigger tagged as a place and a glowing cube shown while it is offered.</summary>
public static class PlaceBuilder
{
    public static PositionHandler Build(World world, Transform parent, string name, Vector3 position)
    {
        var place = world.CreateObject(name, parent);
        place.Tag = PositionHandler.PlaceTag;
        place.Transform.LocalPosition = position;
        var trigger = place.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Small enough that a drink touches one place at a time: in the standard layout two
        // neighbours would need columns within 0.62 + 0.5 = 1.12, and they are 1.3 apart.
        trigger.Size = new Vector3(0.5f, 0.5f, 0.5f);
        trigger.Center = new Vector3(0, DrinkBuilder.Height / 2f, 0);

        var handler = place.AddComponent<PositionHandler>();
        var cube = Kit.Part(place.Transform, name + "Highlight", PrimitiveShape.Cube,
            Palette.Ui.White.WithAlpha(0.4f), new Vector3(0, DrinkBuilder.Height / 2f, 0), new Vector3(0.8f, DrinkBuilder.Height + 0.1f, 0.8f));
        cube.Emission = 0.6f;
        cube.GameObject.SetActive(false);
        handler.TranspCube = cube.GameObject;
        return handler;
    }
}
