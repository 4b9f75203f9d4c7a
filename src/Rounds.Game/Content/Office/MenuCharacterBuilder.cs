using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Office;

/// <summary>The manager of the menu: the humanoid rig in office clothes, idling; feet at its origin.</summary>
public static class MenuCharacterBuilder
{
    public static readonly HumanoidLook Look = new()
    {
        Skin = Palette.Office.Skin,
        Hair = Palette.Office.Hair,
        Shirt = Palette.Office.Shirt,
        Pants = Palette.Office.Trousers,
        Shoes = Palette.Office.Shoe,
        HairStyle = HairStyle.Short,
    };

    public static GameObject Build(World world)
    {
        var humanoid = HumanoidBuilder.Build(world, null, Look, HumanoidAnimations.CreateController());
        humanoid.GameObject.Name = "MenuCharacter";
        return humanoid.GameObject;
    }
}
