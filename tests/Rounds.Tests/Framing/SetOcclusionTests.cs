/*
 * Checks SetOcclusion.Problems against a small staged world: one default humanoid and a camera
 * looking at it from four units along Z. Stage builds that world, Box puts a drawn primitive in
 * it, and the tests then compare the returned problem lines. A free box belongs to the set, while
 * one parented to a hand or the neck counts as carried, and that parent decides whether it is
 * ignored.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Framing;

public class SetOcclusionTests
{
    private static (World World, Camera Camera, Humanoid Body) Stage()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var body = HumanoidBuilder.Build(world, null, HumanoidLook.Default);
        world.RunFrame(0f);
        var camera = world.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1.6f, 4f);
        camera.Transform.LookAt(new Vector3(0f, 1.2f, 0f));
        return (world, camera, body);
    }

    private static MeshRenderer Box(World world, Transform? parent, Vector3 at, Vector3 size, string name)
    {
        var go = world.CreateObject(name, parent);
        // Set after parenting and in world space, so callers can pass points taken from a hand or
        // head.
        go.Transform.Position = at;
        go.Transform.LocalScale = size;
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void A_worker_in_the_open_is_in_sight()
    {
        var (world, camera, body) = Stage();
        using (world) Assert.Empty(SetOcclusion.Problems(world, camera, body, "worker"));
    }

    [Fact]
    public void A_crate_between_the_lens_and_the_face_hides_the_head()
    {
        var (world, camera, body) = Stage();
        using var _ = world;
        // The crate sits one unit from the head towards the camera. Nine points are tested, so the
        // head counts as hidden from two blocked points (0.2 * 9 = 1.8).
        Box(world, null, ScreenFraming.HeadCentre(body) + new Vector3(0f, 0f, 1f), new Vector3(0.4f), "Crate");
        Assert.Contains(SetOcclusion.Problems(world, camera, body, "worker"), p => p.StartsWith("worker head is behind Crate"));
    }

    [Fact]
    public void What_a_hand_holds_does_not_hide_it_but_a_box_carried_over_the_face_does()
    {
        var (world, camera, body) = Stage();
        using var _ = world;
        // Parented to the hand, the cup is skipped when hands are checked, although it lies on the
        // camera's side.
        Box(world, body.RightHand, body.RightHand.Position + new Vector3(0f, 0f, 0.08f), new Vector3(0.12f), "Cup");
        Assert.Empty(SetOcclusion.Problems(world, camera, body, "worker"));
        // A box under the neck is not skipped for the head, so it hides the face even though the
        // body carries it.
        Box(world, body.Neck, ScreenFraming.HeadCentre(body) + new Vector3(0f, 0.1f, 0.25f), new Vector3(0.5f, 0.38f, 0.1f), "Parcel");
        Assert.Contains(SetOcclusion.Problems(world, camera, body, "worker"), p => p.StartsWith("worker head is behind"));
    }

    [Fact]
    public void Faint_glass_does_not_hide_what_is_behind_it()
    {
        var (world, camera, body) = Stage();
        using var _ = world;
        var glass = Box(world, null, new Vector3(0f, 1.2f, 1.5f), new Vector3(3f, 3f, 0.02f), "Glass");
        // An alpha of 0.3 is below SeeThroughAlpha (0.5), so the rays pass through the pane.
        glass.Color = glass.Color with { A = 0.3f };
        Assert.Empty(SetOcclusion.Problems(world, camera, body, "worker"));
    }
}
