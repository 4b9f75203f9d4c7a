using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>What one target looks like: its name on the checklist, its colour there, and how to build it.</summary>
public sealed record HiddenObjectKind(string Label, Color Colour, Action<Transform> Build);
