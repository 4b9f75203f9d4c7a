/*
 * Lays out the cleaning game's canvas in one pass and hands back the two objects that must vanish
 * once play starts. CleaningTemplate passes them to SprayMovement, which deactivates both while
 * the finger is held; the title is not returned and stays up.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The cleaning screen: the instruction at the top and the start hint with its sweeping hand. Nothing takes touches.</summary>
public static class CleaningCanvasBuilder
{
    public const int SortOrder = 5;

    public static (GameObject Info, GameObject Hand) Build(World world, Transform root)
    {
        var canvasObject = world.CreateObject("CleaningCanvas", root);
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.Transform;
        var top = new Vector2(0.5f, 1f);

        var pill = UiKit.Panel(world, canvas, "CleaningTitlePill", top, new Vector2(0, -230), new Vector2(820, 140), Palette.Ui.PillDark, cornerRadius: 70f);
        pill.RaycastTarget = false;
        UiKit.Text(world, canvas, "CleaningTitle", "Clean the notebook!", 80f, top, new Vector2(0, -230), new Vector2(820, 140), outline: 5f);

        var centre = new Vector2(0.5f, 0.5f);
        // The corner radius is half the height (65 of 130), which makes the ends fully round; the
        // title pill does the same with 70 of 140.
        var info = UiKit.Panel(world, canvas, "CleaningHint", centre, new Vector2(0, 120), new Vector2(760, 130), Palette.Ui.PillDark, cornerRadius: 65f);
        info.RaycastTarget = false;
        // Parented to the hint panel, so deactivating the panel hides the text with it. The hand
        // hangs on the canvas instead and has to be returned separately.
        var hintText = UiKit.Text(world, info.Transform, "CleaningHintText", "Hold and move to spray foam", 50f, centre, Vector2.Zero, new Vector2(740, 110), outline: 4f);

        var hand = UiKit.Icon(world, canvas, "CleaningHand", Icons.Hand, new Vector2(-180, -120), 170f, Palette.Ui.White);
        // Glides from x -180 to 180 in 1.1 s and back again, so a full sweep takes 2.2 s.
        hand.Rect.DoAnchorPos(new Vector2(180, -120), 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return (info.GameObject, hand.GameObject);
    }
}
