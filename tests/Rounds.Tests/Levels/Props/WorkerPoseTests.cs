/*
 * Checks which animation state each worker script settles on, first in a small prop world and then
 * from level data alone. The world tests create a humanoid, attach a script with its settings, run
 * a few frames and read the animator's current state. The last theory asks WorkerData.StartPose
 * for the same kind of answer without a world, so the built set and the running script can be held
 * to the same result.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Tests.Levels.Props;

public class WorkerPoseTests
{
    /// <summary>
    /// The soldier rows pin a priority: with all three flags on he shoots, without shooting he
    /// talks, and only then does he sleep; with none he leans. The number rows pin the fallbacks:
    /// ArgueVersion 0 and 2 both give Argue2, and AnimationState 7 gives Sit2. The last row shows
    /// IsInFabrica overriding AnimationState 0, which would otherwise give Dig.
    /// </summary>
    public static TheoryData<string, Func<GameObject, Behaviour>> Poses => new()
    {
        { "Shoot", g => Soldier(g, shooting: true, chatting: true, sleeping: true) },
        { "Talking", g => Soldier(g, shooting: false, chatting: true, sleeping: true) },
        { "Sleep", g => Soldier(g, shooting: false, chatting: false, sleeping: true) },
        { "Lean", g => Soldier(g, shooting: false, chatting: false, sleeping: false) },
        { "Argue2", g => Add<Arguers>(g, a => a.ArgueVersion = 0) },
        { "Argue", g => Add<Arguers>(g, a => a.ArgueVersion = 1) },
        { "Argue2", g => Add<Arguers>(g, a => a.ArgueVersion = 2) },
        { "Drunk", g => Add<DrunkAnimScript>(g, d => d.DrunkVariant = 0) },
        { "Drunk2", g => Add<DrunkAnimScript>(g, d => d.DrunkVariant = 3) },
        { "Sit", g => Add<HazardWorkerScript>(g, h => h.IsSitting = true) },
        { "Idle", g => Add<HazardWorkerScript>(g, h => h.IsSitting = false) },
        { "Dig", g => Add<Constructor>(g, c => c.AnimationState = 0) },
        { "Sit1", g => Add<Constructor>(g, c => c.AnimationState = 1) },
        { "Sit2", g => Add<Constructor>(g, c => c.AnimationState = 7) },
        { "Idle", g => Add<Constructor>(g, c => { c.AnimationState = 0; c.IsInFabrica = true; }) },
    };

    [Theory, MemberData(nameof(Poses))]
    public void A_worker_takes_the_start_pose_of_its_settings(string expected, Func<GameObject, Behaviour> attach)
    {
        using var w = new PropWorld();
        var worker = w.Humanoid();
        // The script gets its settings before the first frame runs, so the pose read below
        // reflects them and not the field defaults.
        attach(worker.GameObject);
        w.Run(0.1f);
        Assert.Equal(expected, worker.Animator.CurrentStateName);
    }

    [Fact]
    public void Dancers_pick_one_of_the_five_dances_and_do_not_move_in_step()
    {
        using var w = new PropWorld();
        var dancers = Enumerable.Range(0, 8).Select(_ => w.Humanoid()).ToList();
        foreach (var d in dancers) d.GameObject.AddComponent<DancersScript>();
        w.Run(0.1f);
        Assert.All(dancers, d => Assert.Contains(d.Animator.CurrentStateName, DancersScript.Dances));
        // Eight dancers cannot all differ over five dances, so the test asks only for more than
        // one dance and more than one phase. Rounding to three decimals keeps tiny float
        // differences from passing as dancers out of step.
        Assert.True(dancers.Select(d => d.Animator.CurrentStateName).Distinct().Count() > 1);
        Assert.True(dancers.Select(d => MathF.Round(d.Animator.NormalizedTime, 3)).Distinct().Count() > 1);
    }

    [Fact]
    public void A_factory_builder_keeps_his_pose_but_still_holds_the_shovel_and_coughs_when_brushed()
    {
        using var w = new PropWorld();
        var worker = w.Humanoid();
        // Sit is played before the script is attached, so finding it afterwards shows that the
        // factory setting left the pose alone.
        worker.Animator.Play("Sit");
        var shovel = w.World.CreateObject("Shovel");
        Add<Constructor>(worker.GameObject, c =>
        {
            c.IsInFabrica = true;
            c.Shovel = shovel;
            c.RightHand = worker.RightHand.GameObject;
            c.LeftHand = worker.LeftHand.GameObject;
        });
        var reach = worker.GameObject.AddComponent<Rounds.Engine.Physics.SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 0.5f;
        w.Run(0.2f);
        Assert.Equal("Sit", worker.Animator.CurrentStateName);
        // Held as of this frame's update, before the pose moves the hands again.
        Assert.True(System.Numerics.Vector3.Distance(worker.RightHand.Position, shovel.Transform.Position) < 0.01f);
        var toLeft = System.Numerics.Vector3.Normalize(worker.LeftHand.Position - shovel.Transform.Position);
        // A dot product above 0.99 allows about 8 degrees of error, so the shovel must lie in the
        // right hand and point at the left one.
        Assert.True(System.Numerics.Vector3.Dot(toLeft, shovel.Transform.Forward) > 0.99f);

        // The walker comes in only after the pose and shovel checks, because his touch on the
        // trigger replaces Sit with Cough.
        w.Walker(worker.Transform.Position + new System.Numerics.Vector3(0.3f, 0.5f, 0f));
        w.Run(0.1f);
        Assert.Equal("Cough", worker.Animator.CurrentStateName);
    }

    /// <summary>
    /// The second argument is the pose written in the level, the third the one expected after the
    /// actor has its say. Constructor with animationState 1 turns Dig into Sit1, while the factory
    /// builder and the hazard worker who is not sitting keep the written pose.
    /// </summary>
    [Theory]
    [InlineData("{\"kind\":\"Constructor\",\"animationState\":1}", "Dig", "Sit1")]
    [InlineData("{\"kind\":\"Constructor\",\"isInFabrica\":true}", "Sit", "Sit")]
    [InlineData("{\"kind\":\"SoldierScript\",\"isChatting\":true}", "Idle", "Talking")]
    [InlineData("{\"kind\":\"HazardWorkerScript\"}", "HandsUp", "HandsUp")]
    public void The_set_builds_a_worker_in_the_pose_the_actor_settles_on(string actor, string pose, string built)
    {
        var data = System.Text.Json.JsonSerializer.Deserialize<WorkerActorData>(actor)!;
        Assert.Equal(built, new WorkerData { Pose = pose, Actor = data }.StartPose);
    }

    private static SoldierScript Soldier(GameObject g, bool shooting, bool chatting, bool sleeping) =>
        Add<SoldierScript>(g, s => { s.IsShooting = shooting; s.IsChatting = chatting; s.IsSleeping = sleeping; });

    /// <summary>
    /// Returns the component with its settings already applied, so a row of Poses can be a single
    /// expression.
    /// </summary>
    private static T Add<T>(GameObject g, Action<T> set) where T : Behaviour, new()
    {
        var b = g.AddComponent<T>();
        set(b);
        return b;
    }
}
