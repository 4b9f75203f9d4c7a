/*
 * Builds the object tree of a decision level from its data and connects it to one GameController.
 * Build creates the workplace and controller first, then the manager, stations and camera, and
 * after them the parts that lean on these: the balloon hangs from the camera, the optional intro
 * stands by the manager's start, and the ending is staged last with the finished level.
 * AddStations and AddCamera fill the controller's position lists and camera fields, which later
 * steps and AIScript read, so the order of these calls matters.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Props;
using Rounds.Game.Content.Workplaces;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Building;

/// <summary>
/// Turns one level file into a level template: the workplace set, the manager, the camera with its
/// balloon, the stations and camera poses, the notepad UI, confetti and sounds, all wired to one
/// <see cref="GameController"/>. The data must have passed the level rules.
/// </summary>
public static class DecisionLevelTemplate
{
    public const float CameraFieldOfView = 50f;

    /// <summary>
    /// Nothing is built yet: the data is read when the template is given a world, so it should stay
    /// unchanged until then.
    /// </summary>
    public static LevelTemplate Create(LevelData data, string name = "DecisionLevel") =>
        new(name, world => Build(world, data, name));

    private static GameObject Build(World world, LevelData data, string name)
    {
        var root = world.CreateObject(name);
        var set = WorkplaceSets.Build(world, root.Transform, data);

        var controllerObject = world.CreateObject("GameController", root.Transform);
        var level = controllerObject.AddComponent<GameController>();
        // A level whose environment is null falls back to the office.
        level.Environment = data.EnvironmentKind ?? Environments.Office;
        level.IsFlashyEnd = data.IsFlashyEnd;
        level.IsFlashyEndv2 = data.IsFlashyEndv2;
        level.CorrectChoices = data.CorrectChoices.ToArray();
        level.StationReactions = StationReactionBuilder.Build(world, controllerObject.Transform, set, data);

        var (agent, animator, neck) = ManagerBuilder.Build(world, root.Transform, data.ManagerStart);
        level.Manager = agent;
        level.ManagerAnimator = animator;
        level.ManagerNeck = neck;

        AddStations(world, root.Transform, level, data);
        var follow = AddCamera(world, root.Transform, level, data, neck);
        // Added to the agent's own object because AIScript looks for its NavMeshAgent there in
        // Start.
        var ai = agent.GameObject.AddComponent<AIScript>();
        ai.Animator = animator;
        ai.GameController = level;
        ai.CameraFollow = follow;

        // AddCamera has set MainCam by now; moved above it, this line would fail on null.
        SpeechBalloonBuilder.Build(world, level.MainCam!.Transform,
            data.BaloonTexts.Select(b => new BaloonInfo { BaloonText = b.Text, TextBaloonDirection = b.Direction }).ToList(),
            data.IsBaloonAllowed);
        if (data.Intro) IntroShowcaseBuilder.Build(world, root.Transform, level, data.ManagerStart);
        // Texts beyond the station count are dropped: five texts for three stations give three
        // notepad lines.
        LevelCanvasBuilder.Build(world, root.Transform, level, data.ListTexts.Take(data.StationCount).ToList(), withHint: data.Intro);

        level.Confetti = Effects.Create(world, EffectKind.Confetti, root.Transform);
        // Takes the last camera pose's look point and lowers it to near the floor; an empty list
        // of poses would throw here.
        level.Confetti.Transform.LocalPosition = data.CameraPositions[^1].Look with { Y = 0.2f };
        level.AudioSource = controllerObject.AddComponent<AudioSource>();
        level.AudioSource.Loop = true;
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        level.AudioSounds = LevelSounds.Resolve(sounds, data.AudioSounds, name, world.Log);
        SceneProps.Build(new ScenePropSite(world, root.Transform, data, sounds), agent.GameObject);
        // An environment with no registered workplace simply gets no staged ending.
        WorkplaceRegistry.For(level.Environment)?.StageEnding(new EndingStage(world, root.Transform, data, level, animator.GetComponent<Humanoid>()!, sounds));
        return root;
    }

    private static void AddStations(World world, Transform root, GameController level, LevelData data)
    {
        // Needs at least StationCount walk positions. Both fields of an entry point to the same
        // object.
        for (var i = 0; i < data.StationCount; i++)
        {
            var stop = world.CreateObject($"Station{i}", root);
            stop.Transform.LocalPosition = data.WalkPositions[i];
            level.WalkPositions.Add(new Positions { managerTransform = stop, PlayerTransform = stop });
        }
        // Poses have their own count; station k uses pose k, and AIScript leaves the camera's
        // targets alone at a station beyond the last pose.
        for (var i = 0; i < data.CameraPositions.Count; i++)
        {
            var place = world.CreateObject($"CameraPlace{i}", root);
            place.Transform.LocalPosition = data.CameraPositions[i].Place;
            var look = world.CreateObject($"CameraLook{i}", root);
            look.Transform.LocalPosition = data.CameraPositions[i].Look;
            level.CameraPositions.Add(new CameraPositioning { CameraPlacePosition = place, CameraLookPosition = look });
        }
    }

    private static CameraFollow AddCamera(World world, Transform root, GameController level, LevelData data, GameObject neck)
    {
        var cameraObject = world.CreateObject("LevelCamera", root);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 1;
        camera.FieldOfView = CameraFieldOfView;
        camera.Background = Palette.Ui.Sky;
        cameraObject.Transform.LocalPosition = data.ManagerStart + data.CameraOffset;
        // Aimed only after it is placed, as the direction depends on where the camera stands.
        cameraObject.Transform.LookAt(data.ManagerStart + new Vector3(0f, ManagerBuilder.NeckHeight, 0f));
        var follow = cameraObject.AddComponent<CameraFollow>();
        follow.Offset = data.CameraOffset;
        follow.GameController = level;
        follow.LookAtPos = neck;
        level.MainCam = camera;
        level.CameraFollow = follow;
        return follow;
    }
}
