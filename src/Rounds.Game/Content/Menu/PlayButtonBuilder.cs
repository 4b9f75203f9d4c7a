/*
 * Builds the play button and binds its press to the GameManager passed in, which the listener
 * keeps hold of for as long as the button lives.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.Menu;

/// <summary>The big play control at the bottom of the menu.</summary>
public static class PlayButtonBuilder
{
    public static void Build(World world, Transform menu, GameManager manager)
    {
        // The radius of 105 is half the height of 210, which rounds the ends completely.
        var play = UiKit.GlossyButton(world, menu, "PlayButton", new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(640, 210),
            Palette.Ui.PlayGreen, cornerRadius: 105f);
        var image = play.GetComponent<Image>()!;
        image.ShadowDepth = 18f;
        image.OutlineWidth = 10f;
        UiKit.Icon(world, play.Transform, "PlayIcon", Icons.Play, new Vector2(-170, 0), 110f, Palette.Ui.White);
        UiKit.Text(world, play.Transform, "PlayLabel", "PLAY", 120f, new Vector2(0.5f, 0.5f), new Vector2(50, 0),
            new Vector2(380, 180), outline: 6f);
        // Each press calls ButtonEffect first and LoadMiniGame second, so the press feedback is
        // requested before loading starts.
        play.AddListener(() =>
        {
            manager.ButtonEffect();
            manager.LoadMiniGame();
        });
    }
}
