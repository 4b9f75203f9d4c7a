/*
 * Builds the level under one root: camera and table, then the portal with its sounds and confetti,
 * then the heap and title. Pairs sets both the portal's goal and the number of objects dropped, so
 * the level can be completed with what is on the table. Placement draws on world.Random, so
 * changing the number or order of draws changes the layout a given random state produces.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>Builds the match portal mini-game: the table, the portal, a heap of paired objects, sounds and a camera looking down.</summary>
public static class MatchPortalTemplate
{
    public const string Name = "MatchPortal";
    /// <summary>
    /// At most 6 with the present 4 by 3 grid, since two objects per pair need 12 cells; with 5,
    /// kinds 0 to 4 appear and two cells stay empty.
    /// </summary>
    public const int Pairs = 5;
    private const float CameraPitch = 72f;
    private static readonly Vector3 CameraTarget = new(0, 0, -0.9f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildCamera(world, t);
        TableBuilder.Build(world, t);

        var portal = PortalBuilder.Build(world, t);
        portal.MatchAmount = Pairs;
        portal.AudioSource = portal.GameObject.AddComponent<AudioSource>();
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        portal.Clips = [sounds.Pickup, sounds.Whoosh, sounds.LevelFailed];
        var effect = MiniGameStage.Confetti(world, portal.Transform, new Vector3(0, 0.8f, 0));
        portal.MatchEffect = effect;

        BuildHeap(world, t);
        MiniGameStage.PillTitle(world, t, "MatchPortal", "Match the pairs!", 86f, 780, "Drag two alike into the portal");
        return root;
    }

    /// <summary>Two of each kind in a shuffled grid, slightly jittered and turned, dropped just above the table.</summary>
    private static void BuildHeap(World world, Transform root)
    {
        var heap = world.CreateObject("Heap", root).Transform;
        var cells = Enumerable.Range(0, MatchPortalLayout.HeapColumns * MatchPortalLayout.HeapRows).ToArray();
        for (var i = cells.Length - 1; i > 0; i--)
        {
            // The upper bound is i + 1 so that a cell may also keep its place, which makes every
            // order equally likely.
            var j = world.Random.Range(0, i + 1);
            (cells[i], cells[j]) = (cells[j], cells[i]);
        }
        for (var n = 0; n < 2 * Pairs; n++)
        {
            // Sideways jitter of 0.2 leaves centres in neighbouring cells at least 0.95 apart
            // (1.35 - 0.4).
            var jitter = new Vector3(world.Random.Range(-0.2f, 0.2f), 0.6f, world.Random.Range(-0.2f, 0.2f));
            // Consecutive n share a kind: n = 4 and 5 give kind 2, copies 0 and 1.
            MatchItemBuilder.Build(world, heap, n / 2 % MatchItemBuilder.KindCount, n % 2,
                MatchPortalLayout.HeapCellCentre(cells[n]) + jitter, world.Random.Range(0f, 360f));
        }
    }

    private static void BuildCamera(World world, Transform root)
    {
        // DragDepth is also the depth at which MatchObject projects the pointer, so carrying
        // depends on this shared value.
        MiniGameStage.PitchedCamera(world, root, "MatchPortalCamera", 62f, Palette.Ui.Sky, CameraPitch, CameraTarget, MatchObject.DragDepth);
    }
}
