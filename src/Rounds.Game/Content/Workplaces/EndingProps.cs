using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;



/// <summary>Pieces several endings share: solid ground, hanging loads, sparks, blasts and armed characters.</summary>
public static class EndingProps
{
    public static readonly HumanoidLook TerroristLook = new()
    {
        Shirt = Palette.Charcoal, Pants = Palette.Charcoal, Shoes = Palette.Rubber,
        Hat = HatStyle.Cap, HatColor = Palette.Charcoal, Glasses = true,
    };

    /// <summary>
    /// The terrorist, hidden at <paramref name="offset"/> turned to <paramref name="towards"/> and handed to
    /// the level; showing him starts his shot, which fells whoever <paramref name="victim"/> animates.
    /// </summary>
    public static TerroristScript Terrorist(EndingStage stage, Vector3 offset, Vector3 towards, Animator? victim)
    {
        var controller = HumanoidAnimations.CreateController().OnTrigger("Show", "Aim");
        var terrorist = Character(stage, "Terrorist", offset, towards, TerroristLook, controller);
        var script = terrorist.GameObject.AddComponent<TerroristScript>();
        script.ManagerAnimator = victim;
        script.OwnAnimator = terrorist.Animator;
        script.FireEffect = Pistol(stage.World, terrorist);
        script.ShootSound = terrorist.GameObject.AddComponent<AudioSource>();
        script.ShootSound.Clip = stage.Sounds.Shot;
        terrorist.GameObject.SetActive(false);
        stage.Level.Terrorist = terrorist.GameObject;
        return script;
    }

    /// <summary>A solid slab under the whole set, so falling things land on the floor.</summary>
    public static void SolidGround(EndingStage stage)
    {
        var ground = stage.Group("SolidGround", new Vector3(0f, -0.25f, 0f));
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 0.5f, 200f);
    }

    /// <summary>A load hanging out of view on a cable, waiting for gravity; its rigid body has none yet.</summary>
    public static Rigidbody HangingLoad(EndingStage stage, Vector3 offset, Vector3 size, Color colour, Color trim)
    {
        var load = stage.Group("HangingLoad", offset);
        var t = load.Transform;
        Kit.Box(t, colour, Vector3.Zero, size, shadow: true).WithPattern(SurfacePattern.Stripes, 3f, 0.25f);
        Kit.Box(t, trim, new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X + 0.04f, 0.08f, size.Z + 0.04f));
        Kit.Post(t, Palette.Charcoal, new Vector3(0f, size.Y * 0.5f, 0f), 6f, 0.05f);
        Kit.Box(t, Palette.Steel, new Vector3(0f, size.Y * 0.5f + 0.15f, 0f), new Vector3(0.3f, 0.2f, 0.1f));
        load.AddComponent<BoxCollider>().Size = size;
        var body = load.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 20f;
        return body;
    }

    /// <summary>A blast with its bang on the same object.</summary>
    public static ParticleEmitter Blast(EndingStage stage, Vector3 offset)
    {
        var blast = Effects.Create(stage.World, EffectKind.Explosion, stage.Root);
        blast.Transform.LocalPosition = stage.Spot + offset;
        blast.GameObject.AddComponent<AudioSource>().Clip = stage.Sounds.Explosion;
        return blast;
    }

    /// <summary>Sparks on the manager's head and hands, and the buzz on his own audio source.</summary>
    public static ElectrifyScript ElectrifyManager(EndingStage stage)
    {
        var manager = stage.Manager;
        var script = manager.GameObject.AddComponent<ElectrifyScript>();
        script.ElectricParticles.Add(Sparks(stage.World, manager.Neck, new Vector3(0f, 0.3f, 0f)));
        script.ElectricParticles.Add(Sparks(stage.World, manager.LeftHand, Vector3.Zero));
        script.ElectricParticles.Add(Sparks(stage.World, manager.RightHand, Vector3.Zero));
        stage.ManagerSound(stage.Sounds.Shredder);
        return script;
    }

    public static ParticleEmitter Sparks(World world, Transform parent, Vector3 at)
    {
        var sparks = Effects.Create(world, EffectKind.Sparks, parent);
        sparks.Transform.LocalPosition = at;
        return sparks;
    }

    /// <summary>A character facing the spot's manager, turned to look at <paramref name="towards"/>.</summary>
    public static Humanoid Character(EndingStage stage, string name, Vector3 offset, Vector3 towards, HumanoidLook look,
        AnimatorController? controller = null)
    {
        var humanoid = HumanoidBuilder.Build(stage.World, stage.Root, look, controller);
        humanoid.GameObject.Name = name;
        humanoid.Transform.LocalPosition = stage.Spot + offset;
        var direction = towards - offset;
        humanoid.Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(direction.X, direction.Z) * MathUtil.Rad2Deg, 0f);
        return humanoid;
    }

    /// <summary>A black pistol in the right hand; returns the muzzle flash.</summary>
    public static ParticleEmitter Pistol(World world, Humanoid holder)
    {
        var hand = holder.RightHand;
        // The barrel runs down the hand, so it points where the arm points.
        Kit.Box(hand, Palette.Charcoal, new Vector3(0f, -0.14f, 0.03f), new Vector3(0.05f, 0.22f, 0.07f));
        Kit.Box(hand, Palette.Charcoal, new Vector3(0f, -0.06f, -0.04f), new Vector3(0.045f, 0.05f, 0.12f));
        return Sparks(world, hand, new Vector3(0f, -0.27f, 0.03f));
    }
}
