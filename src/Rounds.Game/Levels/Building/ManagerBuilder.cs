using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Game.Content.Ui;
using Rounds.Game.Content.Office;

namespace Rounds.Game.Levels.Building;

/// <summary>The manager the player walks: a humanoid under a navigation agent, with the neck the camera watches.</summary>
internal static class ManagerBuilder
{
    /// <summary>Height of the point the walking camera looks at.</summary>
    public const float NeckHeight = 1.55f;
    public const float WalkSpeed = 2.2f;

    public static readonly HumanoidLook FemaleLook = MenuCharacterBuilder.Look with
    {
        HairStyle = HairStyle.Long,
        Shirt = Palette.Pink,
    };

    public static HumanoidLook LookFor(World world) =>
        world.Prefs.GetInt(GameFlow.PlayerPrefKeys.CharChoice) != 0 ? FemaleLook : MenuCharacterBuilder.Look;

    public static (NavMeshAgent Agent, Animator Animator, GameObject Neck) Build(World world, Transform root, Vector3 start)
    {
        var manager = world.CreateObject("Manager", root);
        manager.Transform.LocalPosition = start;
        var agent = manager.AddComponent<NavMeshAgent>();
        agent.Speed = WalkSpeed;
        agent.Acceleration = 6f;
        agent.AngularSpeed = 540f;
        manager.AddComponent<AudioSource>();

        var humanoid = HumanoidBuilder.Build(world, manager.Transform, LookFor(world));
        humanoid.GameObject.Name = "ManagerModel";
        humanoid.GameObject.AddComponent<AgentAnimationSpeed>();

        var neck = world.CreateObject("ManagerNeck", manager.Transform);
        neck.Transform.LocalPosition = new Vector3(0f, NeckHeight, 0f);
        return (agent, humanoid.Animator, neck);
    }
}
