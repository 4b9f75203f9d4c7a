using Rounds.Engine.Core;

namespace Rounds.Game.Levels;

/// <summary>The tick and the cross drawn next to one station's notepad line.</summary>
public sealed class DecisionImages
{
    public GameObject? Check;
    public GameObject? Cross;
}
