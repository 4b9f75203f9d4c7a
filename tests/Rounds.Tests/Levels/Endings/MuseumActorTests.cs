/*
 * Plays out the museum's two thief scripts in a bare prop world, where each test wires the actors
 * by hand and then steps simulated time. The script under test starts when a walker touches its
 * trigger zone or when the test calls its start method, and later checks read positions, active
 * flags and animator states. Times add up across the successive runs within a test, so lengthening
 * one run shifts each check after it.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.Levels.Props;

namespace Rounds.Tests.Levels.Endings;

public class MuseumActorTests
{
    /// <summary>
    /// Travel is speed times time: 0.5 units a second for 5 seconds gives 2.5 along X. Type 1, the
    /// crawl, keeps its place, so its expected travel is 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Sneak", 2.5f)]
    [InlineData(1, "Crawl", 0f)]
    [InlineData(2, "Side", 2.5f)]
    public void A_glimpsed_thief_shows_for_five_seconds_and_only_a_crawler_stays_put(int type, string state, float travel)
    {
        using var w = new PropWorld();
        var thief = w.World.CreateObject("Thief");
        var zone = thief.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = Vector3.One;
        var model = w.Humanoid();
        // The model hangs under the thief with no offset of its own and starts hidden. The script
        // moves the thief object, which carries the zone and the model with it.
        model.Transform.SetParent(thief.Transform, worldPositionStays: false);
        model.GameObject.SetActive(false);
        var script = thief.AddComponent<ThiefScript>();
        script.AnimationType = type;
        script.Speed = 0.5f;
        script.Animator = model.Animator;
        script.ThiefModel = model.GameObject;
        w.Run(0.1f);

        // The zone reaches 0.5 from the thief's centre and the walker's sphere has radius 0.3, so
        // a walker at X 0.3 overlaps it at once and counts as the glimpse.
        w.Walker(new Vector3(0.3f, 0f, 0f));
        w.Run(0.05f);
        Assert.True(model.GameObject.ActiveSelf);
        Assert.False(zone.Enabled);
        w.Run(0.1f);
        Assert.Equal(state, model.Animator.CurrentStateName);
        // By now 0.05 + 0.1 + 4.8 = 4.95 seconds have passed since the glimpse, so a moving thief
        // stands near 0.5 * 4.95 = 2.475, inside the range 2.4 to 2.55. The next 0.2 seconds cross
        // the five-second mark, after which he is hidden and no longer moving.
        w.Run(4.8f);
        Assert.InRange(thief.Transform.Position.X, travel - 0.1f, travel + 0.05f);
        Assert.Equal(0f, thief.Transform.Position.Z, 4);
        w.Run(0.2f);
        Assert.False(script.IsMoving);
        Assert.False(model.GameObject.ActiveSelf);
    }

    [Fact]
    public void Stealing_hides_the_exhibit_then_the_partner_runs_off_watched_by_the_camera()
    {
        using var w = new PropWorld();
        var camera = w.World.CreateObject("Camera");
        camera.AddComponent<Rounds.Engine.Rendering.Camera>();
        // The script gets no reference to this component from the test, yet its look target is
        // what the later checks read. The camera must therefore exist in the world before the
        // theft starts.
        var follow = camera.AddComponent<Rounds.Game.Levels.CameraFollow>();
        var exhibit = w.World.CreateObject("Vase");
        var stealer = w.Humanoid(new Vector3(0f, 0f, 3f));
        stealer.GameObject.SetActive(false);
        var neck = stealer.Neck.GameObject;
        var later = w.World.CreateObject("Plinth");
        var script = w.World.CreateObject("Thief").AddComponent<ThiefScript>();
        (script.StealedObject, script.StealerThief, script.StealerAnimator, script.StealSpeed, script.ThiefNeck, script.LookPos4) =
            (exhibit, stealer.GameObject, stealer.Animator, 2f, neck, later);
        w.Run(0.05f);

        script.StartStealing();
        w.Run(0.05f);
        Assert.False(exhibit.ActiveSelf);
        Assert.False(stealer.GameObject.ActiveSelf);
        // The partner stays hidden at first and is out by 2.05 seconds after the start. One more
        // second at a StealSpeed of 2 takes him from Z 3 to about 5.
        w.Run(2f);
        Assert.True(stealer.GameObject.ActiveSelf);
        Assert.Same(neck, follow.LookAtPos);
        Assert.Equal("Steal", stealer.Animator.CurrentStateName);
        w.Run(1f);
        Assert.InRange(stealer.Transform.Position.Z, 4.8f, 5.2f);
        w.Run(2f);
        Assert.Same(later, follow.LookAtPos);
    }

    /// <summary>
    /// At one unit a second the first case needs about 2 seconds to come down. The second starts at
    /// 0.1 with no descent time, and must still end exactly at StopHeight.
    /// </summary>
    [Theory]
    [InlineData(2.29f, 2f)]
    [InlineData(0.1f, 0f)]
    public void The_rope_thief_drops_at_one_unit_a_second_to_his_height_then_falls_off_the_rope(float startHeight, float descentSeconds)
    {
        using var w = new PropWorld();
        var room = w.World.CreateObject("Room");
        var holder = w.World.CreateObject("RopeThief", room.Transform);
        holder.Transform.Position = new Vector3(0f, startHeight, 0f);
        var model = w.Humanoid();
        model.Transform.SetParent(holder.Transform, worldPositionStays: false);
        model.GameObject.SetActive(false);
        var rope = w.World.CreateObject("Rope", holder.Transform);
        rope.SetActive(false);
        var window = w.World.CreateObject("Window");
        var officer = w.World.CreateObject("Officer");
        officer.SetActive(false);
        var faller = holder.AddComponent<ThiefFaller>();
        (faller.Animator, faller.ThiefRenderer, faller.Rope, faller.MuseumWindow) = (model.Animator, model.GameObject, rope, window);
        faller.PoliceOfficers.Add(officer);
        w.Run(0.05f);

        faller.StartAction();
        w.Run(0.05f);
        Assert.True(rope.ActiveSelf && model.GameObject.ActiveSelf && officer.ActiveSelf);
        Assert.True(Vector3.Distance(ThiefFaller.OpenWindowEuler, window.Transform.LocalEulerAngles) < 0.01f);
        // The holder keeps its height for 1.95 seconds after the start, so the descent time is
        // counted only from about here, with 0.2 seconds to spare.
        w.Run(1.9f);
        Assert.Equal(startHeight, holder.Transform.Position.Y, 4);
        w.Run(descentSeconds + 0.2f);
        Assert.Equal(faller.StopHeight, holder.Transform.Position.Y, 4);
        Assert.False(faller.StartSoar);
        // The rope began as a child of the holder and ends under the room, so it no longer follows
        // the thief once he has fallen off.
        Assert.Same(room.Transform, rope.Transform.Parent);
        Assert.Equal("Fall", model.Animator.CurrentStateName);
    }
}
