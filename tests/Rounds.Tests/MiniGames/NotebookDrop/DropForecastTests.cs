/*
 * Checks that the drop forecast can be relied on: a tap made while WillLand is true must end in
 * the tray. DropAfter plays one drop in a world of its own, and the theory repeats it over 60
 * release moments at two frame rates.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.NotebookDrop;

namespace Rounds.Tests.MiniGames.NotebookDrop;

public class DropForecastTests
{
    private static readonly Vector2 TapPoint = new(540f, 900f);

    /// <summary>Waits <paramref name="frames"/> frames, reads the drop line, taps and follows the fall to its end.</summary>
    private static (bool Green, bool Landed) DropAfter(int frames, float frame)
    {
        // The fixed seed makes the worlds alike, so drops differ only in how long they wait.
        using var world = new World(new WorldOptions { Seed = 3 });
        world.Instantiate(NotebookDropTemplate.Create(), Vector3.Zero);
        var round = world.FindFirstObjectByType<NotebookDropRound>()!;
        var forecast = world.FindFirstObjectByType<DropForecast>()!;
        for (var i = 0; i < 10 + frames; i++) world.RunFrame(frame);
        // Read before the press, because the forecast is about a release at this moment.
        var green = forecast.WillLand;
        world.Input.Feed(true, TapPoint);
        world.RunFrame(frame);
        world.Input.Feed(false, TapPoint);
        // Ends on landing or being caught; the 3 second cap covers a notebook that does neither.
        for (var t = 0f; t < 3f && !round.Notebook!.Landed && !round.Notebook.Caught; t += frame) world.RunFrame(frame);
        return (green, round.Notebook!.Landed);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void A_tap_while_the_line_is_green_lands_and_green_comes_round_every_few_seconds(int fps)
    {
        var frame = 1f / fps;
        // Release moments 1/20 s apart over three seconds, longer than any slide's whole cycle.
        var step = fps / 20;
        // At 60 fps the step is 3 frames, at 20 fps it is 1, so both cover 60 x 1/20 = 3 seconds.
        var drops = Enumerable.Range(0, 60).Select(i => DropAfter(i * step, frame)).ToList();
        var greens = drops.Count(d => d.Green);
        Assert.All(drops.Where(d => d.Green), d => Assert.True(d.Landed));
        // At least 6 of the 60 drops must be green, or the check above could pass on an empty set.
        Assert.InRange(greens, drops.Count / 10, drops.Count);
    }
}
