using Rounds.Engine.Animation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>The parts of the built safe that the dial drives.</summary>
internal sealed record SafeBody(GameObject Door, Animator Animator, List<Transform> LockPanels, List<CyperCircles> Circles);
