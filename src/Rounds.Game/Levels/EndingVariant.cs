namespace Rounds.Game.Levels;

/// <summary>Which ending of its workplace a level plays.</summary>
public enum EndingVariant { Plain, First, Second }
