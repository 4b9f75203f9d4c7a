/*
 * Tests the falling notebook and the sliding obstacle from hand-built parts, without the template
 * or a round. DropWorld stacks tagged slabs under a notebook that starts falling as soon as the
 * world runs, and the first slab it touches decides the outcome: goal, catcher or plain obstacle.
 * The last test samples an obstacle's slide over two full cycles.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.NotebookDrop;

public class NotebookDropTests
{
    /// <summary>A notebook let fall from height 4 onto what lies below it: an optional obstacle at 2, then the goal and the catcher stacked lower.</summary>
    private sealed class DropWorld : WorldDriver, IDisposable
    {
        public DropWorld(bool obstacle, string firstBelow) : base(new World(new WorldOptions { Seed = 1 }))
        {
            if (obstacle) Slab("Obstacle", 2f, "Untagged");
            Slab("First", 0f, firstBelow);
            // The lower slab gets whichever of the two tags the upper one lacks, so each order of
            // goal and catcher can be tried.
            Slab("Second", -2f, firstBelow == DropNotebook.GoalTag ? DropNotebook.CatcherTag : DropNotebook.GoalTag);

            var go = World.CreateObject("Notebook");
            go.Transform.Position = new Vector3(0, 4f, 0);
            go.AddComponent<MeshRenderer>().Shape = PrimitiveShape.Cube;
            // The notebook is 0.1 thick, so its centre is 0.05 above whatever it rests on.
            go.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.1f, 0.8f);
            // A child of the notebook, so it moves along with it, but it is hidden separately.
            Decoration = World.CreateObject("Label", go.Transform);
            Notebook = go.AddComponent<DropNotebook>();
            Notebook.Body = go.AddComponent<Rigidbody>();
            Notebook.Decoration = Decoration;
            Notebook.PaperEffect = Effects.Create(World, EffectKind.PaperShreds, go.Transform);
        }

        public DropNotebook Notebook { get; }
        public GameObject Decoration { get; }
        public Collider NotebookCollider => Notebook.GetComponent<Collider>()!;

        /// <summary>
        /// Slabs are 3 wide and centred under the notebook, so a straight fall cannot miss them.
        /// Their top is 0.1 above y.
        /// </summary>
        private void Slab(string name, float y, string tag)
        {
            var slab = World.CreateObject(name);
            slab.Tag = tag;
            slab.Transform.Position = new Vector3(0, y, 0);
            slab.AddComponent<BoxCollider>().Size = new Vector3(3f, 0.2f, 3f);
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Landing_on_the_goal_ends_the_fall_there()
    {
        using var w = new DropWorld(obstacle: false, DropNotebook.GoalTag);
        w.Run(2f);
        var rest = w.Notebook.Transform.Position;
        w.Run(1f);

        // Slab top 0.1 plus half the notebook's 0.1 puts a resting centre near 0.15; the range
        // allows for where the fall is stopped.
        Assert.InRange(rest.Y, 0f, 0.4f);
        // An exact match after another second: the body must be frozen, not just slow.
        Assert.Equal(rest, w.Notebook.Transform.Position);
        Assert.True(w.Notebook.Body!.IsKinematic);
        Assert.False(w.Notebook.Body.UseGravity);
        Assert.False(w.NotebookCollider.Enabled);
        Assert.True(w.Notebook.GetComponent<MeshRenderer>()!.Enabled);
        // Paper bursts at the catcher only, so a good landing leaves the effect idle and the mesh
        // visible.
        Assert.False(w.Notebook.PaperEffect!.IsPlaying);
    }

    [Fact]
    public void Reaching_the_catcher_stops_it_hides_it_and_bursts_paper()
    {
        using var w = new DropWorld(obstacle: false, DropNotebook.CatcherTag);
        w.Run(1.2f);

        Assert.True(w.Notebook.Body!.IsKinematic);
        Assert.Equal(Vector3.Zero, w.Notebook.Body.Velocity);
        Assert.False(w.Notebook.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(w.Decoration.ActiveSelf);
        Assert.True(w.Notebook.PaperEffect!.IsPlaying);
        // It stops at the first slab, at height 0, and does not go on to the goal at -2.
        Assert.InRange(w.Notebook.Transform.Position.Y, 0f, 0.6f);
    }

    [Theory]
    [InlineData(DropNotebook.GoalTag)]
    [InlineData(DropNotebook.CatcherTag)]
    public void A_notebook_that_first_touches_an_obstacle_falls_through_the_goal_and_the_catcher(string firstBelow)
    {
        using var w = new DropWorld(obstacle: true, firstBelow);
        w.Run(3f);

        // Below -4 it has passed both tagged slabs, at 0 and -2, whichever order they were in.
        Assert.True(w.Notebook.Transform.Position.Y < -4f);
        // With the collider off after the first touch, the goal and the catcher can no longer take
        // the notebook, while the body keeps falling because it is not kinematic.
        Assert.False(w.NotebookCollider.Enabled);
        Assert.False(w.Notebook.Body!.IsKinematic);
        Assert.True(w.Notebook.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(w.Notebook.PaperEffect!.IsPlaying);
    }

    [Fact]
    public void An_obstacle_slides_linearly_to_the_turn_and_back_forever()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var go = world.CreateObject("Obstacle");
        // Set before the component is added; this x is the home that the slide returns to.
        go.Transform.Position = new Vector3(1.1f, 2f, 0f);
        go.AddComponent<SlidingObstacle>().speed = 0.5f;
        var xs = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            drive.Step();
            // Keeps frames 15, 30, 45 and so on, 8 samples out of 120. At speed 0.5 the 2 units
            // from 1.1 to -0.9 take two samples, half a second.
            if (i % 15 == 14) xs.Add(go.Transform.Position.X);
        }

        // Every quarter second: halfway, at the turn, halfway back, home, and over again.
        Assert.Equal([0.1f, -0.9f, 0.1f, 1.1f, 0.1f, -0.9f, 0.1f, 1.1f], xs.Select(x => MathF.Round(x, 1)));
        // The slide changes x only.
        Assert.Equal(2f, go.Transform.Position.Y);
    }
}
