/*
 * Checks the tutorial hand's three motions, the hint panel that closes on touch and the panel that
 * grows in. Each test builds its objects in a bare World and advances it with a WorldDriver, with
 * no level or game manager involved. Most tests take one Step before the timed Run, so expected
 * times are counted from there and the bounds leave room for that extra frame.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels;

public class TutorTests
{
    [Fact]
    public void A_forward_hand_slides_its_range_in_range_over_speed_seconds_and_snaps_back()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var hand = world.Build(() =>
        {
            var h = world.CreateObject("Hand").AddComponent<TutorHandScript>();
            h.Transform.LocalPosition = new Vector3(1, 0, 0.5f);
            h.ForwardAnim = true;
            h.Range = 2f;
            return h;
        });
        drive.Step();
        // MaxRange is the end position and not the distance: the start Z of 0.5 plus the Range of
        // 2.
        Assert.Equal(2.5f, hand.MaxRange);
        // One second covers half the range, 0.5 to 1.5. At 1.95 seconds the hand is just short of
        // 2.5, and at 2.05 it has jumped back and begun again near 0.5, hence the bound of 0.7.
        drive.Run(1f);
        Assert.Equal(1.5f, hand.Transform.LocalPosition.Z, 1);
        drive.Run(0.95f);
        Assert.True(hand.Transform.LocalPosition.Z > 2.4f);
        drive.Run(0.1f);
        Assert.True(hand.Transform.LocalPosition.Z < 0.7f);
        Assert.Equal(1f, hand.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_side_to_side_hand_swings_by_a_looping_tween()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var hand = world.Build(() =>
        {
            var h = world.CreateObject("Hand").AddComponent<TutorHandScript>();
            h.SideToSide = true;
            h.Range = 1f;
            return h;
        });
        drive.Step();
        // Samples at one, two and three seconds read 1, 0 and 1, so the hand travels back as
        // smoothly timed as it went out, and the swing repeats.
        drive.Run(1f);
        Assert.Equal(1f, hand.Transform.Position.X, 2);
        drive.Run(1f);
        Assert.Equal(0f, hand.Transform.Position.X, 2);
        drive.Run(1f);
        Assert.Equal(1f, hand.Transform.Position.X, 2);
    }

    [Fact]
    public void A_circling_hand_runs_along_its_ellipse()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var hand = world.Build(() =>
        {
            var h = world.CreateObject("Hand").AddComponent<TutorHandScript>();
            h.Circular = true;
            h.speed = MathF.PI;
            h.width = 2f;
            h.height = 1f;
            h.OffsetposX = 5f;
            return h;
        });
        drive.Step();
        drive.Run(0.5f);
        var angle = hand.timeCounter;
        // 31 frames are the single Step plus the 30 that half a second takes. At a speed of pi per
        // second the angle is about 1.62, which puts X at 2 * cos(1.62) + 5, about 4.9, and Y at
        // almost 1.
        Assert.Equal(31 * drive.FrameTime * MathF.PI, angle, 4);
        Assert.Equal(MathF.Cos(angle) * 2f + 5f, hand.Transform.LocalPosition.X, 4);
        Assert.Equal(MathF.Sin(angle), hand.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void A_hint_panel_vanishes_with_its_hand_at_the_first_touch_anywhere()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var (panel, hand) = world.Build(() =>
        {
            var p = world.CreateObject("Panel").AddComponent<TutorPanelScript>();
            p.Hand = world.CreateObject("Hand");
            return (p, p.Hand);
        });
        // Half a second without input comes first, to show that the panel closes because of the
        // touch and not by a timer.
        drive.Run(0.5f);
        Assert.True(panel.GameObject.ActiveSelf);
        drive.Press(new Vector2(3, 3));
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void A_panel_pops_in_to_full_size_in_half_a_second()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var panel = world.Build(() =>
        {
            var go = world.CreateObject("Panel");
            go.Transform.LocalScale = new Vector3(0.5f);
            go.AddComponent<PanelAnim>();
            return go;
        });
        drive.Step();
        drive.Run(0.25f);
        // The wide open range only proves that the panel is partway between 0.5 and 1 and did not
        // jump; it leaves the easing curve free.
        Assert.True(panel.Transform.LocalScale.X is > 0.55f and < 0.95f);
        drive.Run(0.3f);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 3);
    }
}
