using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The office endings' actors: the shock on the manager, or the terrorist hidden beside him.</summary>
public static class OfficeEndingActors
{
    public static readonly HumanoidLook TerroristLook = new()
    {
        Shirt = Palette.Charcoal, Pants = Palette.Charcoal, Shoes = Palette.Rubber,
        Hat = HatStyle.Cap, HatColor = Palette.Charcoal, Glasses = true,
    };

    /// <summary>The terrorist, hidden; showing him starts his shot.</summary>
    public static void Terrorist(EndingStage stage)
    {
        var controller = HumanoidAnimations.CreateController().OnTrigger("Show", "Aim");
        var offset = new Vector3(stage.FreeSide * 1.1f, 0f, MathF.Min(2f, stage.Depth - 0.6f));
        var terrorist = EndingProps.Character(stage, "Terrorist", offset, Vector3.Zero, TerroristLook, controller);
        var script = terrorist.GameObject.AddComponent<TerroristScript>();
        script.ManagerAnimator = stage.Level.ManagerAnimator;
        script.OwnAnimator = terrorist.Animator;
        script.FireEffect = EndingProps.Pistol(stage.World, terrorist);
        script.ShootSound = terrorist.GameObject.AddComponent<AudioSource>();
        script.ShootSound.Clip = stage.Sounds.Shot;
        terrorist.GameObject.SetActive(false);
        stage.Level.Terrorist = terrorist.GameObject;
    }
}
