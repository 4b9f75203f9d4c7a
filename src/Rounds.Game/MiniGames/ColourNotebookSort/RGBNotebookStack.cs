using Rounds.Engine.Core;
using Rounds.Engine.Particles;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>A stack that takes notebooks of one colour; its collider is tagged "Finish".</summary>
public sealed class RGBNotebookStack : Behaviour
{
    public int ColorID;
    public ParticleEmitter? ParticleSystem;
}
