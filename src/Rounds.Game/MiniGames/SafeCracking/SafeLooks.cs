/*
 * Keeps the vault's colours in one place for the builders and the rotator's setup to share. Some
 * are fixed hex values, others come from Palette and change with it.
 */
using Rounds.Engine.Mathematics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>Colours of the vault: a teal safe with brass trim in a warm room.</summary>
internal static class SafeLooks
{
    public static readonly Color Body = Color.FromHex("#2F8F9D");
    public static readonly Color BodyDark = Color.FromHex("#236E7A");
    public static readonly Color Door = Color.FromHex("#3AA6B5");
    public static readonly Color DoorInset = Color.FromHex("#4DB8C6");
    public static readonly Color Inside = Color.FromHex("#3C3F4A");
    public static readonly Color Brass = Palette.Gold;
    public static readonly Color Dial = Palette.Silver;
    public static readonly Color DialFace = Color.FromHex("#2B2E36");
    public static readonly Color MarkOff = Color.FromHex("#5E6672");
    /// <summary>
    /// SafeCrackingTemplate hands this to the rotator, which paints a digit's mark with it once
    /// that digit is dialled, so it needs to stand out from MarkOff.
    /// </summary>
    public static readonly Color MarkOn = Color.FromHex("#7CFF6B");
    public static readonly Color Note = Color.FromHex("#FFE27A");
    public static readonly Color NoteInk = Color.FromHex("#3B2A36");
    public static readonly Color Wall = Palette.Lavender;
    public static readonly Color Floor = Palette.WoodLight;
}
