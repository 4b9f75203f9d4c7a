using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.GameFlow;

public sealed partial class GameManager
{
    /// <summary>The menu's character is the menu object that carries an animator.</summary>
    private static bool IsMenuCharacter(GameObject menuObject) => menuObject.GetComponent<Animator>() is not null;
}
