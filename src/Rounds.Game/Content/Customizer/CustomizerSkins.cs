/*
 * Holds the fixed wardrobe data of the customizer, two lists of nine skins that other builders
 * read and nothing here changes. A skin's position is its identity: SkinCardBuilder stores the
 * index in CharModelIndex and marks index 0 as purchased, and GenderPanelBuilder takes entry 0 of
 * both lists for the two managers to choose from. The IsRewarded flag decides whether a card
 * starts with the video badge or the price badge. Static fields initialise from top to bottom, so
 * the shared colours have to stay above the looks, and the looks above the lists that use them.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;
using Rounds.Game.Content.Office;

namespace Rounds.Game.Content.Customizer;

/// <summary>
/// The skins of each gender, in list order: the first is the manager the game starts with; every
/// third one is unlocked by a video instead of money.
/// </summary>
public static class CustomizerSkins
{
    /// <summary>
    /// These shared colours must stay declared before FemaleManager, Male and Female. A field
    /// initialiser that runs earlier than the colour it reads would silently pick up the default
    /// value instead of failing to compile.
    /// </summary>
    private static readonly Color Light = Color.FromHex("#F6C9A0");
    private static readonly Color Tan = Color.FromHex("#E0A878");
    private static readonly Color Brown = Color.FromHex("#B07650");
    private static readonly Color Dark = Color.FromHex("#7A4E34");
    private static readonly Color Black = Color.FromHex("#2A2530");
    /// <summary>
    /// This is the chef's shirt in both lists. SkinPortraitBuilder.Backdrop tests the sum of the
    /// shirt's channels, so darkening this colour far enough would replace the chef's pale blue
    /// portrait background with a tint of the shirt.
    /// </summary>
    private static readonly Color White = Color.FromHex("#F7F7F2");
    /// <summary>
    /// Worn by HIPSTER and BUILDER in both lists, so changing it recolours four skins.
    /// </summary>
    private static readonly Color Jeans = Color.FromHex("#4F6FA8");

    /// <summary>
    /// Kept as a named look so that code outside the list can use the same instance as Female[0].
    /// It has to be declared above Female, because the list copies the reference while it
    /// initialises and would otherwise hold null as the look.
    /// </summary>
    public static readonly HumanoidLook FemaleManager = new()
    {
        Skin = Light, Hair = Color.FromHex("#7A4A2A"), Shirt = Color.FromHex("#FF7FA8"), Pants = Color.FromHex("#34405A"),
        Shoes = Color.FromHex("#8A2E4A"), HairStyle = HairStyle.Long,
    };

    /// <summary>
    /// The rewarded entries sit at indexes 3, 6 and 8. Inserting or moving an entry shifts the
    /// CharModelIndex of those after it, so append new skins at the end unless the numbering may
    /// change. COURIER sets a hair colour but uses HairStyle.None, so its portrait draws no hair at
    /// all, just the cap over the face.
    /// </summary>
    public static readonly IReadOnlyList<SkinDefinition> Male =
    [
        new("MANAGER", MenuCharacterBuilder.Look),
        new("BOSS", new HumanoidLook
        {
            Skin = Tan, Hair = Black, Shirt = Color.FromHex("#3A3F4E"), Pants = Color.FromHex("#262A35"), Shoes = Black,
            HairStyle = HairStyle.Short, Hat = HatStyle.TopHat, HatColor = Color.FromHex("#1E1F26"),
        }),
        new("HIPSTER", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#B5652B"), Shirt = Color.FromHex("#C8553D"), Pants = Jeans,
            Shoes = Color.FromHex("#7B4B2A"), HairStyle = HairStyle.Bun, Glasses = true,
        }),
        new("CHEF", new HumanoidLook
        {
            Skin = Brown, Hair = Black, Shirt = White, Pants = Color.FromHex("#5C5F66"), Shoes = Black,
            HairStyle = HairStyle.Short, Hat = HatStyle.TopHat, HatColor = White,
        }, IsRewarded: true),
        new("BUILDER", new HumanoidLook
        {
            Skin = Tan, Hair = Color.FromHex("#5A3825"), Shirt = Color.FromHex("#FF8A1F"), Pants = Jeans,
            Shoes = Color.FromHex("#6B4A2E"), HairStyle = HairStyle.Short, Hat = HatStyle.HardHat, HatColor = Color.FromHex("#FFD23F"),
        }),
        new("DOCTOR", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#9A9A9A"), Shirt = Color.FromHex("#5FC8B4"), Pants = Color.FromHex("#4BAE9C"),
            Shoes = White, HairStyle = HairStyle.Short, Glasses = true,
        }),
        new("ROCKER", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#1B1B1F"), Shirt = Color.FromHex("#24242B"), Pants = Color.FromHex("#B3263A"),
            Shoes = Black, HairStyle = HairStyle.Long,
        }, IsRewarded: true),
        new("COURIER", new HumanoidLook
        {
            Skin = Dark, Hair = Black, Shirt = Color.FromHex("#FFC83D"), Pants = Color.FromHex("#8A5A2E"), Shoes = Black,
            HairStyle = HairStyle.None, Hat = HatStyle.Cap, HatColor = Color.FromHex("#E94B4B"),
        }),
        new("TYCOON", new HumanoidLook
        {
            Skin = Dark, Hair = Color.FromHex("#EDEDED"), Shirt = Color.FromHex("#7A3FD0"), Pants = Color.FromHex("#2B2240"),
            Shoes = Color.FromHex("#D9A520"), HairStyle = HairStyle.Short, Glasses = true,
        }, IsRewarded: true),
    ];

    /// <summary>
    /// Runs parallel to Male: captions match from index 0 to 6 and differ at 7 and 8, and the
    /// rewarded entries are again 3, 6 and 8. The looks differ even where captions match, so a
    /// change to one list's BOSS or CHEF does not carry over to the other.
    /// </summary>
    public static readonly IReadOnlyList<SkinDefinition> Female =
    [
        new("MANAGER", FemaleManager),
        new("BOSS", new HumanoidLook
        {
            Skin = Brown, Hair = Black, Shirt = Color.FromHex("#3A3F4E"), Pants = Color.FromHex("#262A35"), Shoes = Color.FromHex("#B3263A"),
            HairStyle = HairStyle.Bun, Glasses = true,
        }),
        new("HIPSTER", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#D2562C"), Shirt = Color.FromHex("#E2B33C"), Pants = Jeans,
            Shoes = Color.FromHex("#7B4B2A"), HairStyle = HairStyle.Long, Glasses = true,
        }),
        new("CHEF", new HumanoidLook
        {
            Skin = Tan, Hair = Color.FromHex("#5A3825"), Shirt = White, Pants = Color.FromHex("#5C5F66"), Shoes = Black,
            HairStyle = HairStyle.Bun, Hat = HatStyle.TopHat, HatColor = White,
        }, IsRewarded: true),
        new("BUILDER", new HumanoidLook
        {
            Skin = Dark, Hair = Black, Shirt = Color.FromHex("#FF8A1F"), Pants = Jeans, Shoes = Color.FromHex("#6B4A2E"),
            HairStyle = HairStyle.Long, Hat = HatStyle.HardHat, HatColor = Color.FromHex("#FFD23F"),
        }),
        new("DOCTOR", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#F2D16B"), Shirt = Color.FromHex("#5FC8B4"), Pants = Color.FromHex("#4BAE9C"),
            Shoes = White, HairStyle = HairStyle.Bun,
        }),
        new("ROCKER", new HumanoidLook
        {
            Skin = Light, Hair = Color.FromHex("#C23BD4"), Shirt = Color.FromHex("#24242B"), Pants = Color.FromHex("#24242B"),
            Shoes = Color.FromHex("#B3263A"), HairStyle = HairStyle.Long,
        }, IsRewarded: true),
        new("SPORTY", new HumanoidLook
        {
            Skin = Brown, Hair = Color.FromHex("#3B2416"), Shirt = Color.FromHex("#4CCB5E"), Pants = Color.FromHex("#2F3A4A"),
            Shoes = White, HairStyle = HairStyle.Bun, Hat = HatStyle.Cap, HatColor = Color.FromHex("#2EC4B6"),
        }),
        new("POP STAR", new HumanoidLook
        {
            Skin = Tan, Hair = Color.FromHex("#FFE07A"), Shirt = Color.FromHex("#8C6CF0"), Pants = Color.FromHex("#FF6B93"),
            Shoes = Color.FromHex("#FFD23F"), HairStyle = HairStyle.Long, Hat = HatStyle.TopHat, HatColor = Color.FromHex("#FF6B93"),
        }, IsRewarded: true),
    ];
}
