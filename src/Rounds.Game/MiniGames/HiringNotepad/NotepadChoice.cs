namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>Where the script sends the notepads: all to the tray, all to the shredder, or turn about.</summary>
public enum NotepadChoice { Hire, Shred, Alternate }
