/*
 * Exercises the props that react to a touch, a landing, a tap or the mere passing of time. Each
 * test builds a prop from a few components in its own bare world, sets it off and steps simulated
 * frames, checking just before and just after the moment something should change. Walkers set off
 * trigger zones by overlapping them, and taps reach a prop through the camera's projection. Most
 * props are given a short run first, so that they have started before they are set off.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Levels.Props;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels.Props;

public class ReactingPropTests
{
    [Fact]
    public void The_homeless_man_opens_the_curtain_runs_and_is_gone_three_and_a_half_seconds_after_being_found()
    {
        using var w = new PropWorld();
        var man = w.Humanoid();
        var zone = man.GameObject.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = Vector3.One;
        var curtain = w.World.CreateObject("Curtain").AddComponent<Animator>();
        curtain.Controller = PropAnimations.Create("Curtain", ("Open", 0.5f, false));
        var script = man.GameObject.AddComponent<HomelessScript>();
        script.CurtainAnimator = curtain;
        script.speed = 2f;
        w.Run(0.1f);

        // The count starts here. The curtain is still idle at 0.95 seconds and open at 1.15, the
        // man runs by 1.65, and he is gone by 3.75.
        w.Walker(new Vector3(0.4f, 0.5f, 0f));
        w.Run(0.05f);
        Assert.False(zone.Enabled);
        w.Run(0.9f);
        Assert.Equal("Idle", curtain.CurrentStateName);
        w.Run(0.2f);
        Assert.Equal("Open", curtain.CurrentStateName);
        Assert.False(script.IsRunning);
        w.Run(0.5f);
        Assert.True(script.IsRunning);
        Assert.Equal("Run", man.Animator.CurrentStateName);
        var start = man.Transform.Position;
        w.Run(1f);
        // Measured along his own forward direction, so the check holds whichever way he faces:
        // speed 2 for one second gives about 2 units.
        Assert.InRange(Vector3.Dot(man.Transform.Position - start, man.Transform.Forward), 1.9f, 2.1f);
        w.Run(1.1f);
        Assert.False(man.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_aid_box_opens_with_its_click_at_every_entry()
    {
        using var w = new PropWorld();
        var box = w.World.CreateObject("Box");
        var zone = box.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = Vector3.One;
        var animator = box.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("Box", ("Open", 0.4f, false));
        box.AddComponent<AudioSource>().Clip = new SoundLibrary().DialTurn;
        box.AddComponent<FirstKitOpen>();
        w.Run(0.1f);

        var walker = w.Walker(new Vector3(3f, 0f, 0f));
        for (var visit = 0; visit < 2; visit++)
        {
            // The walker has to leave the zone for a while, or its return would not count as a new
            // entry.
            walker.Transform.Position = new Vector3(3f, 0f, 0f);
            w.Run(0.2f);
            // Resets the animation and the sound, so that the second visit cannot pass on what the
            // first one left behind.
            animator.Play("Idle");
            box.GetComponent<AudioSource>()!.Stop();
            walker.Transform.Position = Vector3.Zero;
            w.Run(0.1f);
            Assert.Equal("Open", animator.CurrentStateName);
            Assert.True(box.GetComponent<AudioSource>()!.IsPlaying);
        }
    }

    [Fact]
    public void A_dropped_load_thuds_and_puffs_dust_when_it_lands()
    {
        using var w = new PropWorld();
        w.World.CreateObject("Ground").AddComponent<BoxCollider>().Size = new Vector3(10f, 0.2f, 10f);
        var sack = w.World.CreateObject("Sack");
        sack.Transform.Position = new Vector3(0f, 1.5f, 0f);
        sack.AddComponent<BoxCollider>().Size = Vector3.One * 0.5f;
        sack.AddComponent<Rigidbody>();
        sack.AddComponent<AudioSource>().Clip = new SoundLibrary().Stamp;
        var fog = Effects.Create(w.World, EffectKind.Fog, sack.Transform);
        sack.AddComponent<CollisionDetection>().ParticleFog = fog;

        // The sack's underside starts at 1.25 and the ground's top is at 0.1. Falling 1.15 units
        // at 9.81 takes about 0.48 seconds, so there must be no dust at 0.3.
        w.Run(0.3f);
        Assert.False(fog.IsPlaying);
        var landed = 0.3f;
        // Steps frame by frame to catch the landing moment, and gives up at 2 seconds so that a
        // missing puff fails the range check instead of looping forever.
        while (!fog.IsPlaying && landed < 2f)
        {
            w.Step();
            landed += w.FrameTime;
        }
        Assert.InRange(landed, 0.4f, 0.7f);
        Assert.True(sack.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_pulled_pin_slides_out_at_its_speed_and_drops_its_load_once_whatever_the_second_touch()
    {
        using var w = new PropWorld();
        var camera = w.World.CreateObject("Camera");
        // The camera stands back on Z and looks at the pin, since the touch below is aimed by
        // projecting the pin onto the screen.
        camera.Transform.Position = new Vector3(0f, 0f, -5f);
        camera.AddComponent<Camera>();
        var pin = w.World.CreateObject("Pin");
        pin.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        pin.AddComponent<BoxCollider>().Size = Vector3.One;
        var load = w.World.CreateObject("Load");
        load.Transform.Position = new Vector3(0f, -3f, 0f);
        load.AddComponent<SphereCollider>().Radius = 0.2f;
        var body = load.AddComponent<Rigidbody>();
        // The load hangs in the air until the pin is fully out, and gravity coming on is the sign
        // that it was released.
        body.UseGravity = false;
        var script = pin.AddComponent<PinScript>();
        script.Pin = pin;
        script.RigidObject = body;
        script.OpenSpeed = 17f;
        w.Run(0.1f);

        Touch(w, camera.GetComponent<Camera>()!.WorldToScreenPoint(pin.Transform.Position));
        Assert.True(script.IsOpening);
        w.Run(1f);
        // From X 1 at 17 units a second the pin is near 18 after one second. The range leaves room
        // for the frames the tap itself takes, and the load is not released yet.
        Assert.InRange(pin.Transform.LocalPosition.X, 17.5f, 19.5f);
        Assert.False(body.UseGravity);
        w.Run(1.2f);
        // The pin stops exactly at OpenX instead of overshooting by part of a frame, and only then
        // does the load get its gravity.
        Assert.Equal(new Vector3(PinScript.OpenX, 0f, 0f), pin.Transform.LocalPosition);
        Assert.False(script.IsOpening);
        Assert.True(body.UseGravity);
        var falling = load.Transform.Position.Y;

        // With no load assigned and the pin already at its end, further frames must leave the pin
        // where it is. The load goes on falling, as gravity is now set on its own body.
        script.RigidObject = null;
        pin.Transform.LocalPosition = new Vector3(PinScript.OpenX, 0f, 0f);
        w.Run(0.2f);
        Assert.True(load.Transform.Position.Y < falling);
        Assert.Equal(new Vector3(PinScript.OpenX, 0f, 0f), pin.Transform.LocalPosition);
    }

    /// <summary>
    /// Filling takes 0.2 seconds an image, or 5 a second. From empty, the first is full at 0.2 and
    /// the second at 0.4. If the first starts full, one frame is enough to move on, and the second
    /// is done 0.2 seconds later.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.4f)]
    [InlineData(1f, WorldDriver.Frame, 0.2f + WorldDriver.Frame)]
    public void A_drawing_fills_its_first_image_then_its_second_a_fifth_of_a_second_each(float firstStart, float firstFullAt, float doneAt)
    {
        using var w = new PropWorld();
        var first = w.World.CreateObject("First").AddComponent<Image>();
        var second = w.World.CreateObject("Second").AddComponent<Image>();
        first.FillAmount = firstStart;
        second.FillAmount = 0f;
        var drawing = w.World.CreateObject("Drawing").AddComponent<DrawingScript>();
        drawing.ImageFirst = first;
        drawing.ImageSecond = second;

        w.Run(firstFullAt + w.FrameTime);
        Assert.True(first.FillAmount >= 1f);
        // At 5 a second, 0.09 is less than 0.02 seconds of filling, so the second image cannot
        // have been filling alongside the first.
        Assert.InRange(second.FillAmount, 0f, 0.09f);
        w.Run(doneAt - firstFullAt + w.FrameTime);
        Assert.True(second.FillAmount >= 1f);
        Assert.True(drawing.IsFinished);
        var full = second.FillAmount;
        // A finished drawing must stay as it is, so the fill is compared with its earlier value
        // and not just with 1.
        w.Run(0.5f);
        Assert.Equal(full, second.FillAmount);
    }

    [Fact]
    public void A_spin_turns_about_its_own_forward_axis_and_a_cash_machine_screen_scrolls()
    {
        using var w = new PropWorld();
        var spin = w.World.CreateObject("Spin");
        // Tilting by -90 degrees about X points the forward axis along the vertical, so a spin
        // about the world's Z axis would change it and be caught.
        spin.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        spin.AddComponent<EffectRotate>().RotationSpeed = 90f;
        var atm = w.World.CreateObject("Atm").AddComponent<AtmScript>();
        atm.Renderer.Add(w.World.CreateObject("Body").AddComponent<MeshRenderer>());
        atm.Renderer.Add(w.World.CreateObject("Screen").AddComponent<MeshRenderer>());
        var forward = spin.Transform.Forward;

        w.Run(1f);

        Assert.True(Vector3.Distance(forward, spin.Transform.Forward) < 1e-3f);
        // A quarter turn, 90 degrees a second for one second, brings the right axis from X onto
        // the Z line. Either sign is accepted, so the direction of the spin is left open.
        Assert.True(Vector3.Dot(spin.Transform.Right, Vector3.UnitZ) is > 0.99f or < -0.99f);
        // Only the second renderer in the list scrolls, by 0.3 in one second; the first, the body,
        // keeps its texture still.
        Assert.Equal(Vector2.Zero, atm.Renderer[0].TextureOffset);
        Assert.Equal(0.3f, atm.Renderer[1].TextureOffset.X, 2);
    }

    [Fact]
    public void A_layout_marker_hides_its_group_at_start()
    {
        using var w = new PropWorld();
        var group = w.World.CreateObject("Marker");
        // The marker script sits on the child, but it is the parent group that gets hidden, so
        // everything under that group goes with it.
        w.World.CreateObject("Sign", group.Transform).AddComponent<ApproveReject>();
        w.Run(0.05f);
        Assert.False(group.ActiveSelf);
    }

    /// <summary>
    /// Drops the depth part of the projected point, as a tap needs only X and Y.
    /// </summary>
    private static void Touch(PropWorld w, Vector3 screen) => w.Tap(new Vector2(screen.X, screen.Y));
}
