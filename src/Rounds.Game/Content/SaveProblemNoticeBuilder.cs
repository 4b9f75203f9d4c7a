using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>The save problem notice: a dark strip under the money counter, over every screen, hidden until needed.</summary>
public static class SaveProblemNoticeBuilder
{
    private const int SortOrder = 40; // over the result panels and bursts: the player must see it
    private static readonly Color Backing = Color.FromHex("#4A2F3FF2"); // the money pill's colour, opaque enough to read over the header

    public static void Build(World world)
    {
        var canvas = world.CreateObject("SaveNoticeCanvas");
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>().Stretch();
        var panel = UiKit.Panel(world, canvas.Transform, "SaveProblemPanel", new Vector2(0.5f, 1f), new Vector2(0, -300),
            new Vector2(960, 230), Backing, cornerRadius: 40f);
        panel.RaycastTarget = false;
        var text = UiKit.Text(world, panel.Transform, "SaveProblemText", "", 40f, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(900, 200), outline: 2f);
        text.Alignment = TextAlign.MiddleCenter;
        text.BestFit = true;
        panel.GameObject.SetActive(false);

        var notice = canvas.AddComponent<SaveProblemNotice>();
        notice.Panel = panel.GameObject;
        notice.Text = text;
    }
}
