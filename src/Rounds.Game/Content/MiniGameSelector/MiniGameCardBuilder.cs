using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>
/// One selector card: the mini-game's icon chip and name, and the video badge of its price. The card
/// asks for a video to play that mini-game and stays disabled while none is ready.
/// </summary>
public static class MiniGameCardBuilder
{
    public static readonly Vector2 Size = new(300, 320);

    public static Button Build(World world, Transform content, int index, MiniGameCardLook look, Vector2 topLeft, GameManager manager)
    {
        var name = $"MiniGameCard{index}";
        var card = world.CreateObject(name, content);
        card.AddComponent<RectTransform>().Place(new Vector2(0, 1), topLeft, Size, new Vector2(0, 1));
        var face = card.AddComponent<Image>();
        face.Shape = ImageShape.Rounded;
        face.CornerRadius = 40f;
        face.Color = Palette.Ui.White;
        face.ShadowDepth = 10f;
        var t = card.Transform;

        var chip = UiKit.Panel(world, t, name + "Chip", new Vector2(0.5f, 0.5f), new Vector2(0, 45), new Vector2(170, 170),
            look.Color, ImageShape.Circle);
        chip.Gloss = true;
        chip.RaycastTarget = false;
        look.Picture.Draw(world, chip.Transform, name + "Picture");
        var caption = UiKit.Text(world, t, name + "Name", look.Title, 40f, new Vector2(0.5f, 0), new Vector2(0, 50),
            new Vector2(270, 60));
        caption.Color = Palette.Ui.Ink;
        caption.BestFit = true;
        VideoBadge(world, t, name);

        var button = card.AddComponent<Button>();
        card.AddComponent<RewardCheck>();
        button.AddListener(() =>
        {
            manager.ButtonEffect();
            manager.MiniGameSelector(index);
        });
        return button;
    }

    /// <summary>A small violet "AD" pill with a video icon in the card's top corner.</summary>
    private static void VideoBadge(World world, Transform card, string name)
    {
        var pill = UiKit.Panel(world, card, name + "Ad", new Vector2(1, 1), new Vector2(-62, -36), new Vector2(120, 56),
            Palette.Ui.Violet, cornerRadius: 28f);
        pill.Gloss = true;
        pill.RaycastTarget = false;
        UiKit.Icon(world, pill.Transform, name + "AdIcon", Icons.Video, new Vector2(-26, 0), 38f, Palette.Ui.White);
        UiKit.Text(world, pill.Transform, name + "AdText", "AD", 32f, new Vector2(0.5f, 0.5f), new Vector2(22, 0), new Vector2(56, 50),
            outline: 2f);
    }
}
