using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The lab's ending: the zombie the manager turns into, hidden on his spot, and the flash of the change.</summary>
public static class LabEndingActors
{
    public const float NeckHeight = 1.55f;
    public const float ZombieStep = 0.45f;

    public static readonly HumanoidLook ZombieLook = new()
    {
        Skin = Palette.Lime.Scaled(0.75f), Hair = Palette.Charcoal, Shirt = Palette.Slate.Scaled(0.8f),
        Pants = Palette.Navy.Scaled(0.7f), HairStyle = HairStyle.Short,
    };

    public static void Zombie(EndingStage stage)
    {
        // A step to the free side, unseen in the flash, so his arms fall clear of the last desk.
        var zombie = EndingProps.Character(stage, "Zombie", new Vector3(stage.FreeSide * ZombieStep, 0f, 0f), new Vector3(0f, 0f, -1f), ZombieLook);
        var script = zombie.GameObject.AddComponent<ZombieScript>();
        script.Animator = zombie.Animator;
        script.ZombieNeck = stage.World.CreateObject("ZombieNeck", zombie.Transform);
        script.ZombieNeck.Transform.LocalPosition = new Vector3(0f, NeckHeight, 0f);
        zombie.GameObject.SetActive(false);
        stage.Level.Zombie = zombie.GameObject;
        stage.Level.ExplosionEffect = EndingProps.Blast(stage, new Vector3(0f, 1f, 0f));
        stage.ManagerSound(stage.Sounds.Engine, loop: true);
    }
}
