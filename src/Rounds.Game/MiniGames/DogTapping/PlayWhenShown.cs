using Rounds.Engine.Core;
using Rounds.Engine.Particles;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>Plays an effect each time its object is shown, so a scene object can celebrate on appearing.</summary>
public sealed class PlayWhenShown : Behaviour
{
    public ParticleEmitter? Effect;

    protected override void OnEnable() => Effect?.Play();
}
