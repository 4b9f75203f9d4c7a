using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>One colour of the sort: the notebooks' cover and the tray of their stack.</summary>
public sealed record NotebookColour(string Name, Color Cover, Color Tray);
