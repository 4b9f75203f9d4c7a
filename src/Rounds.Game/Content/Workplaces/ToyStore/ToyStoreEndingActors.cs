using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The toy store's ending: a child at the claw machine behind the manager's last stop, facing him down
/// the world's +Z; the toy rifle waits in the machine and comes out in the child's hands. The machine faces
/// +Z too, so an ending camera beyond the manager sees his face, the child's and the machine's front.
/// </summary>
public static class ToyStoreEndingActors
{
    public const float ChildBehind = 2.1f;
    public const float ChildScale = 0.62f;
    public const float ClawSeconds = 3f;
    /// <summary>The child is small; the rifle in his hands is drawn up so it reads at a glance.</summary>
    public const float RifleScale = 1.7f;

    public static readonly HumanoidLook ChildLook = new()
    {
        Shirt = Palette.Sunny, Pants = Palette.Ocean, Shoes = Palette.Tomato, Hat = HatStyle.Cap, HatColor = Palette.Tomato,
        HairStyle = HairStyle.Short,
    };

    public static void Shooter(EndingStage stage)
    {
        var side = stage.FreeSide;
        var childAt = new Vector3(0f, 0f, -ChildBehind);
        var child = EndingProps.Character(stage, "Child", childAt, childAt + Vector3.UnitZ, ChildLook);
        child.Transform.LocalScale = Vector3.One * ChildScale;
        var shooter = child.GameObject.AddComponent<ToystoreShooter>();

        var machine = PropsToys.ClawMachine(stage.World, stage.Root, stage.Spot + childAt + new Vector3(-side * 0.8f, 0f, 0.1f), 180f);
        shooter.ClawAnimator = Claw(machine);
        shooter.RifleInMachine = PropsToys.ToyRifle(stage.World, machine.Machine.Transform, machine.PrizeSpot, 70f);

        var rifle = PropsToys.ToyRifle(stage.World, child.RightHand, new Vector3(0f, -0.06f, 0.03f), 0f);
        rifle.Transform.LocalScale = Vector3.One * RifleScale;
        shooter.ShotEffect = EndingProps.Sparks(stage.World, rifle.Transform, new Vector3(0f, 0.01f, 0.72f));
        rifle.SetActive(false);
        shooter.Rifle = rifle;
        shooter.RightHand = child.RightHand.GameObject;
        shooter.LeftHand = child.LeftHand.GameObject;
        shooter.ShotSound = child.GameObject.AddComponent<AudioSource>();
        shooter.ShotSound.Clip = stage.Sounds.Shot;

        shooter.Animator = child.Animator;
        shooter.ChildNeck = child.Neck.GameObject;
        shooter.ManagerNeck = stage.Level.ManagerNeck;
        shooter.ManagerAnimator = stage.Level.ManagerAnimator;
        shooter.CameraFollow = stage.Level.CameraFollow;
    }

    /// <summary>The claw roams over the prizes until the shooter switches its animator off.</summary>
    private static Animator Claw(ClawMachineParts machine)
    {
        var animator = machine.Machine.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("ClawMachine", ("Roam", ClawSeconds, true));
        var home = machine.Claw.LocalPosition;
        machine.Claw.GameObject.AddComponent<PropMotion>().Keys("Roam", false,
            new PropKey(0.25f, home + new Vector3(-0.25f, 0f, 0.1f), Vector3.Zero),
            new PropKey(0.5f, home + new Vector3(0f, -0.35f, 0f), Vector3.Zero),
            new PropKey(0.75f, home + new Vector3(0.25f, 0f, -0.1f), Vector3.Zero),
            new PropKey(1f, home, Vector3.Zero)).Animator = animator;
        animator.Play("Roam");
        return animator;
    }
}
