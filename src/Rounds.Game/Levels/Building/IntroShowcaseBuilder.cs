using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;
using Rounds.Game.Content.Office;

namespace Rounds.Game.Levels.Building;

/// <summary>The character intro: a camera on a showcase of the player's manager, a few steps behind the start.</summary>
internal static class IntroShowcaseBuilder
{
    private static readonly Vector3 ShowcaseOffset = new(0f, 0f, -3.5f);

    public static void Build(World world, Transform root, GameController level, Vector3 managerStart)
    {
        var spot = managerStart + ShowcaseOffset;
        level.FirstShowMale = Showcase(world, root, "FirstShowMale", MenuCharacterBuilder.Look, spot);
        level.FirstShowFemale = Showcase(world, root, "FirstShowFemale", ManagerBuilder.FemaleLook, spot);

        var cameraObject = world.CreateObject("FirstShowCamera", root);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 2;
        camera.FieldOfView = 45f;
        camera.Background = Palette.Sky;
        cameraObject.Transform.LocalPosition = spot + new Vector3(0.4f, 1.35f, -2.6f);
        cameraObject.Transform.LookAt(spot + new Vector3(0f, 1.05f, 0f));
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
