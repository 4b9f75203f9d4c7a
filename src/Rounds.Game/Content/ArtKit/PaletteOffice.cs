/*
 * Collects the colours of the office room, its manager and the looks its upgrades can take, as
 * readonly fields parsed from hex at type initialisation. Nesting them in Palette.Office lets
 * familiar names such as Glass, Gold, Navy and Brick hold office values that differ from the outer
 * Palette ones. Code has to write Palette.Office.Gold to get the office shade, because
 * Palette.Gold compiles just as well and gives another colour. No field is computed from another,
 * so each can be edited alone, but light and dark pairs need to be adjusted together.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

public static partial class Palette
{
    /// <summary>The office: its set behind the menu, the manager who stands in it, and the builder's upgrade looks.</summary>
    public static class Office
    {
        public static readonly Color FloorWood = Color.FromHex("#E3A96B");
        public static readonly Color Wall = Color.FromHex("#FFE9CC");
        public static readonly Color WallAccent = Color.FromHex("#FFC98B");
        public static readonly Color Skirting = Color.FromHex("#C9865A");
        public static readonly Color DeskWood = Color.FromHex("#B9733F");
        public static readonly Color DeskLeg = Color.FromHex("#6E4B3A");
        /// <summary>
        /// A dark blue-grey, with the bright blue kept apart in ScreenGlow; Palette.Screen is
        /// itself a bright blue, so mixing up the two turns a dark screen into a lit one.
        /// </summary>
        public static readonly Color Screen = Color.FromHex("#2D3142");
        public static readonly Color ScreenGlow = Color.FromHex("#7FD8FF");
        public static readonly Color Window = Color.FromHex("#9FE2FF");
        /// <summary>
        /// Pure white, a touch brighter than the off-white #FAFAF7 of Palette.White.
        /// </summary>
        public static readonly Color Frame = Color.FromHex("#FFFFFF");
        public static readonly Color Terracotta = Color.FromHex("#D9734E");
        public static readonly Color Leaf = Color.FromHex("#5DBB63");
        /// <summary>
        /// The deeper partner of Leaf; shift both together to keep the foliage two-toned.
        /// </summary>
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

        // Office builder room and upgrade looks.
        public static readonly Color Concrete = Color.FromHex("#A59D94");
        /// <summary>
        /// Only slightly below Concrete: red drops from 165 to 156, green from 157 to 149 and blue
        /// from 148 to 142. A small edit to either one can erase the difference.
        /// </summary>
        public static readonly Color ConcreteDark = Color.FromHex("#9C958E");
        public static readonly Color Cardboard = Color.FromHex("#C89B66");
        public static readonly Color ShabbyWood = Color.FromHex("#9A8067");
        public static readonly Color Oak = Color.FromHex("#D29A5C");
        public static readonly Color Walnut = Color.FromHex("#7A4B2E");
        public static readonly Color Cherry = Color.FromHex("#A4503A");
        public static readonly Color Metal = Color.FromHex("#AEB7C2");
        public static readonly Color Chrome = Color.FromHex("#DDE5EE");
        public static readonly Color Glass = Color.FromHex("#BDEBFF");
        /// <summary>
        /// Brighter and yellower than Palette.Gold, #FFC93C against #F5B82E.
        /// </summary>
        public static readonly Color Gold = Color.FromHex("#FFC93C");
        public static readonly Color Crt = Color.FromHex("#E6DDC8");
        public static readonly Color Cork = Color.FromHex("#D8A56A");
        public static readonly Color CorkDark = Color.FromHex("#B98550");
        public static readonly Color Marble = Color.FromHex("#F4F1EC");
        public static readonly Color Brick = Color.FromHex("#C96F4E");
        public static readonly Color Mint = Color.FromHex("#9FE3C8");
        public static readonly Color Peach = Color.FromHex("#FFC7A6");
        public static readonly Color Lilac = Color.FromHex("#D6C6F5");
        public static readonly Color SkyBlue = Color.FromHex("#A9D8F5");
        public static readonly Color DeepTeal = Color.FromHex("#2F7F86");
        public static readonly Color Navy = Color.FromHex("#2E3A6E");
        public static readonly Color Leather = Color.FromHex("#5B3524");
        /// <summary>
        /// The three fabrics are a red, a blue and a green, told apart by number alone, so
        /// reordering their values recolours whatever refers to them.
        /// </summary>
        public static readonly Color Fabric1 = Color.FromHex("#E86A5C");
        public static readonly Color Fabric2 = Color.FromHex("#4D9DE0");
        public static readonly Color Fabric3 = Color.FromHex("#7BC67E");
        public static readonly Color Cushion = Color.FromHex("#FFE08A");
        public static readonly Color Lamp = Color.FromHex("#FFF1B8");
        /// <summary>
        /// Equal to Palette.Paper today, yet stored separately, so a change to one does not carry
        /// over.
        /// </summary>
        public static readonly Color Paper = Color.FromHex("#FFFDF5");
        public static readonly Color NoteYellow = Color.FromHex("#FFE66D");
        public static readonly Color NotePink = Color.FromHex("#FF9EC7");
        public static readonly Color NoteBlue = Color.FromHex("#9ED8FF");
        public static readonly Color NoteGreen = Color.FromHex("#B5F08A");
        /// <summary>
        /// Shares its digits with Tie but is not linked to it; recolouring the manager's tie leaves
        /// the pins alone.
        /// </summary>
        public static readonly Color PinRed = Color.FromHex("#E94B4B");
    }
}
