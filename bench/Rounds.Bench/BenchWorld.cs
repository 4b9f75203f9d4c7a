/*
 * Builds the synthetic world that the frame benchmarks run: a level object with 2,000 props under
 * it, and a separate menu canvas with eight labelled buttons. Create makes both inside one Build
 * callback and only then feeds the pointer, so the menu exists before the first frame runs. The
 * caller owns the returned world and must dispose it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Bench;

/// <summary>
/// A busy level: 2,000 behaviours that update every frame, some with a late update, a few running
/// timed sequences, a few looping tweens, and a menu canvas the pointer is hit-tested against.
/// </summary>
public static class BenchWorld
{
    public const int Behaviours = 2000;
    public const float FrameTime = 1f / 60f;

    public static World Create()
    {
        var world = new World(new WorldOptions { Seed = 7 });
        world.Build(() =>
        {
            var level = world.CreateObject("level");
            for (var i = 0; i < Behaviours; i++)
            {
                var go = world.CreateObject($"prop {i}", level.Transform);
                // Integer division lays the props out 50 to a row and 40 rows deep: prop 123 lands
                // at x 23, z 2.
                go.Transform.LocalPosition = new Vector3(i % 50, 0f, i / 50);
                // The test for 100 must come first, since multiples of 100 are multiples of 5 too.
                // The split is 20 pulsing, 380 following and 1,600 plain movers.
                if (i % 100 == 0) go.AddComponent<PulsingMover>();
                else if (i % 5 == 0) go.AddComponent<FollowingMover>();
                else go.AddComponent<Mover>();
                if (i % 200 == 0) go.Transform.DoScale(1.5f, 0.75f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            }
            BuildMenu(world);
            return level;
        });
        world.Input.Feed(false, new Vector2(540, 300));
        return world;
    }

    private static void BuildMenu(World world)
    {
        var canvas = world.CreateObject("menu");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        for (var i = 0; i < 8; i++)
        {
            var button = world.CreateObject($"button {i}", canvas.Transform);
            button.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0, 200 + i * 180), new Vector2(600, 150));
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            var label = world.CreateObject("label", button.Transform);
            label.AddComponent<RectTransform>().Stretch();
            label.AddComponent<Label>().Text = "Play";
        }
    }
}
