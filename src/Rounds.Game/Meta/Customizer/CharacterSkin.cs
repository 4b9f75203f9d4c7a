using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.Meta.Customizer;

/// <summary>
/// One skin model of the customizer. The menu shows one character rig, so a model is the look it
/// wears: activating the model dresses the rig in it.
/// </summary>
public sealed class CharacterSkin : Behaviour
{
    public string SkinName = "";
    public HumanoidLook Look = HumanoidLook.Default;
    public Humanoid? Wearer;

    protected override void OnEnable() => Wearer?.ApplyLook(Look);
}
