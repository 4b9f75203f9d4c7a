/*
 * Plays the briefcase game with a scripted pointer and checks lifting, dropping, packing and
 * closing. Each test builds a BriefcaseWorld without a game manager, carries objects over or
 * beside the case, and runs frames while they glide. An object that touched the case is counted
 * once and glides to its CaseTransform; one that did not returns to FirstPos. The eleventh packed
 * object starts the closing.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Game.MiniGames.BriefcasePacking;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

public class BriefcaseTests
{
    /// <summary>
    /// Logged when the closing ends with no manager present, so the tests read it as the sign that
    /// the lid has finished.
    /// </summary>
    private const string NoManager = "Briefcase closed without a GameManager";

    [Fact]
    public void A_press_lifts_the_object_by_one_and_shows_its_place_until_release()
    {
        using var w = new BriefcaseWorld();
        var o = w.Named("Wallet");
        var lying = o.Transform.Position;

        w.Press(o);
        Assert.Equal(lying.Y + 1f, o.Transform.Position.Y, 0.001f);
        Assert.True(o.CaseTransform!.ActiveSelf);
        // FirstPos holds the place from before the lift, so a failed drop returns the object to
        // the desk and not to a point one unit above it.
        Assert.Equal(lying, o.FirstPos);

        w.Release();
        Assert.False(o.CaseTransform.ActiveSelf);
    }

    [Fact]
    public void An_object_let_go_beside_the_case_glides_back_and_can_be_packed_afterwards()
    {
        using var w = new BriefcaseWorld();
        var o = w.Named("Phone");

        w.Carry(o, w.BesideCase);
        Assert.True(o.IsDragUp);
        Assert.False(o.IsOnCase);
        w.Run(0.5f);
        Assert.False(o.IsDragUp);
        Assert.True(MathUtil.Approximately(o.FirstPos, o.Transform.Position));
        Assert.Equal(0, w.Controller.ObjectCounter);

        w.Carry(o, w.OverCase);
        Assert.Equal(1, w.Controller.ObjectCounter);
        Assert.True(o.CanGoCase);
    }

    [Fact]
    public void An_object_that_touched_the_case_is_packed_even_when_let_go_beside_it()
    {
        using var w = new BriefcaseWorld();
        var o = w.Named("Apple");

        // The pointer crosses the case and ends beside it. Contact sets IsOnCase and leaving does
        // not clear it, so the release point no longer matters.
        w.Carry(o, w.OverCase, w.BesideCase);

        Assert.True(o.IsOnCase);
        Assert.Equal(1, w.Controller.ObjectCounter);
        w.Run(1.5f);
        // CanGoCase is true only while the object glides in; it clears on arrival.
        Assert.False(o.CanGoCase);
        Assert.True(MathUtil.Approximately(o.CaseTransform!.Transform.Position, o.Transform.Position));
        Assert.True(MathUtil.Angle(o.CaseTransform.Transform.Rotation, o.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void Tapping_a_packed_object_lifts_it_and_lets_it_glide_back_without_counting_again()
    {
        using var w = new BriefcaseWorld();
        var o = w.Named("Notebook");
        w.Carry(o, w.OverCase);
        w.Run(1.5f);
        var packed = o.Transform.Position;

        w.Press(o); // the case area lets the press through to the packed object
        Assert.Equal(packed.Y + 1f, o.Transform.Position.Y, 0.01f);
        w.Release();
        w.Run(1.5f);

        Assert.Equal(1, w.Controller.ObjectCounter);
        Assert.True(MathUtil.Approximately(packed, o.Transform.Position));
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 120f)]
    public void The_glides_cover_a_fixed_share_each_frame_whatever_the_frame_time(float frame)
    {
        using var w = new BriefcaseWorld(frame: frame);
        var o = w.Named("Pen");
        w.Carry(o, w.BesideCase);
        var back = Vector3.Distance(o.Transform.Position, o.FirstPos);
        w.World.RunFrame(frame);
        // One frame covers three quarters of the way back, so 2 units become 0.5 at either frame
        // time.
        Assert.Equal(back * 0.25f, Vector3.Distance(o.Transform.Position, o.FirstPos), 0.001f);
        // The object must be back on the desk before it is carried again.
        w.Run(0.5f);

        w.Carry(o, w.OverCase);
        var place = o.CaseTransform!.Transform.Position;
        var toPlace = Vector3.Distance(o.Transform.Position, place);
        w.World.RunFrame(frame);
        // The glide into the case is slower: a fifth per frame, leaving 0.8 of the distance.
        Assert.Equal(toPlace * 0.8f, Vector3.Distance(o.Transform.Position, place), 0.001f);
    }

    [Fact]
    public void The_eleventh_object_plays_confetti_and_shuts_the_lid_over_six_tenths_of_a_second_once_it_is_down_in_the_case()
    {
        using var w = new BriefcaseWorld();
        var objects = w.Objects;
        w.PackAll(objects.Take(10));
        Assert.False(w.Controller.Confetti!.IsPlaying);
        var open = w.Controller.Case!.Rotation;

        w.Carry(objects[10], w.OverCase);
        Assert.Equal(11, w.Controller.ObjectCounter);
        Assert.True(w.Controller.Confetti.IsPlaying);
        Assert.True(objects[10].IsSettling);
        // The lid waits for the last object to settle, so at that moment it must still stand
        // within 5 degrees of open.
        w.RunUntil(() => !objects[10].IsSettling, 0.2f);
        Assert.True(MathUtil.Angle(open, w.Controller.Case.Rotation) < 5f);
        w.Run(0.3f);
        var halfway = MathUtil.Angle(open, w.Controller.Case.Rotation);
        // Half of the 0.6 s swing has passed; the wide range allows for the frames around its
        // start.
        Assert.InRange(halfway, 30f, 75f);
        Assert.False(w.World.Log.Contains(NoManager));

        // Together with the 0.3 s above this makes 0.65 s, just past the end of the swing.
        w.Run(0.35f);
        Assert.True(MathUtil.Angle(System.Numerics.Quaternion.Identity, w.Controller.Case.Rotation) < 0.5f);
        Assert.True(w.World.Log.Contains(NoManager));
    }

    [Fact]
    public void With_fewer_than_eleven_objects_the_case_never_closes()
    {
        using var w = new BriefcaseWorld(objects: 10);
        w.PackAll();
        w.Run(3f);

        Assert.Equal(10, w.Controller.ObjectCounter);
        Assert.All(w.Objects, o => Assert.True(o.IsPacked));
        Assert.False(w.World.Log.Contains(NoManager));
        // The identity rotation is the shut pose, so more than 60 degrees from it means the lid
        // still stands open.
        Assert.True(MathUtil.Angle(System.Numerics.Quaternion.Identity, w.Controller.Case!.Rotation) > 60f);
    }
}
