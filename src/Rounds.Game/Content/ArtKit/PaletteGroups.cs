/*
 * Groups colours by where they are used: Ui for the screens, Office for the room behind the menu
 * and its manager. Both are nested static classes of Palette, with fields filled from hex strings
 * at type initialisation. Inside a group a bare name binds to the group's own field before the
 * outer Palette field, so Cream within Ui means Ui.Cream. Callers outside name the group, which
 * keeps a screen colour from changing when a prop colour does.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

public static partial class Palette
{
    /// <summary>Buttons, pills, texts and panels of the screens.</summary>
    public static class Ui
    {
        public static readonly Color Ink = Color.FromHex("#3B2A36");
        /// <summary>
        /// Eight hex digits instead of six: the string carries a fourth channel, which has to be
        /// kept when only the tint is being changed.
        /// </summary>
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
        /// <summary>
        /// Has the same digits as Palette.Sunny but is a separate field, so editing one leaves the
        /// other as it was.
        /// </summary>
        public static readonly Color Sun = Color.FromHex("#FFD23F");
        public static readonly Color SwitchedOff = Color.FromHex("#9A9097");
        public static readonly Color CheckGreen = Color.FromHex("#5BD66B");
        public static readonly Color SlotEmpty = Color.FromHex("#FFFFFF55");
        public static readonly Color Dim = Color.FromHex("#1A0F1899");
        /// <summary>
        /// A warm cream tone, unlike the blue Palette.Sky; swapping one for the other changes the
        /// hue and not just the shade.
        /// </summary>
        public static readonly Color Sky = Color.FromHex("#FCE2BE");
    }

    /// <summary>The office set behind the menu, and the manager who stands in it.</summary>
    public static class Office
    {
        public static readonly Color FloorWood = Color.FromHex("#E3A96B");
        public static readonly Color Wall = Color.FromHex("#FFE9CC");
        public static readonly Color WallAccent = Color.FromHex("#FFC98B");
        /// <summary>
        /// Darker than Wall here, whereas Palette.Skirting is a near-white, so the two skirtings
        /// are not interchangeable.
        /// </summary>
        public static readonly Color Skirting = Color.FromHex("#C9865A");
        public static readonly Color DeskWood = Color.FromHex("#B9733F");
        public static readonly Color DeskLeg = Color.FromHex("#6E4B3A");
        public static readonly Color Screen = Color.FromHex("#2D3142");
        public static readonly Color ScreenGlow = Color.FromHex("#7FD8FF");
        public static readonly Color Window = Color.FromHex("#9FE2FF");
        public static readonly Color Frame = Color.FromHex("#FFFFFF");
        public static readonly Color Terracotta = Color.FromHex("#D9734E");
        public static readonly Color Leaf = Color.FromHex("#5DBB63");
        public static readonly Color LeafDark = Color.FromHex("#3F9A4C");
        public static readonly Color Rug = Color.FromHex("#FF8C69");
        public static readonly Color Shelf = Color.FromHex("#9C5F3A");

        // Menu character.
        public static readonly Color Skin = Color.FromHex("#F6C9A0");
        public static readonly Color Shirt = Color.FromHex("#3E8EDE");
        public static readonly Color Trousers = Color.FromHex("#34405A");
        public static readonly Color Tie = Color.FromHex("#E94B4B");
        public static readonly Color Hair = Color.FromHex("#5A3825");
        public static readonly Color Shoe = Color.FromHex("#2A2A2A");
    }
}
