/*
 * Runs the burst of candy icons on its own, without the game around it, and checks how many icons
 * scatter, where they land and when the effect hides itself. The Burst helper builds a canvas with
 * the waypoints and a chosen number of icons, all at zero scale and under a hidden root. Tests
 * then start the effect, run the world at 60 Hz and look at icon scale and position. Waits end on
 * whole frames, so the run lengths allow a little more than the nominal times.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Rewards;

public class CandyBurstTests
{
    private static (WorldDriver Drive, CandyBurst Burst) Burst(int icons)
    {
        var world = new World(new WorldOptions { Seed = 5 });
        var burst = world.Build(() =>
        {
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>().Stretch();
            var root = world.CreateObject("Burst", canvas.Transform);
            root.AddComponent<RectTransform>().Stretch();
            var b = root.AddComponent<CandyBurst>();
            b.spawnPoint = Point(world, root.Transform, new Vector2(0, -100));
            b.startWaypoint = Point(world, root.Transform, new Vector2(0, -100));
            b.endWaypoint = Point(world, root.Transform, new Vector2(300, 800));
            for (var i = 0; i < icons; i++)
            {
                var icon = Point(world, root.Transform, Vector2.Zero);
                icon.Transform.LocalScale = Vector3.Zero;
                b.candies.Add(icon);
            }
            // Hidden last, once the points and icons are in place. Play has to switch the root on,
            // and the end of the fly-in switches it off again.
            root.SetActive(false);
            return b;
        });
        return (new WorldDriver(world), burst);
    }

    private static RectTransform Point(World world, Transform parent, Vector2 position)
    {
        var go = world.CreateObject("P", parent);
        return go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(10, 10));
    }

    /// <summary>
    /// An icon counts as scattered once it has grown from zero scale; its position is not looked
    /// at.
    /// </summary>
    private static int Scattered(CandyBurst b) => b.candies.Count(c => c.Transform.LocalScale.X > 0.01f);

    [Theory]
    [InlineData(35, 40, 30)]
    [InlineData(35, 15, 15)]
    [InlineData(12, 15, 12)] // fewer icons than asked: all of them, no fault
    public void A_scatter_uses_at_most_thirty_icons_and_never_more_than_it_holds(int icons, int asked, int used)
    {
        var (drive, burst) = Burst(icons);
        using var _ = drive.World;
        burst.StartBurst(asked);
        drive.Run(used * 0.05f + 0.05f); // 0.04 s waits take three 60 Hz frames
        Assert.Equal(used, Scattered(burst));
        // The request is capped before it is compared with the icons held. With 35 icons asked for
        // 40 the cap brings the request under 35, so no line is logged; with 12 asked for 15 one
        // is.
        Assert.Equal(icons < Math.Min(asked, CandyBurst.MaxCount), drive.World.Log.Lines.Any(l => l.Contains("fewer than")));
    }

    [Fact]
    public void Play_shows_the_effect_scatters_around_the_centre_and_flies_every_icon_home_then_hides()
    {
        var (drive, burst) = Burst(20);
        using var _ = drive.World;
        burst.Play();
        Assert.True(burst.GameObject.ActiveSelf);
        // Late enough for the first ten icons, at about 0.05 s each, and still before the flights
        // begin at about 0.8 s, which would pull icons out of the scatter range.
        drive.Run(0.7f);
        foreach (var icon in burst.candies.Take(10))
        {
            var offset = icon.AnchoredPosition - new Vector2(0, -100);
            Assert.InRange(offset.X, -250f, 250f);
            Assert.InRange(offset.Y, -235f, 235f);
        }
        // 15 scattered about 0.04 s apart, 0.05 s, then 20 flights 0.03 s apart and 0.81 s (a little
        // more each at 60 Hz, where waits end on whole frames).
        drive.Run(1.2f);
        Assert.True(burst.GameObject.ActiveSelf);
        // The flights end at roughly 2.3 s, so the effect must still be visible at 1.9 s and
        // hidden at 2.5 s.
        drive.Run(0.6f);
        Assert.False(burst.GameObject.ActiveSelf);
        Assert.All(burst.candies, c => Assert.Equal(Vector3.Zero, c.Transform.LocalScale));
        Assert.All(burst.candies.Take(15), c => Assert.True(Vector2.Distance(c.CanvasPosition, burst.endWaypoint!.CanvasPosition) < 1f));
    }

    [Fact]
    public void Reset_stops_the_effect_and_clears_every_icon()
    {
        var (drive, burst) = Burst(20);
        using var _ = drive.World;
        burst.Play();
        // Falls in the middle of the scatter, so the reset has to stop the icons still to come as
        // well as clear those already out.
        drive.Run(0.3f);
        burst.ResetElement();
        drive.Run(2f);
        Assert.All(burst.candies, c => Assert.Equal(Vector3.Zero, c.Transform.LocalScale));
        Assert.True(burst.GameObject.ActiveSelf); // the fly-in that would hide it never ran
    }
}
