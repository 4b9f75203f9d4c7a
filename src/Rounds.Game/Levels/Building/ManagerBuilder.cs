using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Game.Content.Customizer;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels.Building;

/// <summary>The manager the player walks: a humanoid under a navigation agent, with the neck the camera watches.</summary>
internal static class ManagerBuilder
{
    /// <summary>Height of the point the walking camera looks at.</summary>
    public const float NeckHeight = 1.55f;
    public const float WalkSpeed = 2.2f;

    /// <summary>The manager as the player dressed them: the selected skin of the chosen gender.</summary>
    public static HumanoidLook LookFor(World world) =>
        ChosenSkin(world, female: world.Prefs.GetInt(PlayerPrefKeys.CharChoice) != 0);

    /// <summary>The selected skin of one gender; a saved index out of the list falls back to the first skin.</summary>
    public static HumanoidLook ChosenSkin(World world, bool female)
    {
        var skins = female ? CustomizerSkins.Female : CustomizerSkins.Male;
        var key = female ? PlayerPrefKeys.ModelIndexF : PlayerPrefKeys.ModelIndexM;
        var index = world.Prefs.GetInt(key);
        if (index >= 0 && index < skins.Count) return skins[index].Look;
        world.Log.Once("manager-skin-" + key, $"{key} is {index}, not one of the {skins.Count} skins; the manager wears the first.");
        return skins[0].Look;
    }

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
