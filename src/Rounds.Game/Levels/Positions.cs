using Rounds.Engine.Core;

namespace Rounds.Game.Levels;

/// <summary>One stop of the manager's walk, as the level template places it.</summary>
public sealed class Positions
{
    /// <summary>The manager walks to this object's position.</summary>
    public GameObject? managerTransform;

    /// <summary>Part of the template's station layout; nothing walks to it.</summary>
    public GameObject? PlayerTransform;
}
