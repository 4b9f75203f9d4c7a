/*
 * Holds the strings to put in Image.Icon when the image's Shape is ImageShape.Icon. That property
 * is a plain string, so the compiler does not catch a misspelt literal, but it does catch a
 * misspelt constant.
 */
namespace Rounds.Engine.UI;

/// <summary>Names of the icons the renderer draws procedurally.</summary>
public static class Icons
{
    public const string Coin = "coin";
    public const string Check = "check";
    public const string Cross = "cross";
    public const string Star = "star";
    public const string Play = "play";
    public const string Lock = "lock";
    public const string Video = "video";
    /// <summary>
    /// The value is not the C# name: nameof(SoundOn) would give a different string. On and off are
    /// separate icons, so a toggle has to assign the other name itself.
    /// </summary>
    public const string SoundOn = "sound_on";
    public const string SoundOff = "sound_off";
    public const string VibrationOn = "vibration_on";
    public const string VibrationOff = "vibration_off";
    public const string Hand = "hand";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string ArrowUp = "arrow_up";
    public const string Hammer = "hammer";
    public const string Shirt = "shirt";
    public const string Gamepad = "gamepad";
    public const string Heart = "heart";
    public const string Gear = "gear";
    public const string Male = "male";
    public const string Female = "female";
    public const string ThumbUp = "thumb_up";
    public const string ThumbDown = "thumb_down";
    public const string Balloon = "balloon";
    public const string Notepad = "notepad";
    public const string Retry = "retry";
    public const string Car = "car";
}
