/*
 * Covers how analytics and attribution come up, and what still works when one of them can't.
 * AnalyticsWorld has already run one frame when a test gets it, so the dependency check is pending
 * and, given a key, the first attribution client is connected. Tests then finish the check by
 * hand, step a frame or send pause notices.
 */
using Rounds.Engine.Services;

namespace Rounds.Tests.Analytics;

public class AnalyticsStartupTests
{
    [Fact]
    public void Events_are_sent_before_the_dependency_check_ends_and_the_service_comes_up_on_the_main_thread()
    {
        using var w = new AnalyticsWorld();
        Assert.Equal(1, w.Analytics.DependencyChecks);
        w.Manager.SessionStartEvent();
        Assert.Equal(["session_start"], w.EventNames);

        w.Analytics.CompleteDependencyCheck(AnalyticsDependencyStatus.Available);
        Assert.False(w.Analytics.IsActive); // posted, not applied on the worker
        // The result takes effect only when the next frame runs the posted work.
        w.Step();
        Assert.True(w.Analytics.IsActive);
    }

    [Fact]
    public void Missing_dependencies_write_an_error_with_the_status_and_events_still_go_out()
    {
        using var w = new AnalyticsWorld();
        w.Analytics.CompleteDependencyCheck(AnalyticsDependencyStatus.UnavailableMissing);
        w.Step();
        // The service stays inactive, yet the event must still be sent.
        w.Manager.LevelFailEvent();

        Assert.False(w.Analytics.IsActive);
        Assert.Contains(w.World.Log.Lines, l => l.Contains("UnavailableMissing"));
        Assert.Equal(["level_failed"], w.EventNames);
    }

    [Fact]
    public void Start_connects_a_client_for_the_key_and_only_a_resume_reconnects()
    {
        using var w = new AnalyticsWorld();
        Assert.Equal([AnalyticsWorld.ValidKey], w.Attribution.KeysRequested);
        Assert.Equal(1, w.Attribution.Connects);
        var first = w.Manager.instance;
        Assert.True(first!.IsConnected);

        w.World.NotifyApplicationPause(true);
        Assert.Equal(1, w.Attribution.Connects);

        // False means the application resumes. This replaces the client with a new one, so a
        // reference kept from before, like first, is out of date.
        w.World.NotifyApplicationPause(false);
        Assert.Equal(2, w.Attribution.Connects);
        Assert.NotSame(first, w.Manager.instance);
    }

    [Fact]
    public void Without_a_key_attribution_is_off_and_milestones_still_reach_analytics()
    {
        using var w = new AnalyticsWorld(withKey: false);
        w.World.NotifyApplicationPause(false);
        // One more completed level makes 50, which is a milestone and so gives an event to look
        // for.
        w.World.Prefs.SetInt("LevelCompletedCount", 49);
        w.Manager.CompleteLevel();

        Assert.Null(w.Manager.instance);
        Assert.Empty(w.Attribution.KeysRequested);
        Assert.Equal(["complete_level_50"], w.EventNames);
        Assert.Single(w.World.Log.Lines, l => l.StartsWith("Attribution is off", StringComparison.Ordinal));
    }
}
