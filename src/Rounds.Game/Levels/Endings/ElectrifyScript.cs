using Rounds.Engine.Core;
using Rounds.Engine.Particles;

namespace Rounds.Game.Levels.Endings;

/// <summary>The sparks of an electric shock, on the manager's model or somewhere in the level.</summary>
public sealed class ElectrifyScript : Behaviour
{
    public List<ParticleEmitter> ElectricParticles = new();

    public void PlayElectricEffects()
    {
        foreach (var effect in ElectricParticles) effect.Play();
    }
}
