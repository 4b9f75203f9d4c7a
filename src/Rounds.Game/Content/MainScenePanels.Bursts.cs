using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>
/// The two currency bursts: won money pops out of the end panel and flies to the money counter;
/// money paid for a skip pops out of the counter and flies to the fail panel's lost amount.
/// </summary>
public static partial class MainScenePanels
{
    public const int BurstIcons = 20;
    private const float CoinSize = 96f;

    private static void BuildBursts(World world, Transform canvas, GameManager manager)
    {
        var counter = MoneyCounterPoint(world, canvas, manager);
        var earned = Point(world, canvas, "EarnedPoint", new Vector2(0, -45));
        var lost = Point(world, canvas, "LostPoint", new Vector2(0, 30));
        var spin = PropAnimations.Create("CoinSpin", (CandyBurst.RotatingState, 0.6f, true));
        manager.CandyBurst = Burst(world, canvas, "CandyBurst", spin, spawn: earned, end: counter);
        manager.CandyBurstLost = Burst(world, canvas, "CandyBurstLost", spin, spawn: counter, end: lost);
    }

    private static CandyBurst Burst(World world, Transform canvas, string name, AnimatorController spin, RectTransform spawn, RectTransform end)
    {
        var root = world.CreateObject(name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        var burst = root.AddComponent<CandyBurst>();
        burst.spawnPoint = spawn;
        burst.endWaypoint = end;
        burst.startWaypoint = Point(world, root.Transform, name + "Centre", spawn.AnchoredPosition);
        for (var i = 0; i < BurstIcons; i++) burst.candies.Add(Coin(world, root.Transform, $"{name}Coin{i}", spin));
        root.SetActive(false);
        return burst;
    }

    /// <summary>One reusable icon: an empty holder the burst moves and scales, and a spinning coin inside.</summary>
    private static RectTransform Coin(World world, Transform parent, string name, AnimatorController spinning)
    {
        var holder = UiKit.Node(world, parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CoinSize, CoinSize));
        holder.Transform.LocalScale = Vector3.Zero;
        var coin = UiKit.Icon(world, holder.Transform, name + "Spin", Icons.Coin, Vector2.Zero, CoinSize, Palette.Ui.White).GameObject;
        coin.AddComponent<Animator>().Controller = spinning;
        coin.AddComponent<PropMotion>().Keys(CandyBurst.RotatingState, linear: true,
            new PropKey(0f, Vector3.Zero, Vector3.Zero),
            new PropKey(0.5f, Vector3.Zero, new Vector3(0, 0, -180)),
            new PropKey(1f, Vector3.Zero, new Vector3(0, 0, -360)));
        return holder.GetComponent<RectTransform>()!;
    }

    private static RectTransform Point(World world, Transform parent, string name, Vector2 position) =>
        UiKit.Node(world, parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(10, 10)).GetComponent<RectTransform>()!;

    /// <summary>A point on the coin of the money counter, wherever the menu placed it.</summary>
    private static RectTransform MoneyCounterPoint(World world, Transform canvas, GameManager manager)
    {
        var point = Point(world, canvas, "MoneyCounterPoint", Vector2.Zero);
        var coin = manager.CurrencyText?.Transform.Parent?.Find("CoinIcon")?.GameObject.GetComponent<RectTransform>()
                   ?? manager.CurrencyText?.GetComponent<RectTransform>();
        if (coin is not null) point.CanvasPosition = coin.CanvasPosition;
        else world.Log.Warning("No money counter in this scene; the currency bursts fly to the canvas centre.");
        return point;
    }
}
