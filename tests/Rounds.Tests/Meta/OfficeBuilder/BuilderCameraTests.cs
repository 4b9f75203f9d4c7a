/*
 * Checks when the office builder's camera pivot may move and how the camera returns to the menu.
 * Each test opens the builder, swipes through OfficeWorld.Pan and compares the pivot's position
 * before and after. Panning has to stop at the limits, ignore swipes that begin on the cards and
 * pause between OnDrag and OnUp. Closing is timed: the camera turns first, and only then do the
 * cameras swap and the pivot reset.
 */
using Rounds.Engine.Mathematics;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

[Collection(GameManagerCollection.Name)]
public sealed class BuilderCameraTests
{
    [Theory]
    [InlineData(-60f)]
    [InlineData(60f)]
    public void Dragging_far_leaves_the_pivot_exactly_on_the_limit(float dxPerFrame)
    {
        using var office = OfficeWorld.Create();
        office.OpenBuilder();
        // Starting four frames of travel back centres the eight-frame swipe on OverRoom. With 60
        // it runs from x 300 to x 780, and three swipes add up to 1440 pixels, enough to reach the
        // limit.
        office.Pan(OfficeWorld.OverRoom - new System.Numerics.Vector2(dxPerFrame * 4, 0), dxPerFrame, 8);
        office.Pan(OfficeWorld.OverRoom - new System.Numerics.Vector2(dxPerFrame * 4, 0), dxPerFrame, 8);
        office.Pan(OfficeWorld.OverRoom - new System.Numerics.Vector2(dxPerFrame * 4, 0), dxPerFrame, 8);

        // A finger moving right moves the pivot toward negative x.
        var limit = dxPerFrame > 0 ? office.Builder.MinX : office.Builder.MaxX;
        // The comparison has no tolerance, so the pivot must be clamped to the limit and not
        // merely come near it.
        Assert.Equal(limit, office.Builder.CameraLookPivot!.LocalPosition.X);
    }

    [Fact]
    public void A_drag_that_starts_on_the_upgrade_cards_does_not_pan()
    {
        using var office = OfficeWorld.Create();
        office.OpenBuilder();
        var before = office.Builder.CameraLookPivot!.LocalPosition;
        office.Pan(new System.Numerics.Vector2(200, 400), 30f, 10);
        Assert.Equal(before, office.Builder.CameraLookPivot.LocalPosition);
    }

    [Fact]
    public void Panning_waits_while_a_control_is_dragged()
    {
        using var office = OfficeWorld.Create();
        office.OpenBuilder();
        var before = office.Builder.CameraLookPivot!.LocalPosition;
        office.Builder.OnDrag();
        office.Pan(OfficeWorld.OverRoom, 30f, 10);
        Assert.Equal(before, office.Builder.CameraLookPivot.LocalPosition);
        office.Builder.OnUp();
        // The same swipe is repeated after OnUp to prove that it does move the pivot, so the
        // earlier standstill came from OnDrag.
        office.Pan(OfficeWorld.OverRoom, 30f, 10);
        Assert.NotEqual(before, office.Builder.CameraLookPivot.LocalPosition);
    }

    [Fact]
    public void Closing_turns_the_camera_home_then_swaps_back_to_the_menu_camera_and_resets_the_pivot()
    {
        using var office = OfficeWorld.Create();
        var builder = office.Builder;
        var pivotStart = builder.CameraLookPivot!.Position;
        office.OpenBuilder();
        Assert.True(builder.CameraObject!.ActiveSelf);
        Assert.False(builder.MainMenuCamera!.ActiveSelf);
        Assert.False(office.Flow.World.Find("MainMenuPanel") is not null);
        office.Pan(OfficeWorld.OverRoom, -40f, 10);
        // The pivot must have left its start before closing, or the reset checked at the end would
        // prove nothing.
        office.Run(1f);
        Assert.NotEqual(pivotStart, builder.CameraLookPivot.Position);

        office.Click("ReturnButton");
        office.Run(0.1f);
        Assert.True(builder.CameraObject.ActiveSelf); // still turning
        // The turn is still running after 0.1 s and must be over after 0.3 s in total.
        office.Run(0.2f);

        Assert.False(builder.CameraObject.ActiveSelf);
        Assert.True(builder.MainMenuCamera.ActiveSelf);
        Assert.Equal(pivotStart, builder.CameraLookPivot.Position);
        // The rotation is reached by turning, so it is compared as an angle with a small
        // tolerance.
        Assert.True(MathUtil.Angle(MathUtil.FromEulerDegrees(builder.InitialTransformCamera), builder.CameraObject.Transform.Rotation) < 0.01f);
        Assert.NotNull(office.Flow.World.Find("MainMenuPanel"));
    }
}
