/*
 * Drives a car along a small built course and checks what touching a pickup, a block or the finish
 * does to the money, the car and the ending. A DriveCourse is laid out by chained calls and
 * started with Play; Touch sets the car off and RunUntilEnded runs until the drive is over.
 * Outcomes appear only after a delay, so tests check just before and just after it, through
 * FailReports for a crash and the endPanel snapshot for a finish. The first ending decides, and
 * later contacts must not alter it.
 */
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Drive;

[Collection(GameManagerCollection.Name)]
public class ContactTests
{
    [Fact]
    public void A_pickup_pays_its_value_once_disappears_and_the_car_drives_on()
    {
        using var d = new DriveCourse().Pickup(6f).Pickup(12f, x: 0.5f).Play();
        var pickups = d.Root.Transform.Children.Where(c => c.GameObject.Name == "Pickup").Select(c => c.GameObject).ToList();
        d.Touch();
        // The pickups lie at 6 and 12, so each 0.7 s run takes the car past one of them; the last
        // run shows that nothing is paid again.
        d.Run(0.7f);
        Assert.Equal(DriveCourse.PickupValue, d.Handler.money);
        Assert.False(pickups[0].ActiveSelf);
        Assert.True(pickups[1].ActiveSelf);
        d.Run(0.7f);
        Assert.Equal(2 * DriveCourse.PickupValue, d.Handler.money);
        Assert.False(pickups[1].ActiveSelf);
        Assert.False(d.Driver.HasEnded);
        Assert.True(d.Driver.CarSpeed > 0f);
        d.Run(1f);
        Assert.Equal(2 * DriveCourse.PickupValue, d.Handler.money);
    }

    [Fact]
    public void A_crash_stops_the_car_and_reports_the_failure_once_a_second_later()
    {
        // Two blocks side by side at the same distance, yet the crash must be reported only once.
        using var d = new DriveCourse().Block(10f).Block(10f, x: 3.5f).Play();
        d.Touch();
        d.RunUntilEnded();
        Assert.True(d.Handler.Crashed);
        Assert.Equal(0f, d.Driver.CarSpeed);
        Assert.Equal(0f, d.Driver.HorizonatalSpeed);
        var stoppedAt = d.Driver.Transform.Position;
        // Sliding after the crash moves nothing: the steering fraction is 0.
        d.Slide(300f, 20);
        d.Release();
        Assert.Equal(stoppedAt, d.Driver.Transform.Position);
        Assert.Equal(0f, d.Car.LocalPosition.X);

        // No report after 0.6 s and one after 1.2 s brackets the one-second delay, and three more
        // seconds bring no second report.
        d.Run(0.6f);
        Assert.Equal(0, d.FailReports);
        d.Run(0.6f);
        Assert.Equal(1, d.FailReports);
        d.Run(3f);
        Assert.Equal(1, d.FailReports);
        Assert.Equal(true, d.Snap("failPanel", "driveRetry"));
        Assert.Equal(false, d.Snap("endPanel", "shown"));
    }

    [Fact]
    public void Contacts_after_a_crash_change_nothing()
    {
        using var d = new DriveCourse().Block(10f).Pickup(14f).Finish(16f).Play();
        d.Touch();
        d.RunUntilEnded();
        // Push the rest of the course onto the stopped car.
        foreach (var item in d.Root.Transform.Children.Where(c => c.GameObject.Name is "Pickup" or "Finish").ToList())
            item.Position = d.Car.Position;
        // Runs well past both the failure delay and the finish delay, so a late payment or a
        // second ending would show.
        d.Run(4f);
        Assert.Equal(0, d.Handler.money);
        Assert.Equal(1, d.FailReports);
        Assert.Equal(false, d.Snap("endPanel", "shown"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Reaching_the_finish_pays_the_collected_money_once_two_seconds_later(int pickups)
    {
        var course = new DriveCourse();
        // Places the pickups at 5, 8 and 11, with x at -1, 0 and 1, all before the finish at 20.
        for (var i = 0; i < pickups; i++) course.Pickup(5f + i * 3f, x: i - 1f);
        using var d = course.Finish(20f).Play();
        d.Touch();
        d.RunUntilEnded();
        Assert.True(d.Driver.ReachedFinish);
        Assert.Equal(0f, d.Driver.CarSpeed);
        Assert.Equal(0f, d.Driver.HorizonatalSpeed);

        // Checks at 1.9 s and 2.1 s bracket the two-second delay, while the confetti is already
        // playing.
        d.Run(1.9f);
        Assert.Equal(false, d.Snap("endPanel", "shown"));
        Assert.True(d.Driver.Confetti!.IsPlaying);
        d.Run(0.2f);
        Assert.Equal(true, d.Snap("endPanel", "shown"));
        // With no pickups the panel still opens and shows +0.
        Assert.Equal("+" + pickups * DriveCourse.PickupValue, d.Snap("endPanel", "earnedText"));
        Assert.Equal(0, d.FailReports);

        // Taking the plain amount pays it exactly once.
        d.Run(2.5f);
        d.Game.Click("NextButton");
        d.Run(3f);
        // The 100 is there even with no pickups, so it is not part of the payout.
        Assert.Equal(100 + pickups * DriveCourse.PickupValue, d.Game.Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_block_reaching_the_car_after_the_finish_is_no_crash()
    {
        using var d = new DriveCourse().Finish(8f).Block(30f).Play();
        d.Touch();
        d.RunUntilEnded();
        // Puts the block straight onto the stopped car, which would never have reached it at 30.
        d.Root.Transform.Children.Single(c => c.GameObject.Name == "Block").Position = d.Car.Position;
        d.Run(2.5f);
        Assert.False(d.Handler.Crashed);
        Assert.Equal(0, d.FailReports);
        Assert.Equal(true, d.Snap("endPanel", "shown"));
    }

    [Fact]
    public void The_template_entry_point_ends_the_drive_once()
    {
        using var d = new DriveCourse().Play();
        d.Driver.Finished(false);
        // The failure came first, so this success must be ignored and no end panel shown.
        d.Driver.Finished(true);
        d.Run(3f);
        Assert.Equal(1, d.FailReports);
        Assert.Equal(false, d.Snap("endPanel", "shown"));
    }
}
