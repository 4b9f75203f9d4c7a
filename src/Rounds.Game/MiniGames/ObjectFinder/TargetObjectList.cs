using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>One target of the object finder, standing at each of its possible places (all inactive until placed).</summary>
public sealed class TargetObjectList
{
    public List<GameObject> Objects = new();
}
