using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>
/// The swipe hint a decision level shows while it waits for an answer (`slideAnimated`): a hand
/// swinging between a red reject side and a green approve side, in the low band between the level's
/// notepad and the worker being judged.
/// </summary>
public static class SwipeHintBuilder
{
    private const int SortOrder = 6; // over a level's canvas, under the result panels
    private const float Swing = 190f;

    public static void Build(World world, GameManager manager)
    {
        var canvas = world.CreateObject("SwipeHintCanvas");
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>().Stretch();

        var hint = UiKit.Node(world, canvas.Transform, "slideAnimated", new Vector2(0.5f, 0f), new Vector2(0, 730), new Vector2(760, 150));
        var pill = UiKit.Panel(world, hint.Transform, "SwipeHintPill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 150),
            Palette.Ui.PillDark, cornerRadius: 75f);
        pill.RaycastTarget = false;
        Side(world, hint.Transform, "SwipeHintReject", -300f, Icons.ThumbDown, Palette.Ui.Pink);
        Side(world, hint.Transform, "SwipeHintApprove", 300f, Icons.ThumbUp, Palette.Ui.PlayGreen);
        var label = UiKit.Text(world, hint.Transform, "SwipeHintText", "SWIPE", 54f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(300, 70), outline: 4f);
        label.RaycastTarget = false;

        var hand = UiKit.Icon(world, hint.Transform, "SwipeHintHand", Icons.Hand, new Vector2(-Swing, -10), 150f, Palette.Ui.White);
        hand.RaycastTarget = false;
        hand.Rect.DoAnchorPosX(Swing, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        hint.SetActive(false);
        manager.slideAnimated = hint;
    }

    private static void Side(World world, Transform parent, string name, float x, string icon, Engine.Mathematics.Color colour)
    {
        var badge = UiKit.Panel(world, parent, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(120, 120), colour,
            ImageShape.Circle);
        badge.Gloss = true;
        badge.RaycastTarget = false;
        UiKit.Icon(world, badge.Transform, name + "Icon", icon, Vector2.Zero, 76f, Palette.Ui.White).RaycastTarget = false;
    }
}
