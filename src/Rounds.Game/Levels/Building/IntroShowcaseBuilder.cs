using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Levels.Building;

/// <summary>
/// The character intro: the player's manager shown off beside the start, inside the room, with the
/// intro camera in front of them. The camera has the level camera's lens, so its flight ends on the
/// level's own view without a jump.
/// </summary>
internal static class IntroShowcaseBuilder
{
    // Beside the start and a step ahead: clear of the walk and of the wall behind the start.
    private static readonly Vector3 ShowcaseOffset = new(1.3f, 0f, 1.0f);
    private static readonly Vector3 CameraFromShowcase = new(-0.4f, 1.5f, -3.6f);
    private static readonly Vector3 ShowcaseLookHeight = new(0f, 1.2f, 0f);

    public static void Build(World world, Transform root, GameController level, Vector3 managerStart)
    {
        var spot = managerStart + ShowcaseOffset;
        level.FirstShowMale = Showcase(world, root, "FirstShowMale", ManagerBuilder.ChosenSkin(world, female: false), spot);
        level.FirstShowFemale = Showcase(world, root, "FirstShowFemale", ManagerBuilder.ChosenSkin(world, female: true), spot);

        var cameraObject = world.CreateObject("FirstShowCamera", root);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 2;
        camera.FieldOfView = DecisionLevelTemplate.CameraFieldOfView;
        camera.Background = Palette.Ui.Sky;
        cameraObject.Transform.LocalPosition = spot + CameraFromShowcase;
        cameraObject.Transform.LookAt(spot + ShowcaseLookHeight);
        cameraObject.SetActive(false);
        level.FirstShowCamera = camera;
    }

    private static GameObject Showcase(World world, Transform root, string name, HumanoidLook look, Vector3 at)
    {
        var humanoid = HumanoidBuilder.Build(world, root, look);
        humanoid.GameObject.Name = name;
        humanoid.Transform.LocalPosition = at;
        humanoid.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        humanoid.Animator.Play("Selected");
        humanoid.GameObject.SetActive(false);
        return humanoid.GameObject;
    }
}
