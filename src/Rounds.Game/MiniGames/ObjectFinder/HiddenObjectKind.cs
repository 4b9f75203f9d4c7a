using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>What one target looks like: its name on the checklist, its colour, how to build it and its checklist picture.</summary>
public sealed record HiddenObjectKind(string Label, Color Colour, Action<Transform> Build)
{
    /// <summary>Draws the checklist picture onto a card.</summary>
    public Action<World, Transform>? Picture { get; init; }
}
