/*
 * Runs worlds through HeadlessHost without a display and checks that its frames wait for
 * background work, that its clock advances by frames, and that a clock set beforehand is left in
 * place.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Hosting;
using Rounds.Engine.Services;

namespace Rounds.Tests.Engine;

public class HeadlessHostTests
{
    [Fact]
    public void A_headless_frame_waits_for_service_work_under_way_instead_of_outrunning_it()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        using var release = new ManualResetEventSlim();
        var result = 0;
        // The result is delivered through the world's dispatcher, so it arrives only if the single
        // frame waits for the task and then runs the continuation.
        Task.Run(() => { release.Wait(); return 42; })
            .ContinueOnMainThread(world.Dispatcher, t => result = t.Result);
        Task.Run(release.Set); // finishes whenever the machine gets to it

        HeadlessHost.Run(world, maxFrames: 1);

        Assert.Equal(42, result);
        Assert.False(world.Dispatcher.HasBackgroundWork);
    }

    [Fact]
    public void A_headless_run_measures_durations_in_frames_not_in_machine_time()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        // This run comes before the first reading, so both readings are taken after the host has
        // prepared the world.
        HeadlessHost.Run(world, maxFrames: 1);
        var start = world.Clock().GetUtcNow();
        HeadlessHost.Run(world, maxFrames: 1800);
        // 1800 frames must count as 30 seconds, which is 60 frames a second, however quickly the
        // machine runs them.
        Assert.Equal(30.0, (world.Clock().GetUtcNow() - start).TotalSeconds, precision: 3);
    }

    [Fact]
    public void A_clock_the_caller_has_set_is_kept()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        world.Services.Set(TimeProvider.System);
        HeadlessHost.Run(world, maxFrames: 1);
        Assert.Same(TimeProvider.System, world.Clock());
    }
}
