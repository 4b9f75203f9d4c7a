/*
 * Assembles the level as one object tree and wires its controller and checklist. Each kind gets an
 * inactive copy of its prop at each of its places, a particle emitter and a checklist entry; when
 * the controller starts, it shuffles the place indices and activates one copy per target. Kinds,
 * Places, the target lists, the emitters and the entries are matched by position, so a new kind
 * also needs a row in Places and an index in PlaceIndices.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>The object finder level: five small props, each hidden at one of three places in the study.</summary>
public static class ObjectFinderTemplate
{
    public const string Name = "ObjectFinder";
    private const float TapBox = 0.36f;

    public static readonly IReadOnlyList<HiddenObjectKind> Kinds =
        [HiddenObjects.Duck, HiddenObjects.Mug, HiddenObjects.Clock, HiddenObjects.Key, HiddenObjects.Banana];

    /// <summary>The places of each kind, in the order of <see cref="Kinds"/>.</summary>
    public static readonly IReadOnlyList<HidingPlace[]> Places =
    [
        [new(FinderRoom.ShelfAt + new Vector3(0.3f, FinderRoom.ShelfBoard(2), -0.02f), -60f),
         new(new Vector3(1.18f, 0f, 1.45f), -40f),
         new(FinderRoom.DeskAt + new Vector3(-0.35f, 0.76f, -0.12f), -30f)],
        [new(FinderRoom.SillTop(-0.1f), 30f),
         new(FinderRoom.DeskAt + new Vector3(0.58f, 0.76f, -0.15f), 200f),
         new(FinderRoom.SideTableAt + new Vector3(-0.1f, 0.76f, -0.1f), 140f)],
        [new(FinderRoom.ShelfAt + new Vector3(-0.2f, FinderRoom.ShelfBoard(4) - 0.02f, -0.05f), 10f),
         new(FinderRoom.DeskAt + new Vector3(-0.45f, 0f, 0.05f), -15f),
         new(FinderRoom.ShelfAt + new Vector3(-0.22f, FinderRoom.ShelfBoard(1), -0.02f), 0f)],
        [new(new Vector3(-0.25f, 0.011f, 0.45f), 35f),
         new(FinderRoom.SofaAt + new Vector3(0.05f, 0.46f, -0.15f), 80f),
         new(FinderRoom.ShelfAt + new Vector3(0.2f, FinderRoom.ShelfBoard(0), -0.05f), 0f)],
        [new(FinderRoom.SofaAt + new Vector3(0.05f, 0.46f, 0.3f), 70f),
         new(new Vector3(0.45f, 0f, 0.15f), 20f),
         new(FinderRoom.BoxesAt + new Vector3(0.02f, FinderRoom.BoxesTop, 0f), 25f)],
    ];

    /// <summary>Place indices, one per target; the controller shuffles them so every target moves.</summary>
    public static readonly int[] PlaceIndices = [0, 1, 2, 0, 1];

    /// <summary>
    /// Nothing is built yet: the template holds Build as a delegate that needs a world.
    /// </summary>
    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        AddCamera(world, root.Transform);
        FinderRoom.Build(world, root.Transform);
        FinderClutter.Build(world, root.Transform, Places);

        var controller = root.AddComponent<ObjectFinderController>();
        // The controller lowers this count at start if the lists, indices or emitters filled below
        // are fewer.
        controller.ObjectSpawned = Kinds.Count;
        // Copied into a new list because the controller shuffles it in place, while PlaceIndices
        // is shared by all builds.
        controller.targetPositions = [.. PlaceIndices];
        var checklist = root.AddComponent<FinderChecklist>();
        checklist.Controller = controller;
        for (var i = 0; i < Kinds.Count; i++)
        {
            var list = new TargetObjectList();
            // The position in the list is the place index: when the shuffle gives this target 2,
            // the controller activates Objects[2].
            for (var p = 0; p < Places[i].Length; p++) list.Objects.Add(Candidate(world, root.Transform, Kinds[i], Places[i][p], p));
            controller.targetObjectLists.Add(list);
            // Left under the root for now; the controller moves it to the chosen copy at start.
            var sparkle = Effects.Create(world, EffectKind.Sparks, root.Transform);
            controller.FoundParticles.Add(sparkle);
            checklist.Entries.Add(new ChecklistEntry { Target = list });
        }

        AddCelebration(world, root.Transform, checklist);
        FinderCanvasBuilder.Build(world, root.Transform, checklist, Kinds, controller);
        return root;
    }

    private static GameObject Candidate(World world, Transform root, HiddenObjectKind kind, HidingPlace place, int index)
    {
        var target = world.CreateObject($"{kind.Label}{index}", root);
        target.Transform.LocalPosition = place.At;
        target.Transform.LocalEulerAngles = new Vector3(0f, place.Yaw, 0f);
        kind.Build(target.Transform);
        // TargetObject treats this collider being disabled as found, so the collider must sit on
        // the same object.
        var box = target.AddComponent<BoxCollider>();
        box.Size = new Vector3(TapBox, TapBox, TapBox);
        // Raises the box by 0.36 * 0.4 = 0.144, so it reaches from 0.036 below the surface to
        // 0.324 above it.
        box.Center = new Vector3(0f, TapBox * 0.4f, 0f);
        target.AddComponent<TargetObject>();
        // The controller activates only the chosen copy, and tap-target skips the inactive ones.
        target.SetActive(false);
        return target;
    }

    private static void AddCamera(World world, Transform root)
    {
        MiniGameStage.Camera(world, root, "FinderCamera", 52f, Palette.Ui.Sky, new Vector3(0.05f, 2.9f, -4.5f), new Vector3(0.05f, 0.85f, 1.3f));
    }

    private static void AddCelebration(World world, Transform root, FinderChecklist checklist)
    {
        var confetti = MiniGameStage.Confetti(world, root, new Vector3(0f, 0.2f, 1.4f));
        checklist.Confetti = confetti;
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        checklist.AudioSource = root.GameObject.AddComponent<AudioSource>();
        checklist.FoundClip = sounds.Pickup;
        checklist.AllFoundClip = sounds.Upgrade;
    }
}
