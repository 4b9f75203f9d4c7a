using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>The ten digit marks of one code position; the dialled digit's mark lights up.</summary>
public sealed class CyperCircles
{
    public List<MeshRenderer> Numbers = new();
}
