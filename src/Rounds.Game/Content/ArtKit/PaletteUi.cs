/*
 * Keeps the colours of buttons, pills, texts and panels in Palette.Ui, parsed once from hex and
 * readonly from then on. Screens refer to them through the group name, so names shared with the
 * outer Palette, such as Orange, Pink and Teal, give the screen version.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

public static partial class Palette
{
    /// <summary>Buttons, pills, texts and panels of the screens.</summary>
    public static class Ui
    {
        public static readonly Color Ink = Color.FromHex("#3B2A36");
        public static readonly Color TextOutline = Color.FromHex("#5A3A2ECC");
        public static readonly Color Cream = Color.FromHex("#FFF4E0");
        public static readonly Color White = Color.FromHex("#FFFFFF");
        public static readonly Color PillDark = Color.FromHex("#4A2F3FB8");
        public static readonly Color PlayGreen = Color.FromHex("#4CCB5E");
        public static readonly Color PlayGreenRim = Color.FromHex("#2E9A43");
        public static readonly Color Orange = Color.FromHex("#FF9A2E");
        public static readonly Color Pink = Color.FromHex("#FF6B93");
        public static readonly Color Violet = Color.FromHex("#8C6CF0");
        public static readonly Color Teal = Color.FromHex("#2EC4B6");
        public static readonly Color Sun = Color.FromHex("#FFD23F");
        public static readonly Color SwitchedOff = Color.FromHex("#9A9097");
        public static readonly Color CheckGreen = Color.FromHex("#5BD66B");
        /// <summary>
        /// White with a fourth channel given by the last two digits; cutting the string to six
        /// digits would lose that channel.
        /// </summary>
        public static readonly Color SlotEmpty = Color.FromHex("#FFFFFF55");
        public static readonly Color Dim = Color.FromHex("#1A0F1899");
        public static readonly Color Sky = Color.FromHex("#FCE2BE");
    }
}
