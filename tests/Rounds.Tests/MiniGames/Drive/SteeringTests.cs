/*
 * Covers how touch drives the car: waiting, starting, steering, clamping at the bounds and easing
 * back onto the rig. Each test plays a DriveCourse from the menu, feeds the pointer frame by
 * frame, then compares the car's local position with the rig's speed, bounds and steering rate.
 * Play has already run one frame by the time a test touches anything.
 */
using System.Numerics;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Drive;

[Collection(GameManagerCollection.Name)]
public class SteeringTests
{
    // One pixel of slide moves the car by frame time x steering rate world units.
    private const float UnitsPerPixel = WorldDriver.Frame * DriveRigBuilder.SteeringRate;

    [Fact]
    public void Before_the_first_touch_the_car_waits_with_the_hint_shown()
    {
        using var d = new DriveCourse().Play();
        // Three untouched seconds must leave the rig at z 0, with the racing speed parked in
        // FirstSpeed while CarSpeed is zero.
        d.Run(3f);
        Assert.Equal(0f, d.Driver.Transform.Position.Z);
        Assert.Equal(0f, d.Driver.CarSpeed);
        Assert.Equal(DriveRigBuilder.RacingSpeed, d.Driver.FirstSpeed);
        Assert.True(d.Driver.InfoPanel!.ActiveSelf);
    }

    [Fact]
    public void The_first_touch_hides_the_hint_starts_the_drive_and_its_slide_steers()
    {
        using var d = new DriveCourse().Play();
        d.Slide(10f, 10);
        Assert.False(d.Driver.InfoPanel!.ActiveSelf);
        Assert.Equal(DriveRigBuilder.RacingSpeed, d.Driver.CarSpeed);
        // Slide first presses at the resting point, which adds no movement, then shifts 10 pixels
        // in each of 10 frames: 100 pixels in all.
        Assert.Equal(100f * UnitsPerPixel, d.Car.LocalPosition.X, 4);
        d.Release();
        var z = d.Driver.Transform.Position.Z;
        d.Run(1f);
        // One second at racing speed advances the rig by that many units, while the lifted finger
        // leaves the sideways position alone.
        Assert.Equal(z + DriveRigBuilder.RacingSpeed, d.Driver.Transform.Position.Z, 2);
        Assert.Equal(100f * UnitsPerPixel, d.Car.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(400f)]
    [InlineData(-400f)]
    [InlineData(5000f)]
    [InlineData(-5000f)]
    public void However_fast_the_finger_moves_the_car_stays_within_its_bounds(float pixelsPerFrame)
    {
        using var d = new DriveCourse().Play();
        d.Slide(pixelsPerFrame, 30);
        var bound = pixelsPerFrame > 0 ? d.Driver.MaxX : d.Driver.MinX;
        Assert.Equal(bound, d.Car.LocalPosition.X);
        // A small slide back, 10 pixels for 400 and 125 for 5000, must not throw the car past the
        // opposite bound.
        d.Slide(-pixelsPerFrame / 40f, 1);
        Assert.InRange(d.Car.LocalPosition.X, d.Driver.MinX, d.Driver.MaxX);
    }

    [Fact]
    public void Steering_eases_the_car_back_onto_the_rig_in_height_and_depth()
    {
        using var d = new DriveCourse().Play();
        d.Car.LocalPosition = new Vector3(0, 0.5f, 0.4f);
        d.Slide(0f, 60);
        var f = UnitsPerPixel; // the easing fraction per frame
        // The exponent is 61 because the opening press steers for one frame before the 60 slide
        // frames, and each leaves 1 - f of the offset.
        Assert.Equal(0.5f * MathF.Pow(1 - f, 61), d.Car.LocalPosition.Y, 3);
        Assert.Equal(0.4f * MathF.Pow(1 - f, 61), d.Car.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_touch_that_begins_far_from_where_the_pointer_was_does_not_yank_the_car()
    {
        using var d = new DriveCourse().Play();
        // The lifted pointer is parked at x 20, so the press at 1000 is a jump of 980 pixels that
        // must start the drive without counting as a slide.
        d.World.Input.Feed(false, new Vector2(20, 900));
        d.Step();
        d.Press(new Vector2(1000, 900));
        Assert.Equal(0f, d.Car.LocalPosition.X);
        Assert.Equal(DriveRigBuilder.RacingSpeed, d.Driver.CarSpeed);
    }
}
