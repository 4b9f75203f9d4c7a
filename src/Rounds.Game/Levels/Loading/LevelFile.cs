using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Loading;

/// <summary>A level file that passed every check: its file name and its data.</summary>
public sealed record LevelFile(string FileName, LevelData Data);
