using Rounds.Engine.Timing;
using Rounds.Game.Levels;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// One ending variant of a workplace: <paramref name="Play"/> is the scene the level controller runs
/// once the ending camera is in place, <paramref name="Stage"/> builds the actors it moves.
/// </summary>
public sealed record WorkplaceEnding(Func<GameController, IEnumerator<Wait>> Play, Action<EndingStage>? Stage = null);
