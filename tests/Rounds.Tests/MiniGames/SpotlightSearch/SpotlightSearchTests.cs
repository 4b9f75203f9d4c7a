/*
 * Drives the spotlight template with a scripted finger and checks where the notebook hides, how
 * the light's pivot follows a drag, and what a find sets off. SpotlightWorld builds a scene that
 * has already run one frame. Tests of movement first send the notebook out of reach, since a find
 * would switch the finger off; tests of the find put it under the light instead.
 */
using System.Numerics;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.SpotlightSearch;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

public class SpotlightSearchTests
{
    [Fact]
    public void The_notebook_hides_at_one_of_the_places()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            using var w = new SpotlightWorld(seed);
            var spawner = w.Root.GetComponent<SpotlightSpawner>()!;
            // A squared distance under 1e-10 means within 0.00001 units of one of the spawner's
            // points.
            Assert.Contains(spawner.SpawnTransforms, p => Vector3.DistanceSquared(p.Transform.Position, w.Notebook.Position) < 1e-10f);
        }
    }

    [Fact]
    public void Sliding_moves_the_pivot_by_finger_pixels_times_frame_time_times_speed()
    {
        using var w = new SpotlightWorld();
        w.HideNotebookAway();
        var start = w.Pivot.Position;
        w.Drag(new Vector2(6, -3), 10);
        // k is the shift for one pixel a frame over ten frames, so X moves by 6k and Y by -3k. The
        // press that opens the drag adds nothing, which is why ten moves count and not eleven.
        var k = 10 * SpotlightWorld.Frame * SpotlightSearchTemplate.Speed;
        Assert.Equal(start.X + 6 * k, w.Pivot.Position.X, 4);
        Assert.Equal(start.Y - 3 * k, w.Pivot.Position.Y, 4);
        Assert.Equal(start.Z, w.Pivot.Position.Z, 5);
    }

    [Theory]
    [InlineData(40f, 0f)]
    [InlineData(-40f, 0f)]
    [InlineData(0f, 40f)]
    [InlineData(0f, -40f)]
    public void Dragging_beyond_a_bound_stops_on_it_and_dragging_back_moves_at_once(float dx, float dy)
    {
        using var w = new SpotlightWorld();
        w.HideNotebookAway();
        var h = w.Handler;
        // 40 pixels a frame for 200 frames is 8000 pixels, meant to overrun the bound; the exact
        // comparisons below hold only if the pivot stops on the bound itself.
        w.Drag(new Vector2(dx, dy), 200);
        var p = w.Pivot.Position;
        if (dx > 0) Assert.Equal(h.MaxX, p.X);
        if (dx < 0) Assert.Equal(h.MinX, p.X);
        if (dy > 0) Assert.Equal(h.MaxY, p.Y);
        if (dy < 0) Assert.Equal(h.MinY, p.Y);

        // One move of 4 pixels is enough to leave the bound only if the overrun was not stored up.
        w.Drag(new Vector2(-dx, -dy) / 10f, 1);
        var back = w.Pivot.Position;
        Assert.True(Vector3.Distance(p, back) > 0.005f, "the first move back must leave the bound");
    }

    [Fact]
    public void The_first_frame_of_a_touch_does_not_jump_the_light()
    {
        using var w = new SpotlightWorld();
        w.HideNotebookAway();
        var start = w.Pivot.Position;
        w.Press(new Vector2(900, 300));
        Assert.Equal(start, w.Pivot.Position);
    }

    [Fact]
    public void A_contact_with_anything_not_tagged_finish_changes_nothing()
    {
        using var w = new SpotlightWorld();
        w.HideNotebookAway();
        var lamp = w.World.CreateObject("Lamp");
        lamp.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 1);
        // The box is centred on the light, so there is a contact to be ignored.
        lamp.Transform.Position = w.Handler.Transform.Position;
        w.Run(0.2f);
        Assert.True(w.Handler.CanSerach);
        Assert.Null(w.Handler.TargetTransform);
        Assert.True(w.Handler.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void The_light_on_the_notebook_ends_the_search_and_the_finger_no_longer_moves_it()
    {
        using var w = new SpotlightWorld();
        w.Notebook.Position = w.Handler.Transform.Position - new Vector3(0f, 0.18f, 0f);
        w.Run(0.1f);
        var h = w.Handler;
        Assert.False(h.CanSerach);
        Assert.Same(w.Notebook, h.TargetTransform);
        Assert.Equal(6f, h.CamLookSpeed);
        Assert.Equal(Vector3.Zero, h.Spotlight!.Transform.LocalPosition);
        Assert.False(h.GetComponent<Collider>()!.Enabled);

        var pivot = w.Pivot.Position;
        w.Drag(new Vector2(10, 10), 20);
        Assert.Equal(pivot, w.Pivot.Position);
        Assert.Equal(Vector3.Zero, h.Spotlight.Transform.LocalPosition);

        w.Run(3f);
        Assert.True(Vector3.Distance(h.FoundPos!.Transform.Position, w.Notebook.Position) < 0.01f);
        // The dot product of two unit vectors is the cosine of their angle, so 0.999 allows the
        // camera to be about 2.6 degrees off the notebook.
        var toNotebook = Vector3.Normalize(w.Notebook.Position - h.Camera!.Transform.Position);
        Assert.True(Vector3.Dot(toNotebook, h.Camera.Transform.Forward) > 0.999f);
    }

    [Fact]
    public void Confetti_plays_one_second_after_the_find()
    {
        using var w = new SpotlightWorld();
        w.Notebook.Position = w.Handler.Transform.Position - new Vector3(0f, 0.18f, 0f);
        // Confetti must be silent at 0.95 s and playing by 1.1 s.
        w.Run(0.95f);
        Assert.False(w.Handler.Confetti!.IsPlaying);
        w.Run(0.15f);
        Assert.True(w.Handler.Confetti.IsPlaying);
    }
}
