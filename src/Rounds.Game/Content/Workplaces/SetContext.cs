using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>What a set builder dresses: the set's root object, the level file and its floor rectangle.</summary>
public sealed record SetContext(World World, Transform Root, LevelData Data, SetBounds Bounds);
