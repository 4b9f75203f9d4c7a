using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>One card of the checklist strip: the target it stands for, and the tick it shows once that target is found.</summary>
public sealed class ChecklistEntry
{
    public TargetObjectList Target = new();
    public Image? Card;
    public GameObject? Tick;
    public bool Ticked;
}
